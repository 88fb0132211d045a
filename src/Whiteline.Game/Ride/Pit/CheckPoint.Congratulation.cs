/*
 * ShowGarage calls CongratulateOnce at each stop, but the card shows only while both saved stages
 * are 1, and storing stage 2 keeps it from coming back. ShowCardAnim starts the swell and hands
 * over to SettleCard, whose waits time the turn, the shrink and the badge.
 */
namespace Whiteline.Game.Ride;

// The card that greets a rider's first pit stop after the tour of first pickups.
public sealed partial class CheckPoint
{
    private const float CardSwell = 0.25f, CardSettle = 0.15f, CardTurn = 0.5f;

    public required SoundClip cardRotateSound;
    public SceneObject congratulationCard = null!, carUnlocked = null!, unlockBadge = null!;

    public void OnPressGarageButon()
    {
        Analytics.Send("Congrats_GarageBtn_v1292");
        KX_GamePlayHandler.Instance!.MainMenu();
    }

    public void ShowCardAnim(SceneObject card, int rotations, float size)
    {
        card.Parent!.Active = card.Active = true;
        // With no height the card is unseen until the tween opens it.
        card.LocalScale = -Vector3.Right;
        card.TweenScale(size, CardSwell);
        if (rotations == 2) Flip(card, from: 0f);
        Run(SettleCard(card));
    }

    private static void Flip(SceneObject card, float from) =>
        Tween.Over(card, CardTurn, progress => card.LocalEuler = new(0f, from + 180f * progress, 0f));

    private IEnumerable<Wait> SettleCard(SceneObject card)
    {
        Sound.Play(cardRotateSound);
        yield return Wait.Seconds(CardSwell);

        // Ends the swell before the shrink begins, so that two tweens don't pull at one scale.
        card.StopTweens();
        card.TweenScale(1f, CardSettle);
        // Turns from 180 to 360 degrees, so the card ends face on.
        Flip(card, from: 180f);
        yield return Wait.Seconds(1f);

        unlockBadge.Scaled(2f).Active = true;
        unlockBadge.TweenScale(1f, CardSettle);
    }

    private void CongratulateOnce()
    {
        if (Saved.PickupTourStage.Value != 1 || Saved.GarageTutorialStage.Value != 1) return;

        ShowCardAnim(congratulationCard, 1, 2f);
        carUnlocked.Active = true;
        Saved.PickupTourStage.Value = 2;
        Analytics.Send("Congrats_CarUnlock_v1292");
    }
}
