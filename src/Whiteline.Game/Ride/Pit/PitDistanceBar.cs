namespace Whiteline.Game.Ride;

/// <summary>Shows how near the pit is, on one of three segments that successive stretches take in turn.</summary>
public sealed class PitDistanceBar : Component
{
    public static readonly IReadOnlyList<Vector3> Places = [new(-147f, 7f, 0f), new(-2f, 7f, 0f), new(145f, 7f, 0f)];

    public required SceneObject distanceSlider;
    public required Image fill;
    public required Label kilometres;

    private int sliderNumber;

    /// <summary>The z at which this stretch began.</summary>
    public float From { get; set; }

    public void Show(float bikeZ, float gateZ)
    {
        fill.Fill = bikeZ.Between(From, gateZ);
        kilometres.Show($"Pit {Math.Max(0f, gateZ - bikeZ) / 1000f:F1} km");
    }

    public void BeginNextStretch(float z)
    {
        (From, sliderNumber) = (z, (sliderNumber + 1) % Places.Count);
        distanceSlider.LocalPosition = Places[sliderNumber];
    }
}
