namespace Whiteline.Game.Foundation;

/// <summary>A shake that begins on demand and dies away. The object is left where the last jolt put it.</summary>
public abstract class FadingShake : Component
{
    private const float TurnShare = 0.2f;

    /// <summary>Lost from the intensity in each sixtieth of a second.</summary>
    public float shake_decay = 0.002f;

    /// <summary>The reach of the first jolt, in metres.</summary>
    public float shake_intensity = 0.3f;

    private Vector3 originPosition;
    private Quaternion originRotation;
    private float temp_shake_intensity;

    protected abstract (Vector3 Position, Quaternion Rotation) Pose { get; set; }

    public void Shake()
    {
        (originPosition, originRotation) = Pose;
        temp_shake_intensity = shake_intensity;
    }

    protected override void OnFrame()
    {
        if (temp_shake_intensity <= 0f) return;

        var twist = new Quaternion(Jolt(), Jolt(), Jolt(), Jolt());
        Pose = (originPosition + Dice.Cosmetic.InsideSphere() * temp_shake_intensity, Quaternion.Normalize(originRotation + twist));
        temp_shake_intensity -= shake_decay * Pace.RealFrames;
    }

    private float Jolt() => Dice.Cosmetic.Float(-1f) * temp_shake_intensity * TurnShare;
}
