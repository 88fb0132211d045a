namespace Whiteline.Game.Modes;

/// <summary>Makes a part of a racing drag bike tremble with the revs.</summary>
public sealed class ObjectShake : BikePart
{
    private const float TurnShare = 0.2f, SlowestTime = 0.5f;

    public float shake_intensity = 0.3f;

    private Vector3 originPosition;
    private Quaternion originRotation;

    /// <summary>Takes the present pose as the one to tremble about.</summary>
    public void Shake() => (originPosition, originRotation) = (LocalPosition, LocalRotation);

    protected override void OnStart() => Shake();

    protected override void OnFrame()
    {
        if (DragRace.RaceStarted != DragRace.Racing || Clock.Scale <= SlowestTime) return;

        var intensity = shake_intensity * carController.engineRPM / carController.maxEngineRPM / 2f;
        LocalPosition = originPosition + Dice.Cosmetic.InsideSphere() * intensity;
        var twist = new Quaternion(Jolt(), Jolt(), Jolt(), Jolt()) * (intensity * TurnShare);
        LocalRotation = Quaternion.Normalize(originRotation + twist);
    }

    private static float Jolt() => Dice.Cosmetic.Float(-1f);
}
