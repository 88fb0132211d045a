/*
 * Contacts, closed-lane triggers and the blink all act on the KX_TrafficCar found on the same
 * object in OnCreate. A contact overwrites velocities at once, while a trigger only sets the lane
 * change on the car. Entering a pit lane trigger also sets the shared CheckPoint.pitLaneClosed,
 * which the contact handler here and the pool's lane choice both read.
 */
using ChangingLines = Whiteline.Game.Road.KX_TrafficCar.ChangingLines;

namespace Whiteline.Game.Road;

/// <summary>Keeps a traffic car from jamming behind another, and sends it out of a lane that is closed.</summary>
public sealed class KX_TrafficCarCollisionDetection : Component, IContactListener, ITriggerListener
{
    private const float RearEndAngle = 160f;
    private const float BlinkPeriod = 0.04f;

    private KX_TrafficCar car = null!;
    private MeshView[] allMeshes = [];
    private bool isHidden;

    void IContactListener.OnContactBegan(in Contact contact)
    {
        var other = contact.Other.Owner;
        // Without a player the shove is zero, so it stops the car it is given to.
        var shove = Vector3.Forward * (KX_PlayerHandler.instance?.speed ?? 0f);
        // At least 160 degrees from forward means a normal within 20 degrees of straight back;
        // side scrapes fail this.
        if (KX_VantrelProperties.Instance.IsTraffic(other) && contact.Normal.AngleTo(Vector3.Forward) >= RearEndAngle)
            contact.Other.Body?.Velocity = shove;
        if (CheckPoint.pitLaneClosed && other.Layer == Layers.Traffic && car.currentLine == 1) car.rigid.Velocity = shove;
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.LaneClosed) LeavePitLane();
        else if (other.Object.Tag == Tags.HeliLaneClosed) LeaveClosedLane();
    }

    protected override void OnCreate() => (car, allMeshes) = (Object.Get<KX_TrafficCar>(), [.. Object.AllBelow<MeshView>()]);

    protected override void OnFrame()
    {
        // Hidden for the middle half of each 0.04 s period, from 0.01 to 0.03 s. Once isBlink is
        // cleared, hide turns false and the next frame shows the meshes again.
        var hide = car.isBlink && Clock.Time.Wrap(BlinkPeriod) / BlinkPeriod is > 0.25f and < 0.75f;
        if (hide == isHidden) return;

        isHidden = hide;
        foreach (var mesh in allMeshes) mesh.Enabled = !hide;
    }

    private void LeavePitLane()
    {
        // Set before the lane test, so a car from any lane closes the pit lane for all.
        CheckPoint.pitLaneClosed = true;
        if (car.currentLine != 0) return;

        Log.Debug("Function pit lane");
        car.changingLines = ChangingLines.Right;
        Log.Debug("pit lane switching");
    }

    private void LeaveClosedLane()
    {
        Log.Debug("Function heli lane");
        car.HeliSwitch = true;
        // Lanes 2 and up go left, 0 and 1 go right.
        car.changingLines = car.currentLine >= 2 ? ChangingLines.Left : ChangingLines.Right;
        Log.Debug("heli lane switching");
    }
}
