/*
 * Builds the effects of a bike and wires each to the component that holds it. Exhaust, Backfire
 * and Skid each return such a component on a scene object of its own, for the caller to hang on a
 * bike. Their emitters start switched off and their flares at zero brightness, so nothing burns
 * until the component is driven. FitLamps works differently: it changes a rig in place and returns
 * nothing.
 */
namespace Whiteline.Content.Templates;

/// <summary>The fire, smoke, sparks and light that come off a ridden bike.</summary>
public static class BikeEffects
{
    private static readonly Color NitroBlue = Color.Hex(0x3D9BFF), Fire = Color.Hex(0xFF8A2A);

    /// <summary>A single shower where the bike strikes something.</summary>
    public static Template ContactSparks => new(() =>
    {
        // Turns the steady stream into one burst of 36 that removes itself when done. Colour, size
        // and gravity still come from Sparks, so a change there alters both.
        var sparks = Sparks();
        (sparks.Emitting, sparks.Rate, sparks.Burst, sparks.Cone, sparks.DestroysWhenDone) = (true, 0f, 36, 200f, true);
        return sparks.Object;
    });

    /// <summary>A stream of sparks, thrown up and back, for as long as it is played.</summary>
    public static ParticleEmitter Sparks() => new SceneObject("Sparks").Turned(-25f, 180f, 0f).Add(new ParticleEmitter
    {
        Emitting = false, Rate = 260f, Cone = 70f, Life = (0.15f, 0.45f), Speed = (3f, 9f), Size = (0.02f, 0.04f),
        Gravity = 9f, InheritsVelocity = 0.9f, Look = ParticleLook.Streak, Stretch = 0.012f,
        Additive = true, Color = Color.Hex(0xFFF0B0), EndColor = Fire,
    });

    public static BKV_Exhaust Exhaust()
    {
        // Negative gravity makes the smoke rise.
        var smoke = new ParticleEmitter
        {
            Emitting = false, Life = (0.25f, 0.45f), Growth = 3.5f, Cone = 18f, Gravity = -0.8f, InheritsVelocity = 0.8f,
            Look = ParticleLook.Smoke, Color = Color.Hex(0xC8CCD2, 0.13f),
        };
        // LocalSpace keeps the flame at the pipe however fast the bike goes. At speeds of 5 to 8
        // and lives of 0.07 to 0.14 s, it reaches about 0.35 to 1.1 units.
        var jet = new ParticleEmitter
        {
            Emitting = false, Rate = 300f, LocalSpace = true, Life = (0.07f, 0.14f), Speed = (5f, 8f), Size = (0.13f, 0.2f), Growth = 0.35f,
            Cone = 7f, Additive = true, Color = NitroBlue, EndColor = Color.Hex(0xB050FF),
        };
        // With a life of 0 the streak has no length until that is raised.
        var streak = new Trail { Life = 0f, Width = 0.09f, Growth = 0.2f, Additive = true, Color = NitroBlue.WithAlpha(0.4f) };
        var glow = new Flare { Color = NitroBlue, Size = 0.7f, Brightness = 0f };
        // The object and the component must share these same four instances, or the component
        // would drive effects that are not in the scene.
        return new SceneObject("Exhaust gas").With(smoke, jet, streak, glow)
            .Add(new BKV_Exhaust { particle = smoke, FlameNew = streak, FlameNew2 = jet, flameLight = glow });
    }

    /// <summary>
    /// The flash is the same either way; isHeard only sets isShiftSound, so a backfire can be seen
    /// without being heard.
    /// </summary>
    public static BKV_ChangeGear Backfire(bool isHeard)
    {
        var flash = new Flare { Color = Fire, Size = 0.45f, Brightness = 0f };
        return new SceneObject("Backfire").At(0f, 0f, 0.06f).With(flash)
            .Add(new BKV_ChangeGear { flameLight = flash, isShiftSound = isHeard });
    }

    /// <summary>The mark and the smoke of the back tyre.</summary>
    public static TyreSkid Skid()
    {
        // A mark lasts 2.5 s, so at 40 m/s the track behind the tyre is up to 100 m long.
        var marks = new Trail { Emitting = false, Flat = true, Life = 2.5f, Width = 0.15f, Spacing = 1f, Color = Color.Hex(0x08080A, 0.7f) };
        // Inheriting 0.85 of the velocity carries the smoke along with the bike, where the marks
        // stay on the road.
        var smoke = new ParticleEmitter
        {
            Emitting = false, Rate = 70f, Life = (0.25f, 0.5f), Speed = (0.5f, 1.5f), Size = (0.15f, 0.25f), Growth = 3.5f, Cone = 120f,
            Gravity = -2f, InheritsVelocity = 0.85f, Look = ParticleLook.Smoke, Color = Color.Hex(0xE4E6EA, 0.22f),
        };
        return new SceneObject("Skid").With(marks, smoke).Add(new TyreSkid { skidmarks = marks, groundParticles = smoke });
    }

    /// <summary>Hands the headlamp to the controller's switches, and lets the tail lamp light the road.</summary>
    public static void FitLamps(BikeRig rig)
    {
        // Call this once for each rig, as every call adds another set of lamps.
        rig.headLight.Active = true;
        // The rig's headlamp must already carry a Light and a Flare: they are looked up here, not
        // made.
        rig.headLight.Add(new BKV_Light
        {
            lightType = BKV_Light.LightType.HeadLight, _light = rig.headLight.Get<Light>(), halo = rig.headLight.Get<Flare>(),
        });

        var glow = new Light { Color = Color.Hex(0xFF2010), Intensity = 0.5f, Range = 3f };
        var streak = new Trail { Life = 0f, Width = 0.09f, Growth = 0.3f, Additive = true, Color = Color.Hex(0xFF2010, 0.16f) };
        // Hung below the brake flare, so that the glow and the streak move with the lamp. One
        // BKV_Light holds both.
        rig.looks.brakeFlare.Object.Add(new SceneObject("Tail light").At(0f, 0f, 0.02f))
            .With(glow, streak, new BKV_Light { lightType = BKV_Light.LightType.BrakeLight, _light = glow, trailRenderer = streak });

        var lens = MeshView.Of("Reversing lamp", Assets.Once("Reversing lamp", ReversingLens)).At(0f, -0.012f, -0.045f);
        var beam = new Light { Intensity = 0.6f, Range = 4f, Cone = 120f };
        // Kept in a variable because two components need this same instance: the lens takes its
        // state from the light through sharedLight.
        var reversing = new BKV_Light { lightType = BKV_Light.LightType.ReverseLight, _light = beam };
        rig.looks.brakeFlare.With(lens.With(beam, reversing, new BKV_LightEmission { sharedLight = reversing, lightRenderer = lens }));
    }

    /// <summary>
    /// Must not depend on the bike, since the mesh is requested under one fixed name for all of
    /// them.
    /// </summary>
    private static Mesh ReversingLens() => Solid.Box(Surface.Lamp(0xD8DCE2), 0.04f, 0.012f, 0.02f).ToMesh();
}
