namespace Whiteline.Content.Panels;

/// <summary>The level that a full experience bar earns, to be taken as it is or with silver for a video.</summary>
public static class LevelUpPanel
{
    public static SceneObject Build(GUI_GameOver results)
    {
        var rays = Area("Rays", Enumerable.Range(0, 12).Select(ray =>
            Icon(new Arc(Theme.Ice.WithAlpha(0.5f), 130f) { Start = ray * 30f, Sweep = 13f, Outward = Color.White.WithAlpha(0f) }, 260f)));
        rays.Looping(Track.Rotation(rays, (0f, Vector3.Zero), (3f, new Vector3(0f, 0f, -30f), Ease.Linear)));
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

        var gained = Row(Icon(Icons.Trophy).Colored(Theme.Amber), Heading("New rider level", 22f))
            .Padded(32f, 12f).On(Theme.Pane).Pinned(Anchor.Top, 0f, -24f);
        results.levelGained = Sheet("Level gained", gained, new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true })
            .Entering(SlideIn(gained, 0f, 80f)).Hidden();
        return results.screen04 = Sheet("Experience", results.MainXPPanel, results.levelGained).Hidden();
    }
}
