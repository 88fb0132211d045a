namespace Whiteline.Game.Foundation;

/// <summary>Switches the shadows of every mesh under its object together.</summary>
public sealed class MeshPropertyOptimization : Component
{
    public void SetShadows(bool on)
    {
        foreach (var view in Object.AllBelow<MeshView>()) view.CastsShadow = on;
    }
}
