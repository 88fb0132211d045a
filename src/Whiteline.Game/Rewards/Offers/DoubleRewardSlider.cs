namespace Whiteline.Game.Rewards;

/// <summary>Stops the multiplier strip's arrow where it is.</summary>
public sealed class DoubleRewardSlider : Component
{
    public void StopAnim() => Object.Get<Animator>().Enabled = false;

    public void RewardMultiplier() => StopAnim();
}
