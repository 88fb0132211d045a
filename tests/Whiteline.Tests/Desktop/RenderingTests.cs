/*
 * Checks what the renderer decides before anything reaches the graphics card: which meshes are
 * queued and in what order, which lamps light a mesh, when copies are swept, and which sprites are
 * built. Most tests place objects in front of the fixed viewpoint Ahead, fill a DrawQueue, LampSet
 * or SpriteBatch, and read back its lists. Positions are taken relative to the eye in the
 * projection and lamp tests, some of which run 30 km from the origin. Box and Queue are the shared
 * shortcuts for the queue tests.
 */
using Whiteline.Desktop.Rendering;

namespace Whiteline.Tests.Desktop;

public sealed class RenderingTests : WorldTest
{
    /// <summary>
    /// The view opens by 1 m to each side per metre of depth, which the distances in the tests
    /// below rely on.
    /// </summary>
    private static readonly Viewpoint Ahead = new(new(0f, 2f, 0f), Quaternion.Identity, new(1f, 0.5f), Near: 0.2f, Far: 400f, Layers: 1);
    private static readonly Mesh Cube = Solid.Box(Surface.Matte(0), 2f, 2f, 2f).ToMesh();

    [Fact]
    public void A_point_is_drawn_at_the_pixel_where_the_camera_says_it_is()
    {
        var camera = Place(new Camera()).At(3f, 2f, 30_000f).Turned(10f, 25f, 5f);
        var point = camera.Position + new Vector3(6f, -1f, 9f);

        // The projection expects a place relative to the camera. At 30 km a float only resolves
        // about 2 mm, so the subtraction has to come before the matrix.
        var clip = Vector4.Transform(point - camera.Position, Viewpoint.Of(camera, 16f / 9f).Projection);
        var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2f * Display.Current.Size;

        Assert.True(Vector2.Distance(pixel, camera.ToScreen(point).XY) < 0.01f);
    }

    /// <summary>
    /// A box reaches 1 m each way from its middle. At x = 11.5 its inner side is at 10.5, within
    /// the 11 m that the view spans at the box's far face; at 12.5 it is outside. At z = 400.5 the
    /// front is at 399.5, just short of the far plane, where a mesh may be listed as vanishing
    /// instead of solid, so both lists are counted.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true), InlineData(11.5f, 10f, true), InlineData(12.5f, 10f, false), InlineData(0f, 0f, true)]
    [InlineData(0f, -2f, false), InlineData(0f, 400.5f, true), InlineData(0f, 402f, false)]
    public void Only_what_reaches_into_the_view_is_drawn(float x, float z, bool drawn) =>
        Assert.Equal(drawn, Queue(Box(x, z)) is var queue && queue.Solid.Count + queue.Vanishing.Count == 1);

    [Fact]
    public void Solids_are_drawn_from_near_to_far_but_roads_last_and_faded_ones_from_far_to_near()
    {
        MeshView near = Box(0f, 10f), far = Box(0f, 50f), nearGhost = Box(0f, 20f), farGhost = Box(0f, 30f);
        nearGhost.Tint = farGhost.Tint = Color.White.WithAlpha(0.5f);
        // Three of these test the exceptions: the mountain is beyond Far but goes to the backdrop,
        // the detail at 60 m is past its own limit of 40 m, and the third is on a layer that the
        // view leaves out.
        MeshView mountain = Box(0f, 900f), detail = Box(0f, 60f), otherLayer = Box(0f, 15f), road = Box(0f, 5f), nextRoad = Box(0f, 5.4f);
        (mountain.Material, detail.MaxDistance, otherLayer.Object.Layer) = (new() { Backdrop = true }, 40f, 3);
        road.Material = nextRoad.Material = new() { Wettable = true };

        // The views go in out of order, so the order that comes out can only be the queue's own.
        var queue = Queue(far, nearGhost, nextRoad, road, near, farGhost, mountain, detail, otherLayer);

        Assert.Equal([near, far, road, nextRoad], queue.Solid.Select(item => item.View));
        Assert.Equal([farGhost, nearGhost], queue.SeeThrough.Select(item => item.View));
        Assert.Equal(mountain, Assert.Single(queue.Backdrop).View);
    }

