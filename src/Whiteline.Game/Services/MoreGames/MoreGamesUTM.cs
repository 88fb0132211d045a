namespace Whiteline.Game.Services;

/// <summary>Shows the next of its tiles each time it appears. All groups take their turns from one count.</summary>
public sealed class MoreGamesUTM : Component
{
    private static int counter;

    public SceneObject[] UTMS = [];

    public void OpenURL(string url) => OutsideServices.Current.Links.Open(url);

    protected override void OnEnabled()
    {
        UTMS.ShowOnly(counter % UTMS.Length);
        counter = (counter + 1) % UTMS.Length;
        Log.Debug($"Counter:{counter}");
    }
}
