namespace Whiteline.Game.Foundation;

/// <summary>A slow spark round a frame, which lights a star at the end of each upright side.</summary>
public sealed class OccilatorVusk : BorderSpark
{
    private const float IntensityShare = 0.085f;
    private const float UprightThickness = 0.015f;
    private const float LevelThickness = 0.012f;

    public float Intensity = 1f;
    public required SceneObject[] starsImg;

    /// <summary>0 starts at the top left and 2 at the bottom right.</summary>
    public int Direction;

    public int Movement = 1;

    protected override int Side => Math.Abs(Direction) % 4;
    protected override float Speed => 0.0065f;
    protected override float StartsAfter => Dice.Cosmetic.Float(0.1f, 0.5f);

    protected override void Delay()
    {
        var corner = Corner * (Direction == 0 ? new Vector2(-1f, 1f) : new Vector2(1f, -1f));
        SetOff(corner, corner.Y);
    }

    protected override void Show(float size)
    {
        Spark.Alpha = (size + Intensity * IntensityShare).Clamp01();
        LocalScale = Side % 2 == 0 ? new(UprightThickness, size, 1f) : new(size, LevelThickness, 1f);
    }

    protected override void FinishSide()
    {
        if (Side % 2 == 0) starsImg[Side / 2].Active = true;
        Direction += Movement;
    }
}
