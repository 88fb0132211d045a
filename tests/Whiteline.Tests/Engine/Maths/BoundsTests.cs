namespace Whiteline.Tests.Engine.Maths;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new(-1f, 0f, -2f), new(1f, 2f, 2f));

    [Theory]
    [InlineData(0f, 1f, -5f, 0f, 1f, 5f, true)] // straight through
    [InlineData(-3f, 3f, -3f, 3f, -1f, 3f, true)] // slantwise, down through it
    [InlineData(0f, 1f, 0f, 0f, 9f, 0f, true)] // from inside
    [InlineData(0f, 9f, -9f, 0.5f, 1f, 1f, true)] // ends inside
    [InlineData(0f, 1f, -5f, 0f, 1f, -2.5f, false)] // stops short
    [InlineData(2f, 1f, -5f, 2f, 1f, 5f, false)] // alongside
    [InlineData(-3f, 3f, -3f, 3f, 3f, 3f, false)] // over the top, level
    [InlineData(-3.5f, 1f, 0f, 0f, 1f, -3.5f, false)] // past a corner
    public void A_line_crosses_a_box_only_where_some_of_it_lies_inside(
        float x0, float y0, float z0, float x1, float y1, float z1, bool crosses)
    {
        Assert.Equal(crosses, Box.Crosses(new(x0, y0, z0), new(x1, y1, z1)));
        Assert.Equal(crosses, Box.Crosses(new(x1, y1, z1), new(x0, y0, z0)));
    }
}
