/*
 * Builds the popup that offers three boosts before a race and hooks it to the start of the ride.
 * One KX_StartPanel is the shared state: the tiles, goal list, message and roulette write their
 * parts into its fields, and the buttons call back into it. AddTo makes the lights first, because
 * each is placed in a tile and also switched by the roulette. The popup is then registered with
 * the ride's options together with its start button, which both starts the ride and closes the
 * popup.
 */
using Boost = Whiteline.Game.Ride.KX_StartPanel.Boost;

namespace Whiteline.Content.Panels;

/// <summary>The boosts on offer before a race, beside the day's goals. It stays up until its start button is pressed.</summary>
public static class BoostPanel
{
    private const float TileWidth = 208f, TileHeight = 324f, GoalsWidth = 320f;
    private const float MessageSeconds = 2.3f;
    private const int SpinSteps = 15;

    /// <returns>The start button, for the race to join.</returns>
    public static Button AddTo(RideSetup ride)
    {
        var boosts = new KX_StartPanel { StarSprite = Icons.Star, TickSprite = Icons.Check };
        // The order of the lights matches the order of the tiles: nitro, coins, extra life. The
        // roulette runs over them by index, so the two must be kept in step.
        SceneObject[] lights = [Light(), Light(), Light()];
        // Each call writes its offer straight into a field of boosts through the out argument, so
        // all three offers are set by the time the row exists.
        var tiles = Row(
            Tile(boosts, Boost.NOS, "Nitro", "One more bottle", Icon(Icons.NitroBottle, 76f), Theme.Ice, lights[0],
                out boosts.NOSPanel),
            Tile(boosts, Boost.Coins, "Double coins", "Gold counts twice", Coins(), Theme.Gold, lights[1],
                out boosts.CoinsPanel),
            Tile(boosts, Boost.Hit, "Extra life", "Take one more hit", Icon(Icons.Heart, 72f), Theme.Danger, lights[2],
                out boosts.PickUPPanel));
        // The animator sits on the row of tiles and is kept in boosts, whose code has to start it
        // by playing the spin state.
        boosts.roulette = tiles.Add(Roulette(lights, boosts));

        var start = PrimaryButton("Start", ride.Options.OnPressStartButton, Icons.Flag).Sized(GoalsWidth, 56f)
            .WithKeyCap(Key.Enter);
        var spin = VideoButton("Spin for a boost", () => boosts.WatchVideoAD(Boost.Roulette)).Keep(out boosts.FreeBoosterButton);
        var card = Card(
            Title(Heading("Boost your race", 36f)),
            Row(Column(tiles, spin).Spaced(24f), Column(Goals(boosts), start).Spaced(24f)).Spaced(32f),
            Balance().Pinned(Anchor.TopRight, -56f, -40f));

        var panel = Popup("Boosts", card).With(boosts, Message(boosts));
        // The popup is shown as soon as it is built, without waiting for a call to open it.
        panel.Active = true;
        (ride.Options.StartPanelForEndlessOnly, ride.Options.nextStart) = (ride.AddPanel(panel), start);
        // Closing is added to the button on top of the OnPressStartButton action it was built
        // with, and the caller gets that button to add more.
        return start.Also(() => panel.Active = false);
    }

    /// <summary>
    /// Builds one boost's tile and gathers its two marks and its video button into the offer. The
    /// light goes in first so that it lies behind the rest, and the marks go in last so that they
    /// lie over it. Both buttons pass on the same boost value, and the price is the same for each
    /// tile.
    /// </summary>
    private static SceneObject Tile(
        KX_StartPanel boosts, Boost boost, string name, string effect, Entity emblem, Color color,
            SceneObject light, out KX_StartPanel.Offer offer)
    {
        (emblem as Image)?.Color = color;
        var price = Amount(Icons.SilverCoin, Heading($"{KX_StartPanel.Price}", 22f));
        var buy = FacedButton("Buy", Theme.SecondaryFace, () => boosts.OnPressCoinsButton(boost), price).Sized(168f, 48f);
        var watch = VideoButton("Free", () => boosts.WatchVideoAD(boost)).Sized(168f, 48f);

        var taken = Mark("Taken", Theme.Good);
        var won = Mark("Won", Theme.Amber);
        // The order matters: the mark for a boost taken, the mark for one won, then the video
        // button.
        offer = new(taken, won, watch);
        return Area(name,
            light,
            Area("Emblem", Halo(color.WithAlpha(0.3f), 150f), emblem).At(0f, 92f),
            Heading(name, 22f).At(0f, 20f),
            Text(effect, 16f).Colored(Theme.Muted).At(0f, -6f),
            Column(buy, watch).Spaced(8f).At(0f, -90f),
            taken,
            won)
            .Sized(TileWidth, TileHeight).On(Theme.Tile);
    }

