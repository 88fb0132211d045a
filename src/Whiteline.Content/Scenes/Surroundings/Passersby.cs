using static Whiteline.Engine.Modelling.Solid;

namespace Whiteline.Content.Scenes;

/// <summary>Things that go by once and are gone: on cue from the rider, or in the first minute of a ride.</summary>
internal static class Passersby
{
    private static readonly int[] PartyColors = [0xF0402F, 0xFFD23C, 0x2A9FF0, 0x4CD964, 0xF06EC8];

    /// <summary>What sets off with the rider in town: a monorail, traffic on the first flyover, and an airship.</summary>
    public static SceneObject CityOpening() => new SceneObject("Opening").With(
        Monorail(),
        FlyoverVehicle(TrafficKind.Bus, -120f), FlyoverVehicle(TrafficKind.Lorry, -75f), FlyoverVehicle(TrafficKind.Van, -30f),
        Airship());

    /// <summary>Leaves or papers that the bike's wind throws aside.</summary>
    public static SceneObject Litter(params int[] colors)
    {
        var mesh = Assets.Once($"litter {string.Join(' ', colors)}", () =>
        {
            var dice = new Dice(3);
            return Repeat(26, _ =>
                Quad(Surface.Matte(dice.Pick(colors)), 0.2f, 0.13f).Turned(Quaternion.FromEuler(dice.InsideSphere() * 60f))
                .Moved(dice.InsideSphere() * new Vector3(1.2f, 0.35f, 6f))).WithNormals(_ => Vector3.Up).ToMesh();
        });
        SceneObject Flurry(int place) =>
            MeshView.Of("Flurry", mesh).At(place * 2.6f - 6.5f, 0.3f, 14f + place % 3 * 7f).With(new MainMesh()).Object;

        return OnCue(1.5f, [.. Enumerable.Range(0, 6).Select(Flurry)]);
    }

    /// <summary>A bunch of toy balloons, let go as the rider passes.</summary>
    public static SceneObject PartyBalloons()
    {
        var mesh = Assets.Once("party balloons", () =>
        {
            var dice = new Dice(8);
            return Repeat(24, _ =>
                Ellipsoid(Surface.Paint(dice.Pick(PartyColors)), 0.45f, 0.55f, 0.45f, 8).Moved(dice.InsideSphere() * 4f)).ToMesh();
        });
        return OnCue(4f, MeshView.Of("Balloons", mesh).At(-16f, -4f, 70f).With(new BalloonPassBy(), new BalloonDestroyer()).Object);
    }

    /// <summary>A trigger that lets the actors loose for a while, after which they are put back for the next lap.</summary>
    private static SceneObject OnCue(float seconds, params SceneObject[] actors) =>
        RoadsideActors.Zone().Named("Cue").With(actors.Select(actor => PutBackAfter(actor, seconds).Hidden()))
            .With(new FinishPoint { objectsToEnable = actors, CollisionTag = Tags.Player });

    /// <summary>Switches the actor off this long after it is switched on, back where it began, ready to go again.</summary>
    private static SceneObject PutBackAfter(SceneObject actor, float seconds)
    {
        var (position, rotation) = (actor.LocalPosition, actor.LocalRotation);
        void PutAway() => (actor.Active, actor.LocalPosition, actor.LocalRotation) = (false, position, rotation);
        return actor.With(new Animator(new Clip("Passing").Call(seconds, PutAway)));
    }

    private static SceneObject Monorail()
    {
        const float Start = 30f, SecondsToTerminus = 28.2f;
        var train = MeshView.Of("Monorail", Assets.Once("monorail", () => Craft.Train(carriages: 1).Scaled(0.8f).ToMesh()))
            .At(Bridges.MonorailBeam + Vector3.Forward * Start).With(new Body { IsKinematic = true }, new MoveTrain());
        return PutBackAfter(train.Object, SecondsToTerminus);
    }

    private static SceneObject FlyoverVehicle(TrafficKind kind, float x)
    {
        var model = new TrafficModel(kind);
        var driver = new EenemyCarScript { tyres = model.Wheels, values = [0f, 0.6f, 0.8f, 1f, 1.2f], _speed = 9f };
        var vehicle = model.Object.At(x, Bridges.OverpassHeight, CityRoute.FirstFlyoverZ - 3f).Turned(0f, 90f, 0f).With(driver);
        return PutBackAfter(vehicle, seconds: 26f);
    }

    private static SceneObject Airship()
    {
        var chevrons = Assets.Once("airship ticker", () => Material.Solid with
        {
            Unlit = true,
            Texture = Texture.Paint(32, 16, uv => Color.Hex((uv.X + MathF.Abs(uv.Y - 0.5f)).Wrap(1f) < 0.5f ? 0xFFC21F : 0x14203C)),
        });
        var band = Assets.Once("airship band", () =>
            Quad(new(Color.White), 16f, 1.6f).Mapped(Vector3.Right / 2.6f, Vector3.Up / 1.6f, new(0.5f)).ToMesh());
        var hull = MeshView.Of("Hull", Assets.Once("airship", () => Craft.Airship().ToMesh())).Turned(0f, 110f, 0f)
            .With(MeshView.Of("Ticker", band, chevrons).At(6.6f, -1.6f, 0f).Turned(0f, -90f, 0f).With(new ExampleClass()));
        return new SceneObject("Airship").At(0f, 46f, 1000f).With(hull, new RoadsMovement());
    }
}
