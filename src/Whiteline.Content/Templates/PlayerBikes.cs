/*
 * Turns a RiddenBike into the player's own by adding the handler, cockpit camera, crash scene,
 * damage and power-up effects, and the sound of the wind. All holds a template for each bike,
 * which calls Build when it runs.
 */
namespace Whiteline.Content.Templates;

/// <summary>The bikes as the player rides them, in the order of the bike list.</summary>
public static class PlayerBikes
{
    public static IReadOnlyList<Template> All { get; } = [.. Bikes.All.Select((_, index) => new Template(() => Build(index).Root))];

    public static RiddenBike Build(int index)
    {
        var bike = RiddenBike.ForPlayer(index);
        // The effects hang on Looks, whose origin is on the road, so they lean with the bike.
        bike.Root.With(new KX_PlayerHandler
        {
            boxCollider = bike.Collider,
            looks = bike.Looks,
            hoodCamera = bike.Root.Add(RideCameras.Cockpit(bike.Modifier)),
            CutSceneCar = RiderEffects.Fall(bike.Modifier),
            collisionParticleL = bike.Looks.Add(BikeEffects.Sparks()),
            collisionParticleR = bike.Looks.Add(BikeEffects.Sparks()),
            smokeParticle = bike.Looks.Add(RiderEffects.DamageSmoke().At(0f, 0.45f, -0.3f)),
            FireBoostParticles = bike.Looks.Add(PowerUpEffects.FireWheels()),
            magnetField = bike.Looks.Add(PowerUpEffects.MagnetField()),
        });

        // It plays from the start at no volume, so WindNoise has only to turn it up.
        var wind = new SoundSource { Clip = Sfx.Wind, Loops = true, PlaysWhenEnabled = true, Volume = 0f };
        bike.Root.With(new SceneObject("Wind").With(wind, new WindNoise { bike = bike.Controller, sound = wind }));
        return bike;
    }
}