    [Fact]
    public void A_faded_van_is_drawn_after_the_ghost_and_the_glass_inside_it_and_before_its_own_plate()
    {
        var van = VanAt(1f, 20f);
        MeshView ghost = Box(0f, 18f), pane = Box(0f, 19f), farPane = Box(0f, 40f);
        van.Tint = ghost.Tint = Color.White.WithAlpha(0.3f);
        pane.Material = farPane.Material = Material.Transparent;

        var queue = Queue(van, pane, ghost, farPane);

        // The nearest point decides, not the middle: the van is centred at 20 m, behind the ghost
        // at 18 m, but its front is at 16 m against the ghost's 17 m, so it is drawn last.
        Assert.Equal([farPane, pane, ghost, van], queue.SeeThrough.Select(item => item.View));

        // Set in the back, beyond the bumper at its nearest, a plate of the van's own goes with the van, on its skin.
        var plate = MeshView.Of("Plate", Solid.Box(Surface.Matte(0), 1f, 0.5f, 0.1f).ToMesh()).At(0f, 1f, 16.3f);
        plate.Tint = van.Tint;
        Assert.Equal([plate, van], Queue(van, plate).SeeThrough.Select(item => item.View));
        // By distance alone the plate, 16.25 m off at its nearest, goes before the van at 16 m and
        // would be painted over. Sharing a Unit puts it straight after the van.
        plate.Unit = van.Unit = van.Object;
        Assert.Equal([farPane, pane, ghost, van, plate], Queue(plate, van, pane, ghost, farPane).SeeThrough.Select(item => item.View));

        // Two parts of a faded car that the camera is inside are both 0 m off at their nearest.
        var (trim, paint) = (VanAt(1.5f, 0.5f), VanAt(1.5f, 1.5f));
        trim.Tint = paint.Tint = van.Tint;
        // With the distances tied, the part that lies farther ahead, paint at 1.5 m against trim
        // at 0.5 m, goes first.
        Assert.Equal([paint, trim], Queue(trim, paint).SeeThrough.Select(item => item.View));

        static MeshView VanAt(float y, float z) => MeshView.Of("Van", Solid.Box(Surface.Matte(0), 2f, 2f, 8f).ToMesh()).At(0f, y, z);
    }

    [Fact]
    public void Something_behind_the_camera_casts_only_if_its_shadow_falls_into_view()
    {
        // The sun rises 0.3 m per metre, so a box 2 m high casts a shadow about 6.7 m long. From
        // the near box, whose front is at -3 m, it passes the camera; from the far one, at -29 m,
        // it ends some 22 m behind.
        var lowSunBehind = new Atmosphere { SunDirection = new Vector3(0f, 0.3f, -1f).Direction };
        MeshView close = Box(0f, -4f), distant = Box(0f, -30f);
        var queue = new DrawQueue();
        queue.Fill([close, distant], Ahead, new ShadowVolume(Ahead, lowSunBehind, 1024));

        Assert.Equal(close, Assert.Single(queue.Casters).View);
    }

