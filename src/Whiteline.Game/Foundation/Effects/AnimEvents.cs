namespace Whiteline.Game.Foundation;

/// <summary>What the crash, surprise and unlock animations call at their ends.</summary>
public sealed class AnimEvents : Component
{
    public void CrashHideObject() => Active = false;

    public void SurpriseHideObject() => Active = false;

    public void HideLockGarage() => Object.Parent?.Active = false;
}
