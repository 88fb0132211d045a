/*
 * Checks the endless road by laying a lap of six pieces, two rounds of open, open, tunnel, and
 * moving only the camera. Lay places the camera and pool and runs frames before a test reads the
 * pieces, so the road is already laid by then.
 */
namespace Whiteline.Tests.Game.Road;

public sealed class RoadPoolingTests : WorldTest
{
    private const float Length = 100f;

    private Camera camera = null!;

    [Theory]
    [InlineData(false, false, Length), InlineData(true, false, 157f), InlineData(false, true, 285f), InlineData(true, true, 157f)]
    public void The_road_stays_seamless_round_the_camera_lap_after_lap(bool isNewEnv, bool isNewEnv2, float length)
    {
        var pool = Lay(isNewEnv, isNewEnv2);
        // Steps of 0.37 lengths put the camera at changing places within a piece for more than
        // three laps. The rearmost piece must start one to two lengths behind it.
        for (var z = 0f; z < 20f * length; z += 0.37f * length)
        {
            camera.At(0f, 0f, z);
            Frames();

            float[] starts = [.. pool.roads.Select(piece => piece.Position.Z).Order()];
            Assert.Equal(Enumerable.Range(0, 6).Select(i => starts[0] + i * length), starts, (a, b) => MathF.Abs(a - b) < 0.01f);
            Assert.InRange(z - starts[0], Math.Min(z, length), 2f * length + 0.01f);
        }
    }

    /// <summary>
    /// Tunnels fill 200 to 300 and recur every 300, so 6150 to 6350 meets the one at 6200 although
    /// no piece lies there yet.
    /// </summary>
    [Theory]
    [InlineData(10f, 190f, true), InlineData(150f, 210f, false), InlineData(220f, 230f, false), InlineData(290f, 400f, false)]
    [InlineData(310f, 490f, true), InlineData(6010f, 6190f, true), InlineData(6150f, 6350f, false)]
    public void A_stretch_is_open_only_if_no_tunnel_will_lie_anywhere_in_it(float from, float to, bool open) =>
        Assert.Equal(open, Lay().IsOpen(from, to));

    [Fact]
    public void A_clearing_waits_for_the_pieces_that_leap_into_it_and_grows_back()
    {
        var pool = Lay();
        IEnumerable<float> Bare() => pool.roads.Where(piece => !piece.Get<RoadPiece>().leftRoadside.Active).Select(piece => MathF.Round(piece.Position.Z));

        pool.ClearRoadside(650f, 720f);
        Assert.Empty(Bare());

        // At 450 the pieces from 0 and 100 leap to 600 and 700, the two that 650 to 720 touches.
        camera.At(0f, 0f, 450f);
        Frames();
        Assert.Equal([600f, 700f], Bare());

        pool.ClearRoadside(2000f, 2100f);
        Assert.Empty(Bare());
    }

    /// <summary>
    /// The field is far longer than the asphalt, so a spacing of 100 must come from the asphalt
    /// layer.
    /// </summary>
    private static KX_RoadPooling.RoadObjects Kind(Stretch stretch) => new(new(() => new SceneObject("Piece").With(
        MeshView.Of("Field", Solid.Floor(default, 10f, 900f).ToMesh()).Object.Keep(out var field),
        new SceneObject("Asphalt") { Layer = Layers.Asphalt }.With(new MeshView(Solid.Floor(default, 10f, Length).ToMesh())),
        new RoadPiece { stretch = stretch, leftRoadside = field })));

    private KX_RoadPooling Lay(bool isNewEnv = false, bool isNewEnv2 = false)
    {
        camera = Place(new Camera());
        var pool = Place(new KX_RoadPooling
        {
            roadAmountInPool = 2, asphaltLayer = 1 << Layers.Asphalt, isNewEnv = isNewEnv, isNewEnv2 = isNewEnv2,
            roadObjects = [Kind(Stretch.Open), Kind(Stretch.Open), Kind(Stretch.Tunnel)],
        });
        Frames();
        return pool;
    }
}
