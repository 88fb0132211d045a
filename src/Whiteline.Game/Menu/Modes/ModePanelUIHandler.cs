namespace Whiteline.Game.Menu;

/// <summary>The locks on modes, two-way traffic and the night. Each opens for good when a video has been watched.</summary>
public sealed class ModePanelUIHandler : Component
{
    public required MainMenuScript menu;

    /// <summary>The locks that press the card they cover when they open. The menu keeps the others in its lists.</summary>
    public readonly Dictionary<ModeChoice, SceneObject> modeLocks = [];

    public readonly List<SceneObject> twoWayLocks = [];
    public SceneObject nightModeLock = null!;

    private ModeChoice currentSelectedMode;

    public void ModeLockedBtnClicked(ModeChoice mode)
    {
        currentSelectedMode = mode;
        if (menu.IsInternetConnection()) AdsManager.Instance?.ShowRewardedAD(UnlockMode);
    }

    public void TwoWayLockedBtnClicked() => menu.OfferVideo(() => Unlock(Saved.TwoWayUnlocked));

    public void NightEnvLockedBtnClicked() => menu.OfferVideo(() => Unlock(Saved.NightUnlocked));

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
        modeLocks.GetValueOrDefault(currentSelectedMode)?.Parent?.FindAbove<Button>()?.Click();
    }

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
