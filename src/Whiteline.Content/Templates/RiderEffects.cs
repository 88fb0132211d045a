/*
 * Builds what is seen when the player's bike is damaged or goes down. Fall stages the crash when
 * its template runs: it rebuilds the current bike, sets it in a CrashScene, and adds a camera,
 * sliding sparks, timed sounds, shards and the police, which CrashCutScene receives to direct.
 * Arrest and the smoke start hidden.
 */
namespace Whiteline.Content.Templates;

/// <summary>What the player's bike shows of its mishaps: smoke and the fall.</summary>
public static class RiderEffects
{
    /// <summary>The fall of whichever body the bike wears at that moment.</summary>
    public static Template<CrashCutScene> Fall(CarModifier ridden) => new(() =>
    {
        // Read inside the lambda, so a body changed after the template was made is the one that
        // falls.
        var bike = BikeModels.Build(ridden.Looks.bikeIndex, Outfit.Player);
        bike.looks.ShowStored();
        var scene = CrashScene.Build(bike).With(new CarModifiermini());
        var film = new SceneObject("Crash camera").With(new Camera { Priority = 1, FieldOfView = 44f });
        // The pattern also fails when there is no current atmosphere, and the camera then gets no
        // light.
        if (Atmosphere.Current is { Darkness: > 0.4f }) film.With(new Light { Range = 14f, Intensity = 1.1f, Cone = 70f });

        var slide = BikeEffects.Sparks();
        (slide.Cone, slide.InheritsVelocity, slide.Stretch, slide.Rate) = (360f, 0.3f, 0.04f, 420f);
        var dust = new ParticleEmitter
        {
            Rate = 26f, Duration = 1.7f, Look = ParticleLook.Smoke, Color = Color.Hex(0xC9C4BA, 0.3f),
            Life = (0.8f, 1.4f), Speed = (0.2f, 0.9f), Size = (0.35f, 0.6f), Growth = 3.5f, Cone = 360f, Gravity = -0.5f, FadeIn = 0.15f,
        };
        bike.With(slide.At(0f, 0.4f, 0f).With(dust));

        // The clip times the sparks as well as the sounds: they fly from 0.55 to 1.5 seconds,
        // between the first blow and the end of the slide.
        var sounds = new Clip("Sounds")
            .Call(0f, () => Sound.Play(Dice.Cosmetic.Pick(Sfx.Crashes)))
            .Call(0.55f, () => slide.Emitting = true)
            .Call(0.6f, () => Sound.Play(Sfx.Scrape))
            .Call(0.85f, () => Sound.Play(Sfx.Landing))
            .Call(1.5f, () => slide.Emitting = false);

        // The order of the arguments matters, since Keep assigns police before CrashCutScene reads
        // it. The wreck is the bike's parent, which exists only because CrashScene.Build has
        // already run.
        return scene.With(
            film,
            Arrest().Keep(out var police),
            new SceneObject("Shards").At(0f, 0.2f, 0.8f).Turned(-25f, 0f, 0f).With(Shards(), new Animator(sounds)),
            new CrashCutScene { film = film, rider = bike.rider!.Object, wreck = bike.Object.Parent!, police = police });
    });

    /// <summary>A thin wisp: an endless ride has it from the start, so it must not hide the road.</summary>
    public static SceneObject DamageSmoke() => new SceneObject("Damage smoke").Turned(-40f, 180f, 0f).With(new ParticleEmitter
    {
        Rate = 22f, Look = ParticleLook.Smoke, Color = Color.Hex(0x8D8F94, 0.13f), InheritsVelocity = 0.9f,
        Life = (0.25f, 0.4f), Speed = (0.5f, 1f), Size = (0.1f, 0.16f), Growth = 3f, FadeIn = 0.2f,
    }).Hidden();

    /// <summary>The last sparks of the jammer, and a patrol car that slews to a halt behind the fallen rider.</summary>
    private static SceneObject Arrest()
    {
        var car = RoadsideActors.ParkedPolice();
        // The car covers 32.2 in 1.7 seconds, slowing as it comes, and turns 24 degrees only from
        // 0.9 seconds on, which makes the slew at the end.
        var arrival = new Clip("Arrival",
            Track.Position(car, (0f, new(0f, 0f, -26f)), (1.7f, new(0f, 0f, 6.2f), Ease.OutQuad)),
            Track.Rotation(car, (0.9f, Vector3.Zero), (1.7f, new(0f, 24f, 0f))));
        var siren = new SoundSource { Clip = Sfx.PoliceSiren, Loops = true, PlaysWhenEnabled = true, Volume = 0.6f };
        // Lowered by the scene's height, so that the car's wheels meet the road.
        return new SceneObject("Police").At(0f, -CrashScene.Height).Hidden()
            .With(car, new Animator(arrival), siren, HelicopterGear.Discharge().At(0f, 0.8f, 1f));
    }

    private static ParticleEmitter Shards() => new()
    {
        Burst = 70, Look = ParticleLook.Flake, Palette = [Color.Hex(0xD8ECF7), Color.Hex(0x20242B), Color.Hex(0xE23A2E)],
        Life = (0.7f, 1.3f), Speed = (4f, 13f), Size = (0.03f, 0.09f), Cone = 70f, Gravity = 9.8f, FadeOut = 0.2f,
    };
}
