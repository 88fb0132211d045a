namespace Whiteline.Playtest.Journeys;

/// <summary>A rewarded video pays when it is watched and not when it is closed, also while the game stands still.</summary>
public sealed class AdBreak() : Journey("ad-break")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        var (ads, rewards) = (AdsManager.Instance!, 0);
        Clock.Scale = 0f;

        ads.ShowRewardedAD(() => rewards++);
        game.Wait(1f);
        game.Expect(!game.Buttons.Any(), "the overlay to cover every button");
        game.Shot("overlay");
        game.Wait(3.6f);
        game.Shot("video");
        game.WatchVideo(toTheEnd: false);
        game.ExpectEqual(0, rewards);

        ads.ShowRewardedAD(() => rewards++);
        game.WatchVideo();
        game.ExpectEqual(1, rewards);
    }
}
