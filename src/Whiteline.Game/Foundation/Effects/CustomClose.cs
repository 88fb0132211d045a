namespace Whiteline.Game.Foundation;

/// <summary>Takes its object's box out of play once the ride has ended.</summary>
public sealed class CustomClose : Component
{
    private BoxCollider Box => field ??= Object.Get<BoxCollider>();

    protected override void OnFrame()
    {
        if (SmoothFollow.gameOver) Box.Enabled = false;
    }
}
