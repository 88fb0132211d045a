namespace Whiteline.Game.Modes;

/// <summary>Hands each rival on the road a plate for his name.</summary>
public sealed class NamePlates : Component
{
    public required NamePlate[] plates;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera) return;

        var tags = World.Current.Roster<NameTag>();
        var named = SmoothFollow.gameOver ? 0 : tags.Count;
        for (var i = 0; i < plates.Length; i++) plates[i].Show(i < named ? tags[i] : null, camera, plates.AsSpan(0, i));
    }
}