    [Theory]
    [InlineData(40f, 1f, "mesh"), InlineData(80f, 1f, "stand-in"), InlineData(40f, 0.5f, "stand-in"), InlineData(56f, 1f, "both")]
    [InlineData(28f, 0.5f, "both"), InlineData(56f, 1f, "nothing"), InlineData(64f, 1f, "nothing")]
    [InlineData(56f, 1f, "mesh", false), InlineData(62f, 1f, "stand-in", false)]
    public void A_stand_in_takes_over_pixel_by_pixel_before_its_distance_which_less_detail_brings_nearer(
        float z, float detail, string drawn, bool dissolves = true)
    {
        var standIn = drawn == "nothing" ? Solid.Empty.ToMesh() : Solid.Box(Surface.Matte(0), 1f, 2f, 1f).ToMesh();
        var tree = Box(0f, z);
        (tree.StandIn, tree.StandInFrom) = (standIn, 60f);
        var view = Ahead with { Detail = detail, Dissolves = dissolves };
        var queue = new DrawQueue();
        queue.Fill([tree], view, new ShadowVolume(view, new Atmosphere { ShadowDistance = 300f }, 1024));

        // Half the detail halves the distance: with 0.5 the change is at 30 m, so a tree at 28 m
        // is already dissolving and one at 40 m has changed over. A handover of 0 marks a mesh
        // drawn whole; during the change the two carry the same distance with opposite signs.
        var handover = 60f * detail;
        (Mesh, float)[] expected = (drawn, z) switch
        {
            ("mesh", _) => [(Cube, 0f)],
            ("stand-in", _) => [(standIn, 0f)],
            ("nothing", > 60f) => [],
            ("nothing", _) => [(Cube, handover)],
            _ => [(Cube, handover), (standIn, -handover)],
        };
        Assert.Equal(expected, queue.Solid.Select(item => (item.Mesh, item.Handover)));
        // The shadow is cast by the one that is drawn whole at the nearest point.
        Assert.Equal(expected.Take(1).Select(item => item.Item1), queue.Casters.Select(item => item.Mesh));
    }

    [Fact]
    public void Shadow_texels_stay_put_as_the_camera_moves_far_down_the_road()
    {
        var point = new Vector3(1f, 0f, 30_020f);
        var places = Enumerable.Range(0, 20).Select(step =>
        {
            var view = Ahead with { Eye = new(0f, 2f, 30_000f + step * 0.37f) };
            // The map is 1024 texels wide and clip space runs from -1 to 1, so 512 turns a clip
            // position into texels.
            return Vector3.Transform(point - view.Eye, new ShadowVolume(view, new Atmosphere(), 1024).Projection(view.Eye)).X * 512f;
        }).ToList();

        // The point may move by whole texels only. IEEERemainder gives the distance to the nearest
        // whole number, so a shift of 3.004 texels counts as 0.004; a larger fraction would make
        // shadow edges crawl.
        Assert.All(places, place => Assert.Equal(0f, MathF.IEEERemainder(place - places[0], 1f), tolerance: 0.01f));
    }

    [Fact]
    public void Street_lamps_hand_over_without_a_jump_in_brightness()
    {
        var lights = Enumerable.Range(1, 12).Select(i => Place(new Light { Range = 15f }).At(0f, 6f, i * 20f)).ToList();
        // One set serves the whole drive, since the handover is judged from each step to the next;
        // -1 means that there is no earlier step to compare with.
        var (set, previous) = (new LampSet(), -1f);
        for (var z = 0f; z < 60f; z += 0.1f)
        {
            var (view, lamps) = (Ahead with { Eye = new(0f, 2f, z) }, new FrameUniforms.Lamp[LampSet.Many]);
            set.Choose(lights, view, LampSet.Few);
            set.Write(lamps, view.Eye);

            // Lamps are written relative to the eye, so adding z finds the one at 80 m again. It
            // adds up to 0 while that lamp is not among those chosen.
            var brightness = lamps.Where(lamp => MathF.Abs(lamp.Place.Z + z - 80f) < 1f).Sum(lamp => lamp.Color.X);
            if (previous >= 0f) Assert.Equal(previous, brightness, tolerance: 0.05f);
            previous = brightness;
        }

        Assert.Equal(1f, previous);
    }

