namespace Whiteline.Game.Menu;

/// <summary>One choice in a <see cref="LookPicker"/>, and the marks that it can carry.</summary>
/// <param name="Stock">Says that the bike left the factory with it.</param>
public sealed record Swatch(int Choice, Image Image, SceneObject Glow, SceneObject Lock, SceneObject Fitted, SceneObject Stock);
