/*
 * Checks the share of fog at given distances, and that looking up the distance for a share is the
 * exact inverse.
 */
namespace Whiteline.Tests.Engine.Graphics;

public sealed class AtmosphereTests
{
    private static readonly Atmosphere Rain = new() { FogStart = 30f, FogEnd = 440f };

    /// <summary>
    /// 235 m is halfway from 30 to 440 m but has only 0.3375 of the fog, because it thickens slowly
    /// at first.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f), InlineData(30f, 0f), InlineData(235f, 0.3375f), InlineData(440f, 1f), InlineData(900f, 1f)]
    public void The_fog_thickens_from_its_start_to_its_end_faster_as_it_goes(float range, float share) =>
        Assert.Equal(share, Rain.FogAt(range), tolerance: 1e-4f);

    [Theory, InlineData(0f), InlineData(0.1f), InlineData(0.55f), InlineData(0.9f), InlineData(1f)]
    public void The_range_of_a_share_of_fog_is_where_the_fog_takes_that_share(float share) =>
        Assert.Equal(share, Rain.FogAt(Rain.RangeOfFog(share)), tolerance: 1e-4f);
}
