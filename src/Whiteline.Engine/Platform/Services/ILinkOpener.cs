namespace Whiteline.Engine.Platform;

/// <summary>Hands a web or mail link to the system. The game does not learn what becomes of it.</summary>
public interface ILinkOpener
{
    void Open(string link);
}
