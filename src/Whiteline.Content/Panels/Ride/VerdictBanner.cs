namespace Whiteline.Content.Panels;

/// <summary>Stamps the outcome over the road when a mode's rules end the ride.</summary>
public static class VerdictBanner
{
    /// <param name="detail">Stands on a plate under the words.</param>
    /// <param name="tracks">Play as the banner comes in.</param>
    public static SceneObject Build(string words, Picture icon, bool won, Entity detail, params Track[] tracks)
    {
        var (face, ink) = won
            ? (Theme.PrimaryFace, Theme.OnAmber)
            : (new Shape(Theme.Danger) { FillEnd = Color.Hex(0xB3151C), Slant = Theme.Slant, Radius = 4f }, Theme.Bright);

        // A win keeps low, out of the way of the finish gantry.
        var height = won ? -226f : 272f;
        var stamp = Row(Icon(icon, 46f).Colored(ink), Heading(words, 56f).Colored(ink))
            .Spaced(20f).Padded(52f, 10f).On(face with { Glow = Theme.Night.WithAlpha(0.5f), GlowWidth = 22f }).At(0f, height);
        var plate = Row(detail).Padded(36f, 8f).On(Theme.Plate with { Fill = Theme.Night.WithAlpha(0.88f) }).At(-12f, height - 68f);

        plate.With(new SlideAnimation { actWhenEnabled = true });

        var slam = Track.Scale(stamp, (0f, 2.2f), (0.16f, 0.95f, Ease.InQuad), (0.28f, 1f));
        return Sheet(words, plate, stamp, new SoundSource { Clip = Sfx.Stamp, PlaysWhenEnabled = true })
            .Entering([slam, .. tracks]).Hidden();
    }
}