    /// <summary>A draw pays for the lamps that reach it and for no others, the strongest first.</summary>
    [Theory]
    [InlineData(20f, 1f, "0")]
    [InlineData(60f, 1f, "2")]
    [InlineData(50f, 30f, "1 2")]
    [InlineData(40f, 60f, "0 1 2")]
    [InlineData(200f, 1f, "")]
    public void A_mesh_is_lit_by_the_lamps_that_reach_it(float along, float size, string places)
    {
        // Hung 6 m high with a range of 8 m, a lamp reaches about 5.3 m along the ground. A box 30
        // m long around 50 m starts at 35 m, so the lamp at 20 m misses it.
        var lights = new[] { 20f, 40f, 60f }.Select(z => Place(new Light { Range = 8f }).At(0f, 6f, z)).ToList();
        var set = new LampSet();
        set.Choose(lights, Ahead with { Eye = new(0f, 2f, 0f) }, LampSet.Many);

        var reaching = set.Reaching(Bounds.Around(new(0f, 0f, along), new(size)));
        // Places are packed three bits each, the first in the lowest: 1 and 2 make 1 + (2 << 3) =
        // 17, and shifting by 0 and then 3 gives them back.
        var listed = Enumerable.Range(0, reaching.Count).Select(i => reaching.Places >> (3 * i) & 7);
        Assert.Equal(places, string.Join(' ', listed));
    }

