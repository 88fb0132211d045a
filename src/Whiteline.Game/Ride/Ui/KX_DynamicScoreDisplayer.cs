namespace Whiteline.Game.Ride;

/// <summary>Floats the points of each near miss up the screen, on the side where the car was passed.</summary>
public sealed class KX_DynamicScoreDisplayer : Component
{
    public enum Side
    {
        Left,
        Right,
        Center,
    }

    private const int PoolSize = 100, WreckPoints = 100;
    private const float SideOffset = 75f, RiseSpeed = 75f, FadeRate = 10f;

    public required Template<Label> scoreText;
    public required SoundSource nearMissSound, comboSound;
    public float lifeTime = 1f;

    private readonly List<Label> scoreTexts = [];
    private int index = -1;
    private float timer;

    public void DisplayScore(int score, float offset)
    {
        index = NextIndex();
        if (index == scoreTexts.Count) scoreTexts.Add(Object.Add(scoreText.Build()));

        var text = scoreTexts[index];
        text.Show($"+{score}");
        text.LocalPosition = new(offset, 0f, 0f);
        text.Color = text.Color.WithAlpha(1f);
        text.Active = true;
        timer = lifeTime;
    }

    protected override void OnEnabled()
    {
        Listen(KX_PlayerHandler.OnNearMiss, KX_PlayerHandler_OnNearMiss);
        Listen(KX_PlayerHandler.OnWreckOff, OnWreckedOff);
    }

    protected override void OnFrame()
    {
        timer = timer.MoveToward(0f, Clock.FrameTime);
        for (var i = 0; i < scoreTexts.Count; i++)
        {
            var text = scoreTexts[i];
            if (!text.Active) continue;

            text.LocalPosition += Vector3.Up * (RiseSpeed * Clock.FrameTime);
            if (i == index && timer > 0f) continue;

            text.Color = text.Color.WithAlpha(text.Color.A.Blend(0f, FadeRate * Clock.FrameTime));
            text.Active = text.Color.A > 0.01f;
        }
    }

    /// <summary>A pop-up that has faded is used again, so that the pool grows no larger than the most ever seen at once.</summary>
    private int NextIndex()
    {
        var faded = scoreTexts.FindIndex(static text => !text.Active);
        if (faded >= 0) return faded;
        return scoreTexts.Count < PoolSize ? scoreTexts.Count : (index + 1) % PoolSize;
    }

    private void OnWreckedOff() => DisplayScore(WreckPoints, 0f);

    private void KX_PlayerHandler_OnNearMiss(KX_PlayerHandler player, int score, Side side)
    {
        var toward = side switch { Side.Left => -1f, Side.Right => 1f, _ => 0f };
        DisplayScore(score, toward * SideOffset);
        nearMissSound.Pan = toward * 0.6f;
        nearMissSound.PlayOnce(Dice.Cosmetic.Pick(KX_VantrelProperties.Instance.nearMissAudioClip));
        if (player.combo < 2) return;

        // A semitone higher for each link of the combo, up to an octave.
        comboSound.Pitch = MathF.Pow(2f, Math.Min(player.combo - 2, 12) / 12f);
        comboSound.Play();
    }
}
