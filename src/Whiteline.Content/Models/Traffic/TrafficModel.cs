/*
 * Assembles one vehicle in the scene from meshes that copies of its kind share. The constructor
 * fetches the meshes, creates Object, and then hangs the wheels, light beam, lenses and halos on
 * it. Callers animate a copy through Wheels and the lamps, while the beacons flash by a looping
 * clip of their own.
 */
namespace Whiteline.Content.Models;

/// <summary>One copy of a road vehicle's model, with the parts that move or light. Its origin is on the ground.</summary>
public sealed class TrafficModel
{
    /// <summary>
    /// Beyond this distance the small parts and the rims are not drawn; lenses stay visible out to
    /// LampRange.
    /// </summary>
    private const float DetailRange = 55f;
    private const float LampRange = 160f;

    private static readonly Color[] White = [Color.Hex(0xF2F3F1)];

    private readonly VehicleMeshes meshes;

    public TrafficModel(TrafficKind kind)
    {
        // Must come first, because Size, Lenses and Halos read the meshes.
        meshes = MeshesOf(kind);
        var gear = meshes.Coachwork.Gear;
        Paints = Designs(kind).Paints;
        // The paint mesh is white and shared, so a copy gets its colour from the tint of its own
        // view.
        Paintwork = new(meshes[CoachLayer.Paint]) { Tint = Paints[0] };
        // Object must exist before the wheels and lamps below, which add themselves to it.
        Object = new SceneObject($"{kind}").With(
            Paintwork,
            new MeshView(meshes[CoachLayer.Fixed]),
            Small(meshes[CoachLayer.Detail], DetailRange),
            new SceneObject("Shadow").At(0f, 0.02f).With(new BlobShadow(Size.X + 0.7f, Size.Z + 0.7f) { Strength = 0.75f }));

        // One entry for each axle, not each wheel: the lorry has three. The origin sits at the
        // height of the wheel's radius, so turning it rolls the wheels on the spot.
        Wheels = [.. gear.Axles.Select(z => Object.Add(new SceneObject("Axle").At(0f, gear.Radius, z).With(Small(meshes.Rims, DetailRange))))];

        var beam = new Light { Color = Color.Hex(0xFFF1D6), Intensity = 1.2f, Range = 26f, Cone = 70f };
        Object.Add(new SceneObject("Beam").At(0f, 0.9f, Size.Z / 2f + 0.1f).Turned(8f, 0f, 0f).With(beam));
        // The headlamps get the beam but no halos. Those go to Glare, which has no lens, so the
        // two can be set apart.
        Headlamps = new(Lenses(meshes[CoachLayer.Headlamps]), [], beam);
        Glare = new(null, Halos(CoachLayer.Headlamps, 0xFFF6E0, 2.6f));
        BrakeLamps = new(Lenses(meshes[CoachLayer.BrakeLamps]), Halos(CoachLayer.BrakeLamps, 0xFF2010, 1.3f));
        Indicators = (Indicator(meshes.LeftIndicators, -1f), Indicator(meshes.RightIndicators, 1f));
        if (meshes[CoachLayer.RedBeacons].Indices.Length > 0) Object.Add(Beacons());
    }

    public SceneObject Object { get; }
    public MeshView Paintwork { get; }

    /// <summary>The colours that this kind comes in. A new copy wears the first.</summary>
    public Color[] Paints { get; }

    public SceneObject[] Wheels { get; }
    public CarLamp Headlamps { get; }
    public CarLamp Glare { get; }
    public CarLamp BrakeLamps { get; }
    public (CarLamp Left, CarLamp Right) Indicators { get; }
    public Vector3 Size => meshes.Size;

    /// <summary>
    /// Builds under the kind's name as key, so copies share one set of meshes.
    /// </summary>
    internal static VehicleMeshes MeshesOf(TrafficKind kind) => Assets.Once($"{kind}", () => new VehicleMeshes(Designs(kind).Build()));

