namespace Whiteline.Desktop;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
