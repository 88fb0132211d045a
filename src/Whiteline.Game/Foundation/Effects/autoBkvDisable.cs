namespace Whiteline.Game.Foundation;

/// <summary>Spares a weak device a piece of decoration.</summary>
public sealed class autoBkvDisable : Component
{
    protected override void OnStart()
    {
        if (VRamGet.LowEndDevice) Active = false;
    }
}
