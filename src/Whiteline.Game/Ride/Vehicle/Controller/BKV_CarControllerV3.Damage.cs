/*
 * Turns collisions into sound, particles and dents, and later straightens the dents. PrepareDamage
 * must fill bodywork before a hit can mark anything. OnContactBegan then clears repaired, and
 * Repair waits for repairNow before working a little further on each call.
 */
namespace Whiteline.Game.Ride;

// What a hit sounds like, and the dents it leaves.
public sealed partial class BKV_CarControllerV3 : IContactListener
{
    public bool useDamage = true;

    /// <summary>Without any, every mesh but the wheels' can be dented.</summary>
    public MeshView[] deformableMeshFilters = [];

    public float randomizeVertices = 1f, damageRadius = 0.5f, maximumDamage = 0.5f, damageMultiplier = 1f;

    /// <summary>The closing speed, in metres a second, below which a touch is no hit.</summary>
    public float minimumCollisionForce = 5f;

    private DentedMesh[] bodywork = [];

    public bool repaired { get; private set; } = true;
    public bool repairNow { get; set; }

    public void OnContactBegan(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() < minimumCollisionForce) return;

        crashSound.PlayOnce(PickClip(BKVSettings.crashClips));
        BKVSettings.contactParticles?.Spawn(contact.Point, parent: Object);

        // This is 0 when the contact normal runs along the bike's up axis, as on landing, and 1
        // when square to it, as against a wall. At 10 m/s straight along a normal 60 degrees from
        // up, impact is 10 * 0.5 = 5, which just counts.
        var sideOn = 1f - MathF.Abs(Vector3.Dot(Object.Up, contact.Normal));
        var impact = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)) * sideOn;
        if (!useDamage || impact < minimumCollisionForce) return;

        repaired = false;
        var push = contact.RelativeVelocity * sideOn * damageMultiplier / 50f;
        foreach (var panel in bodywork) panel.Dent(contact.Point, push, damageRadius, maximumDamage, randomizeVertices);
    }

    private void PrepareDamage()
    {
        var views = deformableMeshFilters.Length > 0
            ? deformableMeshFilters
            : Object.AllBelow<MeshView>().Where(view => !allWheelColliders.Any(wheel => view.Object.IsWithin(wheel.wheelModel)));
        bodywork = [.. views.Select(view => new DentedMesh(view))];
    }

    private void Repair()
    {
        if (repaired || !repairNow) return;

        repaired = true;
        // The &= still calls Straighten after one panel has answered false; a short-circuiting &&
        // would hold up the later panels.
        foreach (var panel in bodywork) repaired &= panel.Straighten(2f * Clock.FrameTime);
        repairNow = !repaired;
    }
}
