namespace Whiteline.Game.Foundation;

/// <summary>Shows the host's notices one after another, over whatever scene is playing.</summary>
public sealed class NoticeBanner : Singleton<NoticeBanner>
{
    private const float Seconds = 5f;

    public required SceneObject banner;
    public required Label message;

    protected override void OnFrame()
    {
        if (banner.Active || !Notices.Current.TryTake(out var text)) return;

        (message.Text, banner.Active) = (text, true);
        After(Wait.RealSeconds(Seconds), Hide);
    }

    private void Hide() => banner.Active = false;
}
