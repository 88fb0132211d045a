/*
 * Lays out the interface kit for two pictures: a dialog filled with sample controls in different
 * states, and a sheet of the icons with their names. Each canvas is built only when its exhibit is
 * saved, and stands on a backing of its own.
 */
using static Whiteline.Content.Widgets.Kit;

namespace Whiteline.Playtest.Gallery;

public sealed class WidgetExhibits : IExhibits
{
    public IEnumerable<Exhibit> All => [new SceneExhibit("widgets", () => [Widgets()]), new SceneExhibit("icons", () => [AllIcons()])];

    private static SceneObject Widgets()
    {
        var disabled = SecondaryButton("Locked", null, Icons.Lock);
        disabled.Interactable = false;
        var slider = Slide("Volume", 300f, null);
        slider.Value = 0.6f;

        // The bar and the ring are handed out while the rows are built, so their fill can be set
        // only after this call, together with the switch that makes the dialog active.
        var dialog = Dialog("Every widget",
            CloseButton(() => { }),
            Paragraph("Pass close to the traffic at speed to build a combo. The longer the combo, the more each near miss pays.", 640f),
            Row(Amount(Icons.GoldCoin, Heading("12 480", 28f)), Amount(Icons.SilverCoin, Heading("35", 28f)), Badge("New", Theme.Amber), KeyCap(Key.Space), KeyCap(Key.Left)),
            Row(Caption("Top speed"), Bar(240f, 12f, Theme.Amber, out var bar), slider),
            Row(Field("Name", 300f, "Your name"), Area("Tile").Sized(120f, 64f).On(Theme.Tile), Area("Chosen").Sized(120f, 64f).On(Theme.ChosenTile),
                Icon(new Arc(Theme.Ice, 8f), 64f).Keep(out var ring)),
            Row(disabled, VideoButton("Double", null), PrimaryButton("Ride", null, Icons.Play)));
        (bar.Fill, ring.Fill, ring.FillDirection, dialog.Active) = (0.7f, 0.7f, FillDirection.Clockwise, true);
        return Canvas.Create("Widgets", 0, Backing(new Shape(Theme.Chosen) { FillEnd = Theme.Muted }), dialog);
    }

    private static SceneObject AllIcons()
    {
        // Reflection finds the icons, so a new public static field of type Picture appears by
        // itself. The cast turns fields of other types into null, and the filter drops them.
        var icons = typeof(Icons).GetFields().Select(field => (field.Name, Picture: field.GetValue(null) as Picture)).Where(icon => icon.Picture is not null);
        var cells = icons.Select(icon => Column(Icon(icon.Picture, 48f), Text(icon.Name, 12f)).Spaced(4f).Sized(88f, 72f));
        return Canvas.Create("Icons", 0, Backing(new Shape(Theme.Glass)), Grid(14, 2f, cells));
    }
}
