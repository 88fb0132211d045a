/*
 * Plays the unlocking of the racing card once. PrepareRacingReveal covers the card and makes
 * racing the stored mode as the panel opens; when racing is then selected, RevealRacingIfDue
 * records the reveal as shown and starts the timed blast.
 */
namespace Whiteline.Game.Menu;

// The lock that bursts off the racing card for a player who has begun the career.
public sealed partial class MainMenuScript
{
    private const int RevealDue = 1, RevealShown = 2;
    private const float BlastDelay = 0.5f, BlastSwell = 5f, BlastSeconds = 0.65f;

    public SceneObject racingUnlockOverlay = null!, racingUnlockBlast = null!;
    public Image racingUnlockIcon = null!;

    private static bool IsRacingRevealDue =>
        Saved.TutorialStage.Value == 0 && Saved.GarageTutorialStage.Value == 0 && Saved.RacingRevealStage.Value == RevealDue;

    private void PrepareRacingReveal()
    {
        racingUnlockOverlay.Active = IsRacingRevealDue;
        (racingUnlockIcon.Enabled, racingUnlockBlast.Active) = (true, false);
        if (IsRacingRevealDue) RideChoice.Mode = ModeChoice.Racing;
    }

    private void RevealRacingIfDue()
    {
        if (!IsRacingRevealDue) return;

        // Stored before the blast begins, so that a second press during the delay does not start
        // another.
        Saved.RacingRevealStage.Value = RevealShown;
        Run(UnlockBlast());
    }

    private IEnumerable<Wait> UnlockBlast()
    {
        yield return Wait.Seconds(BlastDelay);
        // Selecting racing has enabled this button, so it is held off here until the overlay has
        // gone, 0.65 seconds later.
        modeContinueBtn.Interactable = false;
        ScaleUpandDownAnim(racingUnlockIcon.Object, Vector3.One, new(BlastSwell), PopSeconds);
        (racingUnlockIcon.Enabled, racingUnlockBlast.Active) = (false, true);
        PlayBtnSound(MenuSound.Unlock);

        yield return Wait.Seconds(BlastSeconds);
        racingUnlockOverlay.Active = false;
        modeContinueBtn.Interactable = true;
    }
}
