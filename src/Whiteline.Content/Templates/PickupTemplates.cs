/*
 * Builds each pickup as a set of three: the object on the road, the sparks for when it is taken,
 * and a sound. Most go through Prize, which puts a swaying model in a Beacon of coloured light;
 * the gold coin, the letter and the star are put together separately. Pickup separates the trigger
 * from the looks, so that animating the model does not move what the bike hits. Meshes are kept by
 * name through Assets.Once, and colour comes from tints, so one light column serves all the
 * colours.
 */
namespace Whiteline.Content.Templates;

/// <summary>Pickups as they lie on the road. A power-up stands in a column of light, whose colour tells it from far away.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// The height of the trigger's centre and of the floating model. The two must agree, or the
    /// bike would take a pickup somewhere other than where it is seen.
    /// </summary>
    private const float Hover = 1.35f;
    private const int GoldLight = 0xFFC030;

    /// <summary>
    /// Plainer than a prize: it has no column of light, and it throws 8 sparks in place of the
    /// usual 26, as suits something picked up in long rows.
    /// </summary>
    public static PickupSet GoldCoin =>
        new(new(() => Coin(PickupKind.GoldCoin, PickupModels.GoldCoin, GoldLight)), Sparks(GoldLight, 8), Sfx.GoldCoin);
    /// <summary>
    /// Magnetic, so it carries a PickUpHandler as the gold coin does.
    /// </summary>
    public static PickupSet SilverCoin =>
        Prize(PickupKind.SilverCoin, PickupModels.SilverCoin, 0xC8DCF4, Sfx.SilverCoin, magnetic: true);
    public static PickupSet Nitro => Prize(PickupKind.Booster, PickupModels.Nitro, 0x2878FF, Sfx.Booster);
    public static PickupSet GoldenNitro => Prize(PickupKind.GBooster, PickupModels.GoldenNitro, GoldLight, Sfx.GoldenBooster);
    public static PickupSet Ghost => Prize(PickupKind.GhostEffect, PickupModels.Ghost, 0xD8D0FF, Sfx.Ghost);
    public static PickupSet Shield => Prize(PickupKind.ShieldEffect, PickupModels.Shield, 0x18D0FF, Sfx.Shield);
    public static PickupSet Magnet => Prize(PickupKind.Magnet, PickupModels.Magnet, 0xFF2828, Sfx.Magnet);
    public static PickupSet Surprise => Prize(PickupKind.Surprise, PickupModels.SurpriseBox, 0xFF7814, Sfx.Booster);
    public static PickupSet MagicBox => Prize(PickupKind.MagicBox, PickupModels.MagicBox, 0xB840FF, Sfx.MagicBox);
    public static PickupSet SeasonItem => Prize(PickupKind.SeasonHunt, PickupModels.Snowflake, 0x70C8FF, Sfx.MagicBox);
    public static PickupSet Fuel => Prize(PickupKind.Fuel, PickupModels.FuelCan, 0xFF4820, Sfx.Fuel);

    /// <summary>
    /// The tile is built showing A. HuntLetter gets the mesh view and the Glyph function, so it can
    /// put another letter on the same tile.
    /// </summary>
    public static PickupSet Letter => new(new(() =>
    {
        var tile = MeshView.Of("Tile", Glyph('A'));
        return Pickup(PickupKind.WordHunt, Beacon(tile, 0x28F078)).With(new HuntLetter { face = tile, glyphs = Glyph });
    }), Sparks(GoldLight), Sfx.MagicBox);

    /// <summary>The star of the career challenges.</summary>
    public static Template<StarScript> Star => new(() =>
    {
        // Unlike the other pickups, the star keeps its trigger, sound and script on one object, so
        // the trigger's centre is raised to Hover instead.
        var looks = Beacon(Model("Star", PickupModels.Star), GoldLight);
        var sound = new SoundSource { Clip = Sfx.Star };
        var script = new StarScript { looks = looks, starSound = sound, startPickUpParticles = Sparks(GoldLight, height: Hover) };
        return new SceneObject("Star").With(looks, Trigger(Vector3.Up * Hover), sound, script);
    });

    /// <summary>
    /// The kind names both the object and the stored mesh, so two prizes of one kind would share
    /// the first one's shape.
    /// </summary>
    private static PickupSet Prize(PickupKind kind, Func<Solid> shape, int light, SoundClip sound, bool magnetic = false) => new(
        new(() => Pickup(kind, Beacon(Model($"{kind}", shape), light)).With(magnetic ? new PickUpHandler() : null)),
        Sparks(light),
        sound);

    private static SceneObject Coin(PickupKind kind, Func<Solid> shape, int light)
    {
        var coin = Model($"{kind}", shape);
        // Half a turn is enough for a loop, because a coin that looks the same from both sides
        // shows no jump from 180 back to 0.
        var spin = Track.Rotation(coin, (0f, Vector3.Zero), (0.7f, Vector3.Up * 180f, Ease.Linear));
        var looks = new SceneObject("Looks").At(0f, 0.8f).With(coin, Halo(light, 1.7f), Loop(spin), new GrowsWithDistance());
        return Pickup(kind, looks).With(new PickUpHandler());
    }

    /// <summary>
    /// The looks are added beside the raised trigger, not under it, so their origin stays on the
    /// ground and the column of light can start there.
    /// </summary>
    private static SceneObject Pickup(PickupKind kind, SceneObject looks) =>
        new SceneObject($"{kind} pickup").With(new SceneObject($"{kind}").At(0f, Hover).With(Trigger(Vector3.Zero)), looks);

    // As wide as most of a lane: riding in the right lane is enough.
    private static BoxCollider Trigger(Vector3 centre) => new() { IsTrigger = true, Centre = centre, Size = new(1.9f, 2.2f, 1.2f) };

    private static MeshView Model(string name, Func<Solid> shape) =>
        MeshView.Of("Model", Assets.Once($"Pickup {name}", () => shape().ToMesh()));

    private static Mesh Glyph(char letter) => Assets.Once($"Letter tile {letter}", () => PickupModels.LetterTile(letter).ToMesh());

    /// <summary>It sways instead of spinning, so that its outline can always be read.</summary>
    private static SceneObject Beacon(MeshView model, int light)
    {
        // Both tracks last 1.8 seconds and end as they began, so the loop runs on smoothly and
        // sway and bob stay in time.
        var sway = Track.Rotation(model, (0f, Vector3.Up * -32f), (0.9f, Vector3.Up * 32f), (1.8f, Vector3.Up * -32f));
        var bob = Track.Position(model, (0f, Vector3.Zero), (0.9f, Vector3.Up * 0.2f), (1.8f, Vector3.Zero));
        var beam = Assets.Once("Pickup light", LightColumn);
        var column = new MeshView(beam, Material.Radiant) { Tint = Color.Hex(light), CastsShadow = false };
        // Only the model and its halo are raised to Hover; the column stands on the road.
        return new SceneObject("Looks").With(
            column,
            new GrowsWithDistance(),
            new SceneObject("Float").At(0f, Hover)
                .With(model.Scaled(1.3f), new SceneObject("Halo").At(0f, 0f, 0.8f).With(Halo(light, 5f))),
            Loop(sway, bob));
    }

    private static Flare Halo(int light, float size) => new() { Color = Color.Hex(light), Size = size, Brightness = 0.45f };

    private static Animator Loop(params Track[] tracks) => new(new Clip("Idle", tracks) { Loops = true });

    /// <summary>
    /// Opacity is set by the height of each ring of points and blends between them. On the shaft
    /// only the ring at 3.2 has any, 0.28, so the light fades out downwards to 2.3, clear of the
    /// model, and upwards to 10. On the ground ring the points at 0.05 and 0.06 get 0.8, and the
    /// wall above fades to nothing at 0.5.
    /// </summary>
    private static Mesh LightColumn()
    {
        var light = Surface.Matte(0xFFFFFF);
        var shaft = Solid.Lathe(light, new((0.5f, 2.3f), (0.48f, 3.2f), (0.35f, 10f)), 8)
            .Recoloured((point, white) => white.WithAlpha(point.Y is > 3f and < 4f ? 0.28f : 0f));
        var ring = Solid.Lathe(light, new((0.5f, 0.04f), (1f, 0.05f), (1.02f, 0.06f), (1.02f, 0.5f)), 20)
            .Recoloured((point, white) => white.WithAlpha(point.Y is > 0.045f and < 0.1f ? 0.8f : 0f));
        return (shaft + ring).ToMesh();
    }

    /// <summary>
    /// The height adds to the upward wind and does not move the burst: the star's 1.35 gives 1.5 +
    /// 2.7 = 4.2.
    /// </summary>
    private static Template Sparks(int light, int count = 26, float height = 0f) => new(() => new SceneObject("Sparks").With(
        new ParticleEmitter
        {
            Burst = count, Duration = 0f, DestroysWhenDone = true, LocalSpace = true, Cone = 360f,
            Life = (0.3f, 0.6f), Speed = (2f, 6f), Drag = 3f,
            Size = (0.25f, 0.55f), Growth = 0.4f, Wind = new(0f, 1.5f + height * 2f, -4f),
            Look = ParticleLook.Star, Additive = true, Color = Color.Hex(light),
        }));
}
