namespace Whiteline.Game.Foundation;

/// <summary>A quick flare round the frame of a button or a card. Its first side must be one along x.</summary>
public sealed class FlareBorderMovement : BorderSpark
{
    public float flareIntensity = 1f;
    public float flareHeightX = 0.012f;
    public float flareWidthY = 0.015f;
    public float flareSpeed = 0.065f;
    public float factorX = 1f;
    public float factorY = 1f;
    public bool clockWiseDirection;

    /// <summary>Starts at the top left, not at the bottom right.</summary>
    public bool isFirst;

    public int flareDirection;
    public int movement = 1;

    protected override int Side => clockWiseDirection ? 3 - Math.Abs(flareDirection) % 4 : Math.Abs(flareDirection) % 4;
    protected override float Speed => flareSpeed;
    protected override float StartsAfter => 0.35f;

    protected override void Delay()
    {
        var corner = Corner * (isFirst ? new Vector2(-1f, 1f) : new Vector2(1f, -1f));
        SetOff(corner, corner.X);
    }

    protected override void Show(float size)
    {
        Spark.Alpha = (flareIntensity + size).Clamp01();
        Object.LocalEuler = new(0f, 0f, (Side - 3) * 90f);
        LocalScale = Side % 2 == 0 ? new(factorY * size, flareWidthY, 1f) : new(factorX * size, flareHeightX, 1f);
    }

    protected override void FinishSide() => flareDirection += movement;
}
