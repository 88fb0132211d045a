namespace Whiteline.Game.Services;

/// <summary>Hands a text to the system, for the player to pass on.</summary>
public sealed class ShareNetwork(string link)
{
    public void shareText() => OutsideServices.Current.Sharing.Share(link);
}
