namespace Whiteline.Content.Scenes;

/// <summary>What is shown between the menu and a ride: where the player is going, on what, and how to ride it.</summary>
public static class LoadingScene
{
    private const float Seconds = 1.4f;
    private const float Inset = 64f;

    public static IEnumerable<Entity> Build()
    {
        var toMenu = LoadingScript.leveltoload == LoadingScript.MenuLevel;
        var isDrag = !toMenu && Saved.GameMode.Value == GameMode.Drag;

        // A ride keeps only the ground that it stands on, so a ride somewhere else has its ground built while this is
        // shown, after the last one's has been let go of, so that the two are never held together.
        if (!toMenu)
        {
            var place = GameScenes.PlaceOf(LoadingScript.SceneToLoad);
            Surroundings.KeepOnly(place, isDrag);
            _ = Surroundings.PrepareAhead(place, isDrag);
        }
        var bike = Bike(Saved.SelectedBike.Value).At(60f, 20f).With(new AnimateObject { valueX = 290f, valueY = 20f });
        var destination = toMenu
            ? Destination("Heading back to the", "Garage")
            : Destination(LoadingTexts.Place(LoadingScript.SceneToLoad), LoadingTexts.Ride());
        var tip = Tip(isDrag ? LoadingTexts.DragTip : Dice.Cosmetic.Pick(LoadingTexts.Tips));
        var words = Column(destination, tip).Spaced(36f).Aligned(Anchor.Left).Pinned(Anchor.Left, Inset, 36f);
        var progress = Row(Caption("Loading"), Bar(220f, 8f, Theme.Amber, out var bar)).Pinned(Anchor.TopRight, -Inset, -52f);

        var duration = Seconds + (toMenu ? 0f : LoadingScript.RideDelay);
        // The way back to the garage has nothing to ride, so it shows no riding keys.
        var keys = toMenu ? null : Keys(isDrag);
        var panel = Sheet("Loading", Logo.Mark(200f).Pinned(Anchor.TopLeft, Inset, -44f), progress, bike, words, keys).Entering(
            SlideIn(words, -60f, 0f),
            Track.Fill(bar, (0f, 0f), (duration, 1f, Ease.OutQuad)));
        var backdrop = Backing(new NightRush(new(0.66f, 0.5f)));
        var shade = Backing(new Shape(Theme.Night.WithAlpha(0.85f)) { FillEnd = Theme.Night.WithAlpha(0f), ShadesSideways = true });
        return [Canvas.Create("Loading screen", CanvasOrder.Scene, backdrop, shade, panel, new LoadingScript { loadingTimer = Seconds })];
    }

    private static SceneObject Destination(string caption, string heading) =>
        Column(
            Caption(caption, 18f).Colored(Theme.Ice).With(new TypeWritter()),
            Title(Heading(heading, 56f)).Aligned(Anchor.Left))
            .Spaced(14f).Aligned(Anchor.Left);

    private static SceneObject Tip(string text) =>
        Column(Badge("Riding tip", Theme.Amber), Paragraph(text, 440f, 22f).Aligned(Anchor.TopLeft)).Spaced(16f).Aligned(Anchor.Left);

    private static SceneObject Bike(int index)
    {
        var shadow = Halo(Color.Black, 100f).At(0f, -150f);
        shadow.LocalScale = new(7f, 1.1f, 1f);
        // Stretched in a larger window rather than taken larger: a software rasteriser takes the picture in a film of four
        // samples a pixel, some twenty-five megabytes at 1024 by 768, just as the ride is being built.
        var portrait = new Portrait(new(() => Dressed(index))) { Width = 1024, Height = 768, ViewFrom = new(1f, 0.12f, 0.62f) };
        var name = Row(Heading(Bikes.All[index].Title, 26f)).Padded(28f, 10f).On(Theme.Plate with { Border = Theme.Edge, BorderWidth = 1f });
        name.Add(new ScalingTween { doScaleX = true });
        return Area("Bike", Halo(Theme.Ice.WithAlpha(0.3f), 640f), shadow, Art(portrait, 600f, 450f).At(0f, 30f), name.At(0f, -226f));
    }

    private static SceneObject Dressed(int index)
    {
        var rig = BikeModels.Build(index, Outfit.Player);
        rig.looks.ShowStored();
        rig.footprint.Active = false;
        return rig.Object;
    }

    private static SceneObject Keys(bool isDrag)
    {
        SceneObject[] controls = isDrag
            ? [Control("Throttle", Key.Up), Control("Shift up", Key.E), Control("Nitro", Key.Space), Control("Pause", Key.Escape)]
            :
            [
                Control("Steer", Key.Left, Key.Right), Control("Gas", Key.Up), Control("Brake", Key.Down), Control("Nitro", Key.Space),
                Control("Wheelie", Key.E), Control("Horn", Key.H), Control("Camera", Key.C), Control("Pause", Key.Escape),
            ];
        return Area("Controls", Rule().Pinned(Anchor.Top), Row(controls).Spaced(28f).Scaled(1.2f))
            .Sized(0f, 80f).FillingWidth().On(new Shape(Theme.Night.WithAlpha(0.8f))).Pinned(Anchor.Bottom);
    }

    private static SceneObject Control(string action, params Key[] keys) =>
        Row(Row(keys.Select(KeyCap)).Spaced(4f), Caption(action, 12f).Colored(Theme.Silver)).Spaced(8f);
}
