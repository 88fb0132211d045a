namespace Whiteline.Engine.Ui;

/// <summary>A model's portrait, fitted into the image. A <see cref="Graphics.Portrait"/> becomes one by itself.</summary>
public sealed record Photo(Portrait Portrait) : Picture
{
    public override bool IsStill => true;

    public override void Draw(Painter painter, Rect area) =>
        painter.Photograph(Portrait, Fitted(area, new(Portrait.Width, Portrait.Height)));
}
