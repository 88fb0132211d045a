namespace Whiteline.Game.Services;

/// <summary>The place kept for a banner. The game shows none, so it hides itself.</summary>
public sealed class Topbanner : Component
{
    protected override void OnCreate() => Active = false;
}
