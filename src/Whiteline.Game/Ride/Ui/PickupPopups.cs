namespace Whiteline.Game.Ride;

/// <summary>Tells the rider what a surprise box held and how the hunts stand, and introduces the first fire boost ever.</summary>
public sealed class PickupPopups : Component
{
    public const string PopupState = "WordHuntPanel";

    private const float CutSceneDelay = 0.5f;

    // Each pop-up's animation ends by switching it off.
    public required Animator SurpriseShow, WordParentObject, SeasonParentObject;

    /// <summary>One face for each <see cref="Surprise"/>, in their order.</summary>
    public required SceneObject[] SurpiseItemsSprites;

    public required WordBoard wordBoard;
    public required Label seasonCount;

    /// <summary>Its animation calls <see cref="CompleteCutScene"/>.</summary>
    public SceneObject FireWheelPanel = null!;

    public void CompleteCutScene() => Run(FireWheelEndScene());

    protected override void OnEnabled()
    {
        Listen(KX_PlayerHandler.OnSurprisePick, OnSurprisePicked);
        Listen(KX_PlayerHandler.OnSeasonHuntPick, OnSeasonHuntPicked);
        Listen(KX_PlayerHandler.OnFireBoostPicked, OnFireBoostPicked);

        // By the end of the frame the spawner has struck the letter off, whichever of us heard of it first.
        Listen(KX_PlayerHandler.OnWordHuntPick, _ => After(Wait.EndOfFrame, OnWordHuntPicked));
    }

    private static void Show(Animator popup)
    {
        popup.Active = true;
        popup.Restart(PopupState);
    }

    private void OnSurprisePicked(SceneObject box, int rand)
    {
        SurpiseItemsSprites.ShowOnly(rand - 1);
        Show(SurpriseShow);
    }

    private void OnWordHuntPicked()
    {
        var word = SpawnPickUps2.CompleteWord ?? "";
        wordBoard.Show(word, Saved.OnLastLetter.Value ? word.Length : word.Length - Saved.CurrentWord.Value.Length);
        Show(WordParentObject);
    }

    private void OnSeasonHuntPicked(SceneObject item)
    {
        seasonCount.Show($"{Saved.SeasonHuntItems.Value}/{SpawnPickUps2.SeasonItemsWanted}");
        Show(SeasonParentObject);
    }

    private void OnFireBoostPicked(SceneObject pickup)
    {
        if (Saved.FireBoostSeen.Value) return;

        Saved.FireBoostSeen.Value = true;
        Run(FireWheelCutScene());
    }

    private IEnumerable<Wait> FireWheelCutScene()
    {
        yield return Wait.RealSeconds(CutSceneDelay);

        // Its end sets time going, which must not happen behind a panel that had stopped it.
        while (Clock.Scale == 0f) yield return Wait.NextFrame;
        (FireWheelPanel.Active, Clock.Scale) = (true, 0f);
    }

    private IEnumerable<Wait> FireWheelEndScene()
    {
        yield return Wait.RealSeconds(CutSceneDelay);
        FireWheelPanel.Active = false;
        KX_GamePlayHandler.Instance?.ScaleTimeUnlessPaused(1f);
    }
}
