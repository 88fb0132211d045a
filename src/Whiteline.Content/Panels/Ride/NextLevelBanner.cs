/*
 * Builds the hidden sheet that introduces the next level, and leaves its labels and root in the
 * ride handler's fields.
 */
namespace Whiteline.Content.Panels;

/// <summary>Names the next level while it waits to load.</summary>
public static class NextLevelBanner
{
    public static SceneObject Build(KX_GamePlayHandler ride)
    {
        var words = Column(
            Caption("Up next", 16f).Colored(Theme.Amber),
            Title(Heading("Level 1", 76f).Keep(out ride.levelLabel)),
            Heading("", 30f).Colored(Theme.Ice).Keep(out ride.titleLabel),
            Paragraph("", 720f, 26f).Keep(out ride.descriptionLabel),
            Spacer(8f),
            Bar(360f, 8f, Theme.Amber, out var wait));
        // The bar runs at an even pace for the handler's own BannerSeconds, so changing that
        // constant changes the bar with it.
        var fill = Track.Fill(wait, (0f, 0f), (KX_GamePlayHandler.BannerSeconds, 1f, Ease.Linear));
        return ride.NextLevelDes = Sheet("Next level", Dimmer(0.97f), words,
            new SoundSource { Clip = Sfx.Reveal, PlaysWhenEnabled = true })
            .Entering(SlideIn(words, 240f, 0f), fill).Hidden();
    }
}
