namespace Whiteline.Engine.Platform;

/// <summary>Lets the player pass a text on to others.</summary>
public interface ISharing
{
    void Share(string text);
}
