namespace Whiteline.Game.Foundation;

/// <summary>Gives its object's mesh a richer material, unless the device is a weak one.</summary>
public sealed class MaterialSwitcher : Component
{
    public required Material HighEndMaterial;

    protected override void OnEnabled()
    {
        if (!VRamGet.LowEndDevice) Object.Get<MeshView>().Material = HighEndMaterial;
    }
}
