namespace Whiteline.Game.Ride;

/// <summary>The instruments on the bike itself, which the first-person view looks at.</summary>
public sealed class BikeMeter : Component
{
    /// <summary>Points at zero when unrotated, and sweeps clockwise, by negative angles about z.</summary>
    public required SceneObject RPMNeedleBike;

    /// <summary>Units first.</summary>
    public required MeshView[] digitalMeterText;

    public required MeshView gearText, RpmFillerBike;

    /// <summary>The numerals 0 to 9, and the rev bar from empty to full.</summary>
    public required Mesh[] numerals, revSteps;

    public void ShowSpeed(float speed)
    {
        var rest = Math.Max(0, (int)MathF.Round(speed));
        foreach (var digit in digitalMeterText)
        {
            digit.Mesh = numerals[rest % 10];
            rest /= 10;
        }
    }

    public void ShowGear(int gear) => gearText.Mesh = numerals[Math.Clamp(gear, 0, 9)];

    public void ShowRevs(float share) => RpmFillerBike.Mesh = revSteps[(int)(share.Clamp01() * (revSteps.Length - 1))];
}