    /// <summary>A beam counts as reaching what lies in the box round the part of its ball within its cone, and nothing else.</summary>
    /// <param name="right">Across the beam, from the lamp, as <paramref name="ahead"/> is along it.</param>
    [Theory]
    [InlineData(0f, 0f, 9.5f, true)]
    [InlineData(0f, 0f, 12f, false)]
    [InlineData(0f, 0f, -1f, false)]
    [InlineData(0f, 4.9f, 8.6f, true)]
    [InlineData(0f, 5.5f, 5f, false)]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(35f, 0f, 9.5f, true)]
    [InlineData(35f, 4.9f, 8.6f, true)]
    [InlineData(35f, 0f, -1f, false)]
    public void A_beam_reaches_only_the_box_round_its_cone(float turn, float right, float ahead, bool reached)
    {
        // Half of the 60° cone is 30°, and 10 m × sin 30° = 5 m, so the box reaches 5 m to each
        // side and 10 m ahead. That is why 4.9 m across counts and 5.5 m does not.
        var lamp = Place(new Light { Range = 10f, Cone = 60f }).At(3f, 5f, 40f).Turned(0f, turn, 0f);
        var set = new LampSet();
        set.Choose([lamp], Ahead, LampSet.Many);

        var point = lamp.Position + lamp.Object.Right * right + lamp.Object.Forward * ahead;
        Assert.Equal(reached, set.Reaching(Bounds.Around(point, new(0.01f))).Count == 1);
    }

    /// <summary>Scenes open after the frames given; the sweeps are those of the frames from the first to the last.</summary>
    [Theory]
    [InlineData("1", 1, 1000, "1:All 4:All 300:Meshes 600:Meshes 900:Meshes")]
    [InlineData("1 300", 1, 700, "1:All 4:All 300:All 303:All 600:Meshes")]
    [InlineData("1 2", 1, 10, "1:All 2:All 5:All")]
    [InlineData("1", 3290, 3610, "3300:Meshes 3600:All")]
    public void Copies_are_swept_at_a_new_scene_and_after_its_first_frames_and_meshes_more_often_than_the_rest(
        string scenesOpenAt, int first, int last, string sweeps)
    {
        // An opening calls for a sweep of everything at once and again three frames later. One at
        // frame 2 restarts that wait, so the second sweep comes at 5 and not at 4. Otherwise
        // meshes are swept every 300 frames, and at frame 3600 everything is.
        var openings = scenesOpenAt.Split(' ').Select(int.Parse).ToHashSet();
        var (schedule, opened) = (new SweepSchedule(), 0);
        List<string> seen = [];
        for (var frame = 1; frame <= last; frame++)
        {
            if (openings.Contains(frame)) opened++;
            // The schedule is advanced on every frame, also before the first one of interest,
            // because its answer depends on the frames already counted.
            if (schedule.AfterFrame(opened) is not Sweep.None and var sweep && frame >= first) seen.Add($"{frame}:{sweep}");
        }

        Assert.Equal(sweeps, string.Join(' ', seen));
    }

    [Fact]
    public void A_lamp_out_of_view_has_no_halo_but_keeps_a_reflection_that_is_in_view()
    {
        (int Halo, int Reflection) SpritesOf(float x, float y)
        {
            var (batch, lamp) = (new SpriteBatch(), Place(new Flare()).At(x, y, 20f));
            batch.AddHalo(lamp, Ahead);
            var halo = batch.Vertices.Length;
            batch.AddWetReflection(lamp, Ahead, wetness: 1f);
            return (halo, batch.Vertices.Length - halo);
        }

        // At 20 m the view reaches 10 m above the eye, so a lamp at 16 m is over its upper edge,
        // and one 80 m aside is far outside it.
        var (inView, aside, above) = (SpritesOf(0f, 6f), SpritesOf(80f, 6f), SpritesOf(0f, 16f));

        Assert.True(inView is { Halo: > 0, Reflection: > 0 });
        Assert.Equal((0, 0), aside);
        Assert.True(above is { Halo: 0, Reflection: > 0 });
    }

    [Fact]
    public void A_halo_melts_into_the_sky_short_of_the_far_plane_as_the_street_does()
    {
        float HaloAt(float depth)
        {
            var batch = new SpriteBatch();
            batch.AddHalo(Place(new Flare()).At(0f, 6f, depth), Ahead);
            return batch.Vertices.IsEmpty ? 0f : Brightness(batch.Vertices[0].Color);
        }

        var (near, far) = (HaloAt(200f), HaloAt(300f));
        Assert.True(far == near && near > 0f);
        // This depth is midway between where the vanishing starts and the far plane, so about half
        // of the brightness should be left.
        Assert.InRange(HaloAt(Ahead.Far * (1f + DrawQueue.VanishingFrom) / 2f) / near, 0.4f, 0.6f);
        Assert.Equal(0f, HaloAt(Ahead.Far - 0.5f), tolerance: 2f);
    }

    [Fact]
    public void A_share_of_the_particles_is_drawn_the_same_ones_each_frame_and_of_every_colour()
    {
        Color[] palette = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF), Color.Hex(0xFFFF00)];
        var emitter = Place(new ParticleEmitter { Burst = 2000, Capacity = 2000, Speed = 0f, Life = 10f, Palette = palette })
            .At(0f, 2f, 30f);
        Frames();

        uint[] Drawn(float share)
        {
            var batch = new SpriteBatch();
            batch.AddParticles(emitter, Ahead with { Particles = share }, Color.White);
            // A particle is drawn as six vertices, so every sixth gives one colour per particle.
            return [.. batch.Vertices.ToArray().Where((_, corner) => corner % 6 == 0).Select(vertex => vertex.Color)];
        }

        var (all, some) = (Drawn(1f), Drawn(0.6f));
        Assert.Equal(2000, all.Length);
        Assert.Equal(some, Drawn(0.6f));
        // Each colour has to keep about its 0.6 share; a choice in step with the palette of four
        // could drop one colour altogether.
        foreach (var colour in all.Distinct())
            Assert.InRange((float)some.Count(colour.Equals) / all.Count(colour.Equals), 0.5f, 0.7f);
    }

    private static float Brightness(uint packed) => (packed & 0xFF) + (packed >> 8 & 0xFF) + (packed >> 16 & 0xFF);

    private static MeshView Box(float x, float z) => MeshView.Of("Box", Cube).At(x, 1f, z);

    private static DrawQueue Queue(params MeshView[] views)
    {
        var queue = new DrawQueue();
        queue.Fill([.. views], Ahead, shadows: null);
        return queue;
    }
}
