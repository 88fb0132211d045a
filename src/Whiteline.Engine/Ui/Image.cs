namespace Whiteline.Engine.Ui;

/// <summary>The way in which an image grows as its fill rises.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Clockwise,
}

/// <summary>Shows a picture, or part of one.</summary>
public sealed class Image(Picture? picture) : Graphic
{
    public Picture? Picture { get; set => Set(ref field, value); } = picture;

    /// <summary>How much of the picture shows, held to 0..1.</summary>
    public float Fill { get; set => Set(ref field, float.IsNaN(value) ? 0f : value.Clamp01()); } = 1f;

    public FillDirection FillDirection { get; set => Set(ref field, value); }

    /// <summary>Where a clockwise fill begins and how far a full one goes, in degrees clockwise from straight up.</summary>
    public (float Start, float Sweep) FillArc { get; set => Set(ref field, value); } = (0f, 360f);

    internal override bool IsStill => Picture?.IsStill ?? true;

    internal override void Draw(Painter painter, Rect area)
    {
        if (Picture is null || Fill == 0f) return;

        if (Fill == 1f) Picture.Draw(painter, area);
        else if (FillDirection == FillDirection.Clockwise) DrawSector(Picture, painter, area);
        else
        {
            var way = FillDirection switch
            {
                FillDirection.Right => Vector2.UnitX,
                FillDirection.Left => -Vector2.UnitX,
                _ => Vector2.UnitY,
            };
            painter.Cut(area.Centre + way * area.Size * (Fill - 0.5f), -way, -way);
            Picture.Draw(painter, area);
        }
    }

    /// <summary>Two half-planes can only keep half a turn, so a wider sector is drawn in two goes.</summary>
    private void DrawSector(Picture shown, Painter painter, Rect area)
    {
        var end = FillArc.Start + FillArc.Sweep * Fill;
        for (var from = FillArc.Start; from < end; from += 180f)
        {
            painter.Cut(area.Centre, Painter.Bearing(from + 90f), Painter.Bearing(Math.Min(end, from + 180f) - 90f));
            shown.Draw(painter, area);
        }
    }
}
