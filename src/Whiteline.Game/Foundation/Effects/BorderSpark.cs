namespace Whiteline.Game.Foundation;

/// <summary>A spark that runs round its parent's rectangle, swelling toward the middle of each side.</summary>
public abstract class BorderSpark : Component
{
    private const float LargestSize = 0.55f;

    private float start, target, lerpAmount;

    protected Image Spark => field ??= Object.Get<Image>();

    /// <summary>From the parent's middle to its top right corner.</summary>
    protected Vector2 Corner => Object.Parent!.Get<UiRect>().Area.Size / 2f;

    /// <summary>0 to 3. The even sides run along y and the odd ones along x.</summary>
    protected abstract int Side { get; }

    /// <summary>The part of a side that is covered in a sixtieth of a second.</summary>
    protected abstract float Speed { get; }

    protected abstract float StartsAfter { get; }

    protected override void OnStart()
    {
        (LocalScale, Enabled) = (Vector3.Zero, false);
        After(StartsAfter, Delay);
    }

    protected override void OnFrame()
    {
        lerpAmount += Speed * Pace.RealFrames;
        var along = start.Blend(target, lerpAmount);
        LocalPosition = Side % 2 == 0 ? LocalPosition with { Y = along } : LocalPosition with { X = along };
        Show(LargestSize - MathF.Abs(lerpAmount.Clamp01() - 0.5f));
        var next = Side switch { 0 => -Corner.X, 1 => -Corner.Y, 2 => Corner.X, _ => Corner.Y };
        UpdatingLerpPosition(next, -next);
    }

    protected abstract void Delay();

    protected abstract void Show(float size);

    protected abstract void FinishSide();

    /// <summary>Sets off from a corner, along a side whose running coordinate begins at <paramref name="from"/>.</summary>
    protected void SetOff(Vector2 corner, float from)
    {
        LocalPosition = new(corner, 0f);
        (start, target) = (from, -from);
        Enabled = true;
    }

    /// <summary>Turns the corner, once the side is done.</summary>
    private void UpdatingLerpPosition(float newStart, float newTarget)
    {
        if (lerpAmount < 1f) return;

        (start, target) = (newStart, newTarget);
        lerpAmount -= 1f;
        FinishSide();
    }
}
