namespace Whiteline.Content.Panels;

/// <summary>The level that a full experience bar earns, to be taken as it is or with silver for a video.</summary>
public static class LevelUpPanel
{
    public static SceneObject Build(GUI_GameOver results)
    {
        var rays = Rays(Theme.Ice, 260f);
        var badge = Area("Badge", Heading("2", 64f).Sized(104f, 72f).At(-2f, 0f).Keep(out results.newLevel))
            .Sized(132f, 132f).On(Theme.ChosenTile with { Radius = Shape.Round, BorderWidth = 4f, GlowWidth = 24f });

        var video = VideoButton($"Claim +{GUI_GameOver.LevelUpVideoSilver}", results.WatchVideoAD).With(Icon(Icons.SilverCoin, 26f));
        results.playAdButton = video;
        results.MainXPPanel = Popup("Level up", Card(
            Title(Heading("Level up!", 40f)),
            Area("Prize", rays, badge.Pulsing(0.04f)).Sized(260f, 190f),
            Row(video, PrimaryButton("Claim", results.ClaimXP, Icons.Check)),
            Text("", 16f).Colored(Theme.Amber).Hidden().Keep(out results.failAdText),
            CloseButton(results.CloseXPDialog)));

        // Stamped over the experience bar, beside the badge that has just changed.
        var gained = Row(Icon(Icons.Trophy).Colored(Theme.Amber), Heading("New rider level", 20f))
            .Sized(256f, 56f).On(Theme.ChosenTile with { Border = Theme.Gold }).At(-252f, -98f);
        results.levelGained = Sheet("Level gained", gained, new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true })
            .Entering(Track.Scale(gained, (0f, 1.6f), (0.25f, 1f, Ease.OutBack))).Hidden();
        return results.screen04 = Sheet("Experience", results.MainXPPanel, results.levelGained).Hidden();
    }
}
