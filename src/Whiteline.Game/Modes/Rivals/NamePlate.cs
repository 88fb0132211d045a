namespace Whiteline.Game.Modes;

/// <summary>
/// Draws one <see cref="NameTag"/> on the HUD. It fades as the rival comes alongside, before it could hide the road.
/// </summary>
public sealed class NamePlate : Component
{
    private const float GoneAt = 6f, SolidAt = 10f, LargestScale = 1.1f;
    private const float Margin = 3f, LiftRate = 14f;

    public required UiGroup group;
    public required UiRect face;
    public required Label label;

    /// <summary>The parts that take the rival's colour.</summary>
    public required Image[] accents;

    private float lift;

    /// <summary>The part of the screen that it has taken in this frame, if any.</summary>
    private Rect? place;

    /// <param name="placed">The plates that have found their places already. It stands above those that are in its way.</param>
    public void Show(NameTag? tag, Camera camera, ReadOnlySpan<NamePlate> placed)
    {
        if (tag is null || camera.ToScreen(tag.Spot) is not { Z: > GoneAt } pixel)
        {
            (group.Alpha, lift, place) = (0f, 0f, null);
            return;
        }

        label.Text = tag.text;
        foreach (var accent in accents) accent.Color = tag.color;
        group.Alpha = pixel.Z.Between(GoneAt, SolidAt);

        var scale = MathF.Min(LargestScale, tag.Size * NameTag.FullSizeAt / pixel.Z);
        var foot = Canvas.ToUnits(pixel.XY);
        var wanted = Rect.Around(foot, face.Area.Size * scale + new Vector2(Margin));
        var clear = Clear(wanted, placed);
        place = clear;

        lift = lift.Blend(clear.Min.Y - wanted.Min.Y, LiftRate * Clock.RealFrameTime);
        LocalPosition = new(foot.X, foot.Y + lift, 0f);
        LocalScale = new(scale);
    }

    private static Rect Clear(Rect wanted, ReadOnlySpan<NamePlate> placed)
    {
        foreach (var plate in placed)
        {
            if (plate.place is not { } taken || wanted.Intersect(taken) is not { Width: > 0f, Height: > 0f }) continue;

            return Clear(new(wanted.Min with { Y = taken.Max.Y }, wanted.Max with { Y = taken.Max.Y + wanted.Height }), placed);
        }

        return wanted;
    }
}
