namespace Whiteline.Game.Rewards;

/// <summary>One place on a <see cref="WQD_RadialMenu"/>.</summary>
public sealed record WQD_RadialMenuElement(Button button, string label, SceneObject highlight);
