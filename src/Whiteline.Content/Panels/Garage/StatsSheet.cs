/*
 * Lays out the bike's name, two accent dashes and a card of figures at the top left, below the top
 * bar. Build fills in no figures: labels start blank and bars empty, and their references go into
 * the menu script's fields for it to update when a bike is shown. Gauge pairs a bar for the stock
 * figure with a read-only slider for the upgraded one, both on one track.
 */
namespace Whiteline.Content.Panels;

/// <summary>The name and figures of the bike on show.</summary>
internal static class StatsSheet
{
    private const float Width = 248f;

    /// <summary>
    /// The card comes back separately as well as inside the sheet, so a caller can treat it apart
    /// from the name and the dashes.
    /// </summary>
    public static SceneObject Build(MainMenuScript menu, out SceneObject card)
    {
        var ring = new Arc(Theme.Ember, 5f) { EndColor = Theme.Amber };
        menu.circleFill = Backing(ring);
        (menu.circleFill.FillDirection, menu.circleFill.Fill) = (FillDirection.Clockwise, 0f);
        // The grey arc comes first, as the track that the coloured ring fills over.
        var dial = Area("Power",
            Backing(new Arc(Theme.Edge, 5f)), menu.circleFill, Heading("", 16f).Sized(62f, 24f).Keep(out menu.bikeCCMain_Txt))
                .Sized(80f, 80f);
        var facts = Column(
            Fact("Engine", out menu.bikeEngine_Txt), Fact("Size", out menu.bikeDisplacement_Txt),
            Fact("Power", out menu.bikePower_Txt), Fact("Torque", out menu.bikeTorque_Txt)).Spaced(1f);

        card = Column(
            Row(dial, facts).Spaced(12f), Rule(),
            Gauge("Top speed", GarageBikes.SpeedScale, out menu.topSpeedFill, out menu.specsSpeedSlider),
            Gauge("Acceleration", GarageBikes.PullScale, out menu.accelerationFill, out menu.specsPowerSlider),
            Gauge("Handling", GarageBikes.SteeringScale, out menu.handlingFill, out menu.specsHandlingSlider),
            Gauge("Braking", GarageBikes.BrakeScale, out menu.brakingFill, out menu.specsBreaksSlider),
            Row(Key("Stock", Theme.Ice), Key("Fully upgraded", Upgraded)))
            .Spaced(10f).Padded(16f, 14f)
            .On(Theme.Tile with { Fill = Theme.Glass.WithAlpha(0.84f), FillEnd = Theme.Night.WithAlpha(0.8f) });

        var line = Row(Dash(176f, Theme.Bright, out menu.barFill), Dash(28f, Theme.Amber, out menu.horizontalBarFill)).Spaced(8f);
        var name = Heading("", 40f).Sized(0f, 44f).Shadowed().Keep(out menu.bikeName_Txt);
        return Column(name, line, Spacer(2f), card).Spaced(6f).Aligned(Anchor.TopLeft).Named("Stats sheet")
            .Pinned(Anchor.TopLeft, Theme.Margin, -TopBar.Height - 8f);
    }

    /// <summary>
    /// Used by both the legend and the gauges, so the key always matches the bars.
    /// </summary>
    private static Color Upgraded => Theme.Amber.Shaded(0.8f);

    private static Image Dash(float width, Color color, out Image dash)
    {
        dash = Art(new Shape(color) { Slant = 1f }, width, 4f);
        dash.Fill = 0f;
        return dash;
    }

    /// <summary>
    /// The dial is 80 units wide and the gap after it 12, so taking 92 from Width leaves 156 and
    /// the row comes out exactly as wide as the gauges.
    /// </summary>
    private static SceneObject Fact(string name, out Label value) =>
        Area(name, Caption(name, 11f).Pinned(Anchor.Left), Strong("", 14f).Keep(out value).Pinned(Anchor.Right))
            .Sized(Width - 92f, 20f);

    private static SceneObject Key(string meaning, Color color) =>
        Row(Art(Shape.Plain, 12f, 6f).Colored(color), Caption(meaning, 10f)).Spaced(6f);

    /// <summary>A bar for the bike as it is sold, over a slider that shows how far upgrades can take it.</summary>
    private static SceneObject Gauge(string name, (float Min, float Max) scale, out Image stock, out Slider upgraded)
    {
        var bar = Bar(Width, 9f, Upgraded, out var reach);
        // Takes the picture of the upgraded bar so that the two shapes coincide. Lying on top, it
        // hides the start of that bar, and the amber still visible beyond its end is what upgrades
        // add.
        stock = bar.Add(Backing(reach.Picture).Colored(Theme.Ice));
        stock.Fill = 0f;
        // The slider takes figures in the scale's own units, from Min to Max. The stock image
        // knows nothing of the scale, so its Fill has to be worked out by whoever sets it.
        upgraded = bar.Add(new Slider(scale.Min, scale.Max) { Bar = reach, Interactable = false });
        return Column(Caption(name, 12f).Colored(Theme.Silver), bar).Spaced(2f).Aligned(Anchor.Left);
    }
}
