/*
 * Checks the zones after each frame and, when the arrow enters one with a different multiplier,
 * writes that multiplier times the ride's coin total on the button.
 */
namespace Whiteline.Game.Rewards;

/// <summary>Shows the ride's coins times the multiplier of the zone that the arrow is over.</summary>
public sealed class DoubleRewardArrow : Component
{
    public required (UiRect Area, int Multiplier)[] zones;
    public required Label rewardBtn_Value;

    public int rewardNum { get; private set; }

    protected override void OnEnabled() => GUI_GameOver.instance?.totalMoneyBonus.Text = "";

    protected override void OnAfterFrame()
    {
        foreach (var (area, multiplier) in zones)
        {
            if (multiplier == rewardNum || !area.CanvasArea.Contains(Position.XY)) continue;

            rewardNum = multiplier;
            // The total is read back from the label's text, so blank or missing text counts as 0
            // coins.
            var coins = int.TryParse(GUI_GameOver.instance?.totalMoneyBonus.Text, out var total) ? total : 0;
            rewardBtn_Value.Show($"{rewardNum * coins}");
        }
    }
}