    /// <summary>
    /// The last arm also catches kinds without one of their own, so a new kind needs an arm here or
    /// it becomes a patrol car. The van lists its white twice, which doubles its share in an even
    /// pick.
    /// </summary>
    private static (Func<Coachwork> Build, Color[] Paints) Designs(TrafficKind kind) => kind switch
    {
        TrafficKind.Saloon => (Saloons.Saloon, Colors(0x1D3A6B, 0xB4B9BF, 0x17191D, 0xE9EAE6, 0x6B1622, 0x565C64, 0xA89B82)),
        TrafficKind.Hatchback => (TwoBoxCars.Hatchback, Colors(0xB81C1C, 0x1E68B4, 0xECEDEA, 0xD4691C, 0x9AA1A8, 0x2C7F78)),
        TrafficKind.Suv => (TwoBoxCars.Suv, Colors(0x8E959C, 0x24402F, 0x1A1C20, 0xE6E6E0, 0x6D4B32, 0x274868)),
        TrafficKind.Van => (Vans.Van, Colors(0xF0F1EE, 0xF0F1EE, 0xB8BDC3)),
        TrafficKind.Lorry => (Lorries.Lorry, Colors(0x17603A, 0xECEDE8, 0xA81C18, 0x1C4690)),
        TrafficKind.Bus => (Buses.Bus, Colors(0x14689C, 0xB02222, 0x1E7A58)),
        TrafficKind.Taxi => (Saloons.Taxi, Colors(0xF5B80F)),
        TrafficKind.Ambulance => (Vans.Ambulance, White),
        TrafficKind.FireEngine => (Lorries.FireEngine, Colors(0xC41812)),
        _ => (Saloons.Police, White),
    };

    private static Color[] Colors(params int[] rgb) => [.. rgb.Select(value => Color.Hex(value))];

    private static MeshView Small(Mesh mesh, float range) => new(mesh) { MaxDistance = range, CastsShadow = false };

    private MeshView Lenses(Mesh mesh) => Object.Add(Small(mesh, LampRange));

    private CarLamp Indicator(Mesh lenses, float side) => new(Lenses(lenses), Halos(CoachLayer.Indicators, 0xFFA018, 1.3f, side));

    /// <summary>A halo for each lamp of a layer, or for those on one side.</summary>
    private Flare[] Halos(CoachLayer layer, int rgb, float size, float side = 0f)
    {
        var isBeacon = layer is CoachLayer.RedBeacons or CoachLayer.BlueBeacons;
        // A side of -1 keeps lamps with x at or below zero, 1 those at or above, and 0 keeps both.
        // Each halo moves 0.15 out from its lamp, and those behind the origin are turned to face
        // backwards.
        return [.. meshes.Coachwork.LampsOf(layer).Where(lamp => lamp.X * side >= 0f).Select(lamp => Object
            .Add(new SceneObject("Halo").At(lamp + Vector3.Forward * MathF.CopySign(0.15f, lamp.Z)).Turned(0f, lamp.Z < 0f ? 180f : 0f, 0f))
            .Add(new Flare { Color = Color.Hex(rgb), Size = size, Directional = !isBeacon }))];
    }

    private Animator Beacons()
    {
        // Two peaks, at 0.06 and 0.24 after the start, with a dip to 0.1 between them.
        Track DoubleFlash(CoachLayer layer, int rgb, float start)
        {
            var lamp = new CarLamp(Lenses(meshes[layer]), Halos(layer, rgb, 1.7f));
            return Track.Number(() => lamp.Intensity, value => lamp.Intensity = value,
                (start, 0f), (start + 0.06f, 1f), (start + 0.16f, 0.1f), (start + 0.24f, 1f), (start + 0.4f, 0f));
        }

        var red = DoubleFlash(CoachLayer.RedBeacons, 0xFF2018, 0f);
        // Blue starts at 0.4, just as red goes dark, so the colours alternate.
        var blue = DoubleFlash(CoachLayer.BlueBeacons, 0x2C64FF, 0.4f);
        return new(new Clip("Flash", red, blue) { Loops = true });
    }
}
