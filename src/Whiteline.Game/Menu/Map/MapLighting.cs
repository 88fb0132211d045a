namespace Whiteline.Game.Menu;

/// <summary>Turns the light over the map to the hour of the chosen place.</summary>
public sealed class MapLighting : Component
{
    private const float Rate = 4f;

    public required Atmosphere air;

    /// <summary>The light of each place, in the order of <see cref="MapPlace.All"/>.</summary>
    public required Atmosphere[] looks;

    private int wanted;

    public void Show(MapPlace place) => wanted = place.Index;

    protected override void OnEnabled() => Approach(1f);

    protected override void OnFrame() => Approach(1f - MathF.Exp(-Rate * Clock.FrameTime));

    private void Approach(float share)
    {
        var look = looks[wanted];
        air.SunDirection = air.SunDirection.Blend(look.SunDirection, share).Direction;
        air.SunColor = air.SunColor.Blend(look.SunColor, share);
        air.SunIntensity = air.SunIntensity.Blend(look.SunIntensity, share);
        air.SkyLight = air.SkyLight.Blend(look.SkyLight, share);
        air.GroundLight = air.GroundLight.Blend(look.GroundLight, share);
        air.Zenith = air.Zenith.Blend(look.Zenith, share);
        air.Horizon = air.Horizon.Blend(look.Horizon, share);
        air.Darkness = air.Darkness.Blend(look.Darkness, share);
    }
}
