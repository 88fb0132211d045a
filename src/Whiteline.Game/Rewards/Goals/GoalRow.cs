namespace Whiteline.Game.Rewards;

/// <summary>One goal on a panel: what it asks, how far it has come, and the buttons that suit its state.</summary>
public sealed class GoalRow : Component
{
    private const float StampScale = 30f, StampSeconds = 0.15f;

    public Image icon = null!, objectiveSlider = null!;
    public Color underWayColor, doneColor;
    public Label objectiveDescTxt = null!, objectiveMileStoneTxt = null!;
    public SceneObject objectiveClaimBtn = null!, recievedReward = null!;

    /// <summary>What only an open goal shows: its skip and go buttons, on the panels that have them.</summary>
    public SceneObject whileOpen = null!;

    /// <summary>Marks out a row whose reward is waiting.</summary>
    public SceneObject highlight = null!;

    /// <param name="progress">Null where a goal has no figure to show.</param>
    public void Show(Goal goal, GoalState state, int? progress)
    {
        (icon.Picture, objectiveDescTxt.Text) = (goal.Icon, goal.objDes);
        objectiveMileStoneTxt.Active = progress is not null;
        objectiveMileStoneTxt.Show($"{Math.Min(progress ?? 0, goal.milestone)}/{goal.milestone}");
        objectiveSlider.Fill = state == GoalState.Open ? (float)(progress ?? 0) / goal.milestone : 1f;
        objectiveSlider.Color = state == GoalState.Open ? underWayColor : doneColor;
        whileOpen.Active = state == GoalState.Open;
        objectiveClaimBtn.Active = highlight.Active = state == GoalState.Reached;
        recievedReward.Active = state == GoalState.Claimed;
    }

    /// <summary>Slams the claimed mark down, also while time stands still.</summary>
    public void Stamp()
    {
        objectiveClaimBtn.Active = highlight.Active = false;
        (recievedReward.Active, recievedReward.LocalScale) = (true, new(StampScale));
        recievedReward.TweenScale(1f, StampSeconds).InRealTime();
    }
}
