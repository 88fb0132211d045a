namespace Whiteline.Game.Road;

/// <summary>In the police chase, brings the siren and its red and blue glare up whenever the bike is slower than the police.</summary>
public sealed class PoliceSound : Component
{
    private const float HeadStart = 5f, SirenVolume = 0.5f;

    /// <summary>Far beyond opaque, so that the glare comes at once and lingers.</summary>
    private const float FullAlarm = 255f;

    public float speed;
    public required Image redColor, blueColor;
    public required SoundSource policeSound;

    private bool gameStart;
    private float alphaValue;

    protected override void OnStart()
    {
        if (Saved.GameMode.Value == GameMode.PoliceChase) After(HeadStart, () => gameStart = true);
        else Active = false;
    }

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { } bike) return;

        redColor.Color = new(1f, 0f, 0f, alphaValue.Clamp01());
        blueColor.Color = new(0f, 0f, 1f, alphaValue.Clamp01());
        if (!gameStart) return;

        var (caught, share) = (bike.speed < General.policeChaseSpeed, speed * Clock.FrameTime);
        alphaValue = alphaValue.Blend(caught ? FullAlarm : 0f, share);
        policeSound.Volume = policeSound.Volume.Blend(caught ? SirenVolume : 0f, share);
    }
}