    private static SceneObject Coins() =>
        Area("Coins", Icon(Icons.GoldCoin, 60f).At(14f, 8f), Icon(Icons.GoldCoin, 60f).At(-14f, -8f));

    private static SceneObject Light() => Backing(Theme.ChosenTile).Named("Light").Hidden().Object;

    private static SceneObject Mark(string word, Color color)
    {
        var badge = Badge(word, color).Pinned(Anchor.Top, 0f, 12f);
        // The fill is fully transparent, so only the border is drawn and the tile stays readable
        // under the mark.
        var frame = new Shape(color.WithAlpha(0f)) { Radius = 8f, Border = color, BorderWidth = 3f };
        // Enabling the mark both plays the purchase sound and runs the badge's entrance, so
        // whoever shows it need do nothing else. It has to start hidden for that reason.
        return Sheet(word, Backing(frame), badge, new SoundSource { Clip = Sfx.Purchase, PlaysWhenEnabled = true })
            .Entering(Track.Scale(badge, (0f, 2f), (0.3f, 1f, Ease.OutBack))).Hidden();
    }

    /// <summary>A light that runs over the tiles, slower and slower.</summary>
    private static Animator Roulette(SceneObject[] lights, KX_StartPanel boosts)
    {
        // The clip is named by the constant of KX_StartPanel, so that its code can play it by that
        // name.
        var spin = new Clip(KX_StartPanel.SpinState);
        var time = 0f;
        for (var step = 0; step < SpinSteps; step++)
        {
            // Declared inside the loop, so each callback keeps its own light. One declared outside
            // would leave all the steps lighting the last one.
            var lit = lights[step % lights.Length];
            spin.Call(time, () =>
            {
                foreach (var light in lights) light.Active = light == lit;
                Sound.Play(Sfx.WheelTick);
            });
            // The gap grows from 0.07 s after the first step to 0.07 + 0.016 × 14 = 0.294 s after
            // the last. The fifteen gaps add up to 1.05 + 1.68 = 2.73 s. Step 14 lights index 14 %
            // 3 = 2, the extra life tile.
            time += 0.07f + 0.016f * step;
        }

        // At 2.73 s the lights go out and boosts is told that the spin is over. A change to
        // SpinSteps or to the gaps moves this moment with it, since time is carried over from the
        // loop.
        spin.Call(time, () => lights.SetActive(false)).Call(time, boosts.OnCompleteAnimation);
        return new(new Clip("Rest"), spin) { RealTime = true };
    }

    private static SceneObject Goals(KX_StartPanel boosts)
    {
        // The number of rows follows the length of the saved array, so the marks and the lines
        // keep the same count and Zip drops none.
        var count = Saved.NoGoalsReached.Length;
        boosts.goalsStars = [.. Enumerable.Range(0, count).Select(_ => Icon(null, 26f).Colored(Theme.Gold))];
        boosts.showDailyGoalsTxts =
            [.. Enumerable.Range(0, count).Select(_ => Paragraph("", 236f, 16f).Aligned(Anchor.Left))];
        var rows = boosts.goalsStars.Zip(boosts.showDailyGoalsTxts, (mark, line) =>
            Row(mark, line).Spaced(12f).Sized(GoalsWidth, 66f).On(Theme.Well));
        // Taking the tiles' height keeps the list level with them, and so the start button beneath
        // it level with the spin button.
        return Column([Caption("Today's goals").Colored(Theme.Amber), .. rows])
            .Spaced(8f).Sized(GoalsWidth, TileHeight).Aligned(Anchor.Bottom);
    }

    private static SceneObject Balance()
    {
        var figure = Heading("", 24f);
        return Amount(Icons.SilverCoin, figure).Padded(16f, 6f).On(Theme.Well)
            .With(new StoredFigure { label = figure, value = Saved.Silver });
    }

    private static SceneObject Message(KX_StartPanel boosts)
    {
        var toast = Toast("Message", Icons.Warning, Strong("").Keep(out boosts.ReasonText));
        // The toast brings its own animator; its first clip is made to hide the toast after 2.3 s,
        // so no other code has to time it.
        toast.Get<Animator>().Clips[0].HidesAt(MessageSeconds, toast);
        return boosts.messageBox = toast.At(0f, -112f);
    }
}
