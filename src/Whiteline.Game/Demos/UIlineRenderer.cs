namespace Whiteline.Game.Demos;

/// <summary>Draws a line through typed points, in the space of its object's image.</summary>
public sealed class UIlineRenderer : Component
{
    public required TextField x, y;

    private readonly List<Vector2> points = [];

    /// <summary>Does nothing unless both fields hold a number.</summary>
    public void AddNewPoint()
    {
        if (float.TryParse(x.Text, out var across) && float.TryParse(y.Text, out var up)) points.Add(new(across, up));
    }

    protected override void OnCreate() => Object.Get<Image>().Picture = new Line(points);

    private sealed record Line(List<Vector2> Points) : Picture
    {
        public override void Draw(Painter painter, Rect area)
        {
            for (var i = 1; i < Points.Count; i++)
            {
                var (from, to) = (Points[i - 1], Points[i]);
                var side = new Vector3(from.Y - to.Y, to.X - from.X, 0f).Direction.XY;
                painter.Quad(new(from - side, Color.White), new(from + side, Color.White), new(to + side, Color.White), new(to - side, Color.White));
            }
        }
    }
}
