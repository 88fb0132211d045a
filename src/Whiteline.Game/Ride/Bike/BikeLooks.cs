namespace Whiteline.Game.Ride;

/// <summary>Dresses a bike's model, in the garage and on the road alike. A choice outside its list shows the bike's own.</summary>
public sealed class BikeLooks : Component
{
    private const float GhostAlpha = 0.42f;
    private const float TailLampGlow = 0.4f;
    private static readonly Color GhostColor = Color.Hex(0xA8E4FF);

    public required string bikeName;
    public required int bikeIndex, defaultCarRims, rimCount, decalCount;
    public required Color[] paints, neonColors, tintColors;

    /// <summary>The mesh of a rim by its number from 1, and of a decal by its number from 0.</summary>
    public required Func<int, Mesh> rimMesh, decalMesh;

    public required MeshView[] paintViews, rimViews, neonViews;

    /// <summary>Every other view of the bike and its rider, which only a ghost changes.</summary>
    public required MeshView[] plainViews;

    public required MeshView decal, screen, brakeLamp;
    public required Flare brakeFlare;
    public required Light neonLight;
    public required SceneObject shadow;

    /// <summary>The bubble round bike and rider; off until it is wanted.</summary>
    public required SceneObject shield;

    private int neon;

    public Color Paint { get; private set; }

    /// <summary>See-through, with neither shadow nor neon.</summary>
    public bool Ghost
    {
        get;
        set
        {
            field = value;
            Retint();
            ShowNeon(neon);
            shadow.Active = screen.Object.Active = decal.Object.Active = !value;
        }
    }

    /// <summary>Below 1 the bike and its rider are see-through, in their own colours.</summary>
    public float Opacity
    {
        get;
        set
        {
            field = value;
            Retint();
        }
    } = 1f;

    private float Alpha => Ghost ? GhostAlpha : Opacity;

    /// <summary>Everything that the player has chosen for this bike.</summary>
    public void ShowStored()
    {
        var (bike, slot) = (Saved.Bike(bikeName), Saved.BikeSlot(bikeIndex));
        ShowPaint(slot.Paint.Value);
        ShowRims(bike.Rims.Value);
        ShowDecal(bike.Decal.Value);
        ShowNeon(slot.Neon.Value);
        ShowTint(slot.WindowTint.Value);
    }

    public void ShowPaint(int index) => ShowPaint(paints[Listed(index, paints.Length)]);

    public void ShowPaint(Color color)
    {
        Paint = color;
        foreach (var view in paintViews) view.Tint = color.WithAlpha(Alpha);
    }

    /// <summary>Rims count from 1; 0 is the bike's own.</summary>
    public void ShowRims(int number)
    {
        foreach (var view in rimViews) view.Mesh = rimMesh(number >= 1 && number <= rimCount ? number : defaultCarRims);
    }

    public void ShowDecal(int number) => decal.Mesh = decalMesh(Listed(number, decalCount));

    /// <summary>0 is no neon.</summary>
    public void ShowNeon(int index)
    {
        neon = Listed(index, neonColors.Length);
        var lit = neon != 0 && !Ghost;
        (neonLight.Color, neonLight.Object.Active) = (neonColors[neon], lit);
        foreach (var view in neonViews) (view.Tint, view.Object.Active) = (neonColors[neon], lit);
    }

    public void ShowTint(int index) => screen.Tint = tintColors[Listed(index, tintColors.Length)];

    public void ShowBrakeLight(bool braking) => (brakeLamp.Glow, brakeFlare.Brightness) = braking ? (1f, 1f) : (TailLampGlow, 0.2f);

    private void Retint()
    {
        var tint = (Ghost ? GhostColor : Color.White).WithAlpha(Alpha);
        foreach (var view in plainViews) view.Tint = tint;
        decal.Tint = tint;
        ShowPaint(Paint);
    }

    private static int Listed(int index, int count) => index >= 0 && index < count ? index : 0;
}
