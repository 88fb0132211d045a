namespace Whiteline.Game.Rewards;

/// <summary>Spins the lucky draw's wheel and presents the prize that it stops on.</summary>
public sealed class FortuneWheelManager : Component
{
    public const float SectorDegrees = 40f, SpinSeconds = 4f;

    private const float FullTurnsDegrees = 1800f;
    private const float CardDelay = 0.5f, CollectDelay = 3f, ReturnCollectDelay = 1f;
    private const float HighlightAlpha = 0.75f, HighlightSeconds = 0.5f;

    public required MainMenuScript mainMenuObj;
    public Button TurnButton = null!;
    public SceneObject Circle = null!, collectBtn = null!, referencePosition =
        null!, wheelParticales = null!, clickPlayAnim = null!;

    /// <summary>For each prize, its face on the card and what picks out its sector.</summary>
    public SceneObject[] selectedRewardObj = [];
    public Image[] highlighterObj = [];

    private float startAngle, finalAngle, currentLerpRotationTime;

    public bool isStarted { get; private set; }
    public int rewardIndex { get; private set; }

    /// <summary>The prize is stored as the spin begins, so that leaving can neither lose it nor draw it again.</summary>
    public void StartSpin()
    {
        if (WheelPrize.Waiting is not null) return;

        int[] paying = [.. WheelPrize.All.Index().Where(sector => mainMenuObj.Pays(sector.Item)).Select(sector => sector.Index)];
        Saved.WaitingWheelPrize.Value = rewardIndex = paying[Dice.Rules.Int(0, paying.Length)];
        finalAngle = RestAngle(rewardIndex) - FullTurnsDegrees;
        currentLerpRotationTime = 0f;
        isStarted = true;
        ShowReady(false);
    }

    public void ResetPanel()
    {
        collectBtn.Active = wheelParticales.Active = false;
        selectedRewardObj.SetActive(false);
        highlighterObj.SetActive(false);
        ShowReady(WheelPrize.Waiting is null);
        if (isStarted || WheelPrize.Waiting is null) return;

        rewardIndex = Saved.WaitingWheelPrize.Value;
        Stop(ReturnCollectDelay);
    }

    protected override void OnEnabled() => ResetPanel();

    protected override void OnFrame()
    {
        if (!isStarted) return;

        currentLerpRotationTime += Clock.FrameTime;
        var t = currentLerpRotationTime / SpinSeconds;
        if (t > 1f) Stop(CollectDelay);
        else Circle.LocalEuler = new(0f, 0f, startAngle.Blend(finalAngle, Eased(t)));
    }

    /// <summary>The clockwise turn that brings a prize under the pointer.</summary>
    private static float RestAngle(int prize) => prize * SectorDegrees - 360f;

    /// <summary>Starts and ends with neither speed nor acceleration.</summary>
    private static float Eased(float t) => t * t * t * (t * (6f * t - 15f) + 10f);

    private void ShowReady(bool ready) => TurnButton.Interactable = clickPlayAnim.Active = ready;

    private void Stop(float collectDelay)
    {
        (isStarted, startAngle) = (false, RestAngle(rewardIndex) % 360f);
        Circle.LocalEuler = new(0f, 0f, startAngle);
        Run(Award(collectDelay));
    }

    private IEnumerable<Wait> Award(float collectDelay)
    {
        selectedRewardObj.ShowOnly(rewardIndex);
        yield return Wait.Seconds(CardDelay);

        mainMenuObj.LuckyDrawCardAnim();
        var highlight = highlighterObj[rewardIndex];
        highlight.Active = wheelParticales.Active = true;
        highlight.Alpha = 0f;
        highlight.TweenAlpha(HighlightAlpha, HighlightSeconds);
        yield return Wait.Seconds(collectDelay);

        collectBtn.Active = true;
    }
}
