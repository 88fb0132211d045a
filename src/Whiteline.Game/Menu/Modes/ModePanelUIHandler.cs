namespace Whiteline.Game.Menu;

/// <summary>
/// The locks on modes, two-way traffic and the night. Each opens for good when a video has been watched, and then takes
/// the choice it covered: the player watched the video to ride it.
/// </summary>
public sealed class ModePanelUIHandler : Component
{
    public required MainMenuScript menu;

    /// <summary>Every mode's lock. The menu also keeps those of the endless ride and the free ride in its lists.</summary>
    public readonly Dictionary<ModeChoice, SceneObject> modeLocks = [];

    public readonly List<SceneObject> twoWayLocks = [];
    public SceneObject nightModeLock = null!;

    private ModeChoice currentSelectedMode;

    public void ModeLockedBtnClicked(ModeChoice mode)
    {
        currentSelectedMode = mode;
        if (menu.IsInternetConnection()) AdsManager.Instance?.ShowRewardedAD(UnlockMode);
    }

    public void TwoWayLockedBtnClicked() =>
        OfferUnlock(Saved.TwoWayUnlocked, twoWayLocks.FirstOrDefault(cover => cover.IsActiveInScene));

    public void NightEnvLockedBtnClicked() => OfferUnlock(Saved.NightUnlocked, nightModeLock);

    protected override void OnEnabled() => HideOpenedLocks();

    private void UnlockMode()
    {
        if (RideChoice.KeyOf(currentSelectedMode) is not { } key)
        {
            Log.Error("No mode matched");
            return;
        }

        Unlock(key);
        menu.CheckModeLocks();
        PressCovered(modeLocks.GetValueOrDefault(currentSelectedMode));
    }

    private void OfferUnlock(StoredFlag key, SceneObject? cover) => menu.OfferVideo(() =>
    {
        Unlock(key);
        PressCovered(cover);
    });

    /// <summary>Runs the clicks of the button that a lock sits on, as if the player had touched it.</summary>
    private static void PressCovered(SceneObject? cover) => cover?.Parent?.FindAbove<Button>()?.Click();

    private void Unlock(StoredFlag key)
    {
        key.Value = true;
        HideOpenedLocks();
    }

    private void HideOpenedLocks()
    {
        foreach (var (mode, cover) in modeLocks) cover.Active = !RideChoice.IsOpen(mode);
        twoWayLocks.SetActive(!Saved.TwoWayUnlocked.Value);
        nightModeLock.Active = !Saved.NightUnlocked.Value;
    }
}
