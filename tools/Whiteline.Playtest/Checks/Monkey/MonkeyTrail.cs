/*
 * Keeps two records of a run: the places and events reached, as a sorted set of short tags, and
 * the acts in order, with their times. LookAround samples the game's state at the moment of the
 * call, so what begins and ends between two calls goes unseen.
 */
namespace Whiteline.Playtest.Checks;

/// <summary>Where a monkey has been, to show that it gets about, and what it did last, to explain a failure.</summary>
public sealed class MonkeyTrail
{
    private const int ActsRemembered = 24;

    private readonly List<string> acts = [];
    /// <summary>
    /// Negative until the first look, which only records the balance, since there is nothing yet to
    /// compare it with.
    /// </summary>
    private int gold = -1;

    public SortedSet<string> Reached { get; } = [];
    public string LastActs => string.Join(' ', acts.TakeLast(ActsRemembered));

    public void Note(string act) => acts.Add($"{act}@{Clock.RealTime:F2}");

    public void LookAround()
    {
        var place = CheckPoint.insideCheckPoint ? "pit" : MainMenuScript.ins is null ? "ride" : "menu";
        // Going from 3,000 to 2,500 gold in the menu adds "menu:spent".
        if (gold >= 0 && gold != Saved.Gold.Value) Reached.Add($"{place}:{(Saved.Gold.Value < gold ? "spent" : "earned")}");
        gold = Saved.Gold.Value;

        if (MainMenuScript.ins is { } menu) Reached.UnionWith(menu.menuPanels.Keys.Where(menu.IsOpen).Select(panel => $"menu:{panel}"));
        if (KX_GamePlayHandler.Instance is not { gameStarted: true } ride) return;

        Reached.Add(Saved.GameMode.Value == GameMode.Challenges ? $"ride:{ChallengeLevel.Chosen.Kind}" : $"ride:{Saved.GameMode.Value}");
        if (CheckPoint.insideCheckPoint) Reached.Add("ride:pit");
        if (KX_PlayerHandler.isRevive) Reached.Add("ride:crash");
        if (ride.MC is { ChallengeCompleted: true }) Reached.Add("ride:won");
        if (FinishLine.end) Reached.Add("ride:finish");
    }
}
