namespace Whiteline.Content.Scenes;

/// <summary>The pit of a ride: the gate with its lane closure, the pit lane beside the road, and their panels.</summary>
public static class PitStop
{
    /// <summary>A level's clock and fuel would run on in the pit, so its gate stands beyond the reach of any that has them.</summary>
    private const int UsualDistance = 3000, DistanceInLevels = 8000;

    /// <summary>Left of the road, and just above a town's pavement.</summary>
    private static readonly Vector3 LaneStart = new(-15.5f, 0.13f, 10f);

    private static Mesh ArchMesh => Assets.Once("pit arch", () => PitGate.Arch().ToMesh());

    private static Mesh StructuresMesh => Assets.Once("pit structures", () => PitLane.Structures().ToMesh());

    /// <summary>Builds the heavy meshes ahead of the first ride. Any thread may call it.</summary>
    public static void Prepare() => _ = (ArchMesh, StructuresMesh);

    public static CheckPoint AddTo(RideSetup ride)
    {
        var gate = new CheckPoint
        {
            CheckPointDistanc = ride.Mode == GameMode.Challenges ? DistanceInLevels : UsualDistance,
            bikes = [.. Bikes.All.Zip(BikeHandling.All, (bike, handling) => (bike.Title, handling.TopSpeed[0]))],
            confettis = [Confetti(-1), Confetti(1)],
            checkPointEnter = Sfx.Checkpoint,
            cardRotateSound = Sfx.CardTurn,
            btnSounds = Sfx.Wrench,
            purchaseSound = Sfx.Purchase,
            prices = Prices.Pit,
            Enterance = Boom(PitLane.EntryBoom),
            Exit = Boom(PitLane.ExitBoom),
            StartPoint = new SceneObject("Start").At(0f, RiddenBike.RideHeight),
            pitCamera = Camera(),
            rideButtons = ride.Corner,
            CheckPointUI = ride.AddToHud(PitPanel.DistanceBar()),
            ScreenFader = Backing(Shape.Plain).Filling(-2f).Colored(Theme.Night.WithAlpha(0f)).Named("Fader").Hidden(),
        };
        ride.AddPanel(PitPanel.Garage(gate));
        ride.AddPanel(gate.ScreenFader);
        ride.Add(RoadsideActors.Zone().Named("Pit gate").At(0f, 0f, gate.CheckPointDistanc).With(gate).With(gate.confettis).With(
            MeshView.Of("Arch", ArchMesh), new LowClearance { length = 2f },
            MeshView.Of("Paint", Assets.Once("pit gate paint", () => PitGate.Paint().ToMesh()), SceneryMaterials.Markings),
            LaneClosure(),
            ride.Hour == Hour.Day ? null : ArchLamps(),
            Lane(ride.Hour).With(gate.Enterance, gate.Exit, gate.StartPoint, gate.pitCamera)));
        return gate;
    }

    private static SceneObject ArchLamps() => new SceneObject("Lamps").With(Enumerable.Range(-2, 5).Select(i =>
        new SceneObject("Halo").At(i * PitGate.HalfSpan / 2f, PitGate.Height - 0.1f, -1f)
            .With(new Flare { Color = Theme.Amber, Size = 3f })));

    /// <summary>It begins before the painted lane, so that cars have room to move over.</summary>
    private static SceneObject LaneClosure()
    {
        const float length = CheckPoint.LaneClosureLength;
        return new SceneObject("Lane closure") { Tag = Tags.LaneClosed }.At(RoadTraffic.Lanes[0], 1f, -length / 2f)
            .With(new BoxCollider { IsTrigger = true, Size = new(2f, 2f, length) });
    }

    private static SceneObject Lane(Hour hour) => new SceneObject("Pit lane").At(LaneStart)
        .With(
            MeshView.Of("Apron", Assets.Once("pit apron", () => PitLane.Apron().ToMesh()), SceneryMaterials.Asphalt),
            MeshView.Of("Paint", Assets.Once("pit lane paint", () => PitLane.Paint().ToMesh()), SceneryMaterials.Markings),
            MeshView.Of("Structures", StructuresMesh),
            new SceneObject("Floor").With(new BoxCollider { Centre = new(0f, -1f, 30f), Size = new(4f, 2f, 80f) }))
        .With(PitLane.Floodlights.Where(_ => hour != Hour.Day)
            .Select(lamp => new SceneObject("Halo").At(lamp).With(new Flare { Color = Color.Hex(0xE4EEFF), Size = 5f })));

    /// <summary>It brings the lights that only a rider in the pit needs.</summary>
    private static PitCamera Camera()
    {
        const float Box = CheckPoint.BoxDistance, Exit = CheckPoint.ExitDistance;
        return new SceneObject("Pit camera").Hidden()
            .With(
                new Camera { Priority = 1, FieldOfView = 42f },
                new SceneObject("Key light").At(1.2f, 2f, 0.5f)
                    .With(new Light { Color = Color.Hex(0xFFF4E4), Range = 14f, Intensity = 1.3f }))
            .Add(new PitCamera
            {
                bearing = new((0f, 162f), (14f, 150f), (30f, 100f), (Box, 68f), (Box + 6f, 120f), (Exit, 165f)),
                range = new((0f, 8f), (20f, 6.5f), (Box, 4.6f), (Box + 6f, 5.5f), (Exit, 13f)),
                height = new((0f, 1.8f), (24f, 1.1f), (Box, 0.6f), (Exit, 1.3f)),
            });
    }

    private static Animator Boom(float z)
    {
        var arm = MeshView.Of("Boom", Assets.Once("pit boom", () => PitProps.Boom(4.4f).ToMesh())).At(PitLane.BoomHinge, 1f, z).Object;
        return arm.Add(new Animator(new Clip("Shut"),
            new Clip(CheckPoint.Opening, Track.Rotation(arm, (0f, Vector3.Zero), (0.8f, new(0f, 0f, 84f))))));
    }

    /// <summary>It flies in real time, because the ride all but stops at the gate.</summary>
    private static ParticleEmitter Confetti(int side) =>
        new SceneObject("Confetti").At(side * 7f, 1f, 16f).Turned(-38f, side * -70f, 0f).Add(new ParticleEmitter
        {
            Emitting = false, RealTime = true, Burst = 260, Rate = 260f, Duration = 0.8f, Look = ParticleLook.Flake,
            Area = new(26f, 0f, 0f), Cone = 60f,
            Life = (1.6f, 2.4f), Speed = (6f, 17f), Size = (0.1f, 0.18f), Gravity = 4f, Drag = 1.8f, FadeOut = 0.15f,
            Palette = [Theme.Gold, Theme.Ice, Theme.Ember, Theme.Good, Theme.Bright],
        });
}
