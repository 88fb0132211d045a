/*
 * Builds the real surroundings for a place and checks the laid road as the game would find it:
 * clear lanes, tunnel triggers, room for pits, distant trees and matching joints. Most tests start
 * with Lay, which adds the scene to the stage, runs frames and returns the road pool. The
 * allocation test works on a bare Site instead, because it measures only what finishing one piece
 * costs.
 */
namespace Whiteline.Tests.Content;

public sealed class SurroundingsTests : WorldTest
{
    [Theory, InlineData(Whiteline.Content.Scenes.Place.Country), InlineData(Whiteline.Content.Scenes.Place.City)]
    public void Nothing_stands_in_the_lanes_and_a_clearing_leaves_room_for_the_pit(Place place)
    {
        var pool = Lay(place);
        // Clears the roadside over a range far longer than the road, so every open piece is
        // checked in its cleared state.
        pool.ClearRoadside(-1e5f, 1e5f);
        // The box starts 0.05 above zero, so the road surface itself does not count as something
        // standing in the lanes. The pit's box starts at 0.3 and so lets low ground cover pass.
        var lanes = new Bounds(new(-7.2f, 0.05f, -1e5f), new(7.2f, 5f, 1e5f));
        var pit = new Bounds(new(-32f, 0.3f, -1e5f), new(-14f, 5f, 1e5f));

        foreach (var piece in pool.roads)
        {
            // Vertices are compared in world space, and only those of active objects, so what the
            // clearing switched off is ignored. A large face that crosses a box without a corner
            // inside it would not be noticed.
            var corners = piece.AllBelow<MeshView>().Where(view => view.Object.IsActiveInScene)
                .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex => view.Object.ToWorld(vertex.Position))).ToList();
            Assert.DoesNotContain(corners, lanes.Contains);
            // Only open stretches have to offer room for a pit; the lanes must be free on every
            // piece.
            if (piece.Get<RoadPiece>().stretch == Stretch.Open) Assert.DoesNotContain(corners, pit.Contains);
        }
    }

    [Theory, InlineData(Whiteline.Content.Scenes.Place.Country), InlineData(Whiteline.Content.Scenes.Place.City)]
    public void The_tunnels_triggers_stand_at_the_two_ends_of_its_roof(Place place)
    {
        var pool = Lay(place);
        var (enter, exit) = (Stage.FindTagged(Tags.TunnelEnter)!.Position.Z, Stage.FindTagged(Tags.TunnelExit)!.Position.Z);

        // Samples one unit outside and inside each trigger and one near the middle, so a trigger
        // more than a unit away from its end of the roof fails.
        Assert.Equal([false, true, true, true, false],
            new[] { enter - 1f, enter + 1f, (enter + exit) / 2f + 1f, exit - 1f, exit + 1f }.Select(pool.IsRoofed));
    }

    [Theory, InlineData(Whiteline.Content.Scenes.Place.Country), InlineData(Whiteline.Content.Scenes.Place.City)]
    public void Open_road_for_a_pit_and_its_lane_closure_is_never_far_off(Place place)
    {
        const float FurthestPush = 1200f;
        var pool = Lay(place);
        // Tries 60 starting points, from 0 to 5900 in steps of 100, and keeps how far each has to
        // be pushed on to reach open road.
        var delays = Enumerable.Range(0, 60).Select(step => step * 100f)
            .Select(z => pool.NextOpen(z, CheckPoint.RoomBefore, CheckPoint.RoomBeyond, CheckPoint.LaneClosureLength) - z).ToList();

        // NextOpen may find nothing and give null; that becomes infinity, which falls outside the
        // range and fails rather than slipping through.
        Assert.All(delays, delay => Assert.InRange(delay ?? float.PositiveInfinity, 0f, FurthestPush));
    }

    [Theory, InlineData(Whiteline.Content.Scenes.Place.Country), InlineData(Whiteline.Content.Scenes.Place.City)]
    public void The_trees_beside_the_road_have_simpler_stand_ins_for_the_distance_in_the_same_places(Place place)
    {
        var foliage = Lay(place).roads.SelectMany(piece => piece.AllBelow<MeshView>()).Where(view => view.Object.Name == "Foliage").ToList();
        var beside = foliage.Where(view => view.StandIn is not null).ToList();

        Assert.NotEmpty(beside);
        Assert.All(beside, view =>
        {
            var (whole, simpler) = (view.Mesh.Bounds, view.StandIn!.Bounds);
            Assert.InRange(view.StandIn.Indices.Length, 1, view.Mesh.Indices.Length * 3 / 4);
            Assert.True(Vector3.Distance(whole.Min, simpler.Min) < 4f && Vector3.Distance(whole.Max, simpler.Max) < 4f);
        });
    }

    /// <summary>
    /// Props, sprays and trim share the trees' stretch of the roadside, but only the trees have a simpler form to build, so a
    /// piece with all of them costs what the trees and the rest cost apart.
    /// </summary>
    [Fact]
    public void A_piece_builds_simpler_forms_for_its_trees_alone()
    {
        var (leaves, wood) = (Surface.Matte(0x3F7A2A), Surface.Matte(0x8A6A40));
        var (leafy, plain, crate) = (Solid.Sphere(leaves, 2f, 96), Solid.Sphere(leaves, 2f, 80), Solid.Sphere(wood, 1f, 96));
        // Counts the bytes allocated on this thread by Finish alone; the site is filled before the
        // first reading, so Put does not count.
        long BytesToFinish(bool trees, bool others)
        {
            var site = new Site(0);
            // Only the foliage is given a simpler form. The other batches overlap it along the
            // road, which is where they could be drawn into the same work.
            if (trees) site.Put(Batch.Foliage, leafy, 8f, 10f, distant: plain);
            foreach (var batch in (Batch[])[Batch.Props, Batch.Sprays, Batch.Trim])
                if (others) site.Put(batch, crate, 8f, 12f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            site.Finish();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Once first, for what is set up only once.
        BytesToFinish(trees: true, others: true);
        var apart = BytesToFinish(trees: true, others: false) + BytesToFinish(trees: false, others: true);
        // Allows a tenth over the separate costs. If props, sprays or trim were given simpler
        // forms because trees are near, the combined piece would allocate more than that.
        Assert.InRange(BytesToFinish(trees: true, others: true), 0, apart * 11 / 10);
    }

    [Theory, InlineData(Whiteline.Content.Scenes.Place.Country), InlineData(Whiteline.Content.Scenes.Place.City)]
    public void The_roads_wear_runs_on_from_each_piece_into_the_next_even_through_a_tunnel(Place place)
    {
        var pool = Lay(place);
        // Positions are scaled by 100 and rounded, so vertices of neighbouring pieces that differ
        // only by a tiny rounding error usually fall on the same key.
        var points = pool.roads.SelectMany((piece, index) => piece.AllBelow<MeshView>()
            .Where(view => view.Object.Name is "Asphalt" or "PrelitAsphalt")
            .SelectMany(view => view.Mesh.Vertices.ToArray().Select(vertex =>
                (Piece: index, At: Vector3.Round(view.Object.ToWorld(vertex.Position) * 100f), vertex.Color))));
        // Keeps the points shared by at least two different pieces; vertices that coincide within
        // one piece are no joint.
        var joints = points.GroupBy(point => point.At).Where(same => same.Select(point => point.Piece).Distinct().Count() > 1).ToList();

        // Without a fair number of joints the colour check would prove little, so there must be
        // more than ten for each piece.
        Assert.True(joints.Count > pool.roads.Count * 10, $"only {joints.Count} points where pieces meet");
        // The wear is compared through vertex colour: two colours at one point would show as a
        // hard line across the road.
        Assert.All(joints, same => Assert.Single(same.Select(point => point.Color).Distinct()));
    }

    /// <summary>
    /// Frames must run before the pool is read, so the scene's components have had their chance to
    /// set themselves up.
    /// </summary>
    private KX_RoadPooling Lay(Place place)
    {
        Stage.Add(Surroundings.Build(place, Hour.Day, twoWay: false));
        Frames();
        return KX_RoadPooling.instance!;
    }
}
