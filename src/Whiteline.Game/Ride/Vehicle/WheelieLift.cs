namespace Whiteline.Game.Ride;

/// <summary>Rears the model further than the wheelie's pivot above it does: seen from behind, the bare angle hardly shows.</summary>
public sealed class WheelieLift : Component
{
    private const float ExtraShare = 0.65f;

    protected override void OnAfterFrame() => LocalRotation = Quaternion.Identity.Blend(Object.Parent!.LocalRotation, ExtraShare);
}
