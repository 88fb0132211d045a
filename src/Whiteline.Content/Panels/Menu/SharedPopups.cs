/*
 * Builds the menu's general popups, two toasts and the opening flash, and registers them through
 * AddTo. References go into fields of the shared MainMenuScript, either from what the Add calls
 * return or through Keep(out ...) while a popup is being put together. The labels kept this way
 * start as placeholders. Button clicks lead back into methods of that same script.
 */
namespace Whiteline.Content.Panels;

/// <summary>The popups and toasts that belong to no one screen of the menu.</summary>
public static class SharedPopups
{
    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        menu.AddPopup(MenuPanel.Quit, Quit(script));
        menu.AddPopup(MenuPanel.OutOfCoins, OutOfCoins(script));
        menu.AddPopup(MenuPanel.Congratulations, Congratulations(script));
        script.genericRewardPanel = menu.AddPopup(Reward(script));
        // The pictures carry no key, so code that picks one by index depends on this order.
        script.rewardsSprites =
        [
            PrizePictures.Gold, PrizePictures.Silver, PrizePictures.Nitro,
            PrizePictures.Fuel, PrizePictures.Heart, PrizePictures.Star, PrizePictures.GoldenNitro,
        ];

        script.noInternetPanel =
            menu.AddOverlay(Toast(MainMenuScript.ToastState, Icons.Warning, Strong("No internet connection")));
        // This toast is filed under its key by hand, because AddOverlay is given no key here.
        script.menuPanels[MenuPanel.NotEnoughCoinsToast] =
            menu.AddOverlay(Toast(MainMenuScript.ToastState, Icons.Warning, Strong("Not Enough Coins")));
        script.panelOpeningEffect = menu.AddOverlay(OpeningFlash());
    }

    private static SceneObject Quit(MainMenuScript menu) => Dialog("Leave the game?",
        Text("Your progress is saved.").Colored(Theme.Silver),
        Row(SecondaryButton("Stay", menu.CloseQuitPanel).WithKeyCap(Key.Escape),
            PrimaryButton("Quit", menu.CloseQuitGame, Icons.Power).WithKeyCap(Key.Enter)));

    /// <summary>
    /// The video button starts the rewarded video and also closes this popup. Whether it shows is
    /// decided on each enabling, so a change in the offer since the menu was built is picked up.
    /// The listener must stay after the Row, since that argument is what assigns the captured
    /// variable.
    /// </summary>
    private static SceneObject OutOfCoins(MainMenuScript menu) => Dialog("Not Enough Coins",
        CloseButton(Close(menu)),
        Area("Coins", Halo(Theme.Gold.WithAlpha(0.3f), 190f), Icon(Icons.SilverCoin, 72f).At(30f, -6f),
            Icon(Icons.GoldCoin, 88f).At(-20f, 0f)).Sized(160f, 96f),
        Paragraph("Every ride pays. Pass close and ride fast to earn more.", 400f),
        Row(VideoButton($"+{MainMenuScript.FreeCoins} gold", menu.ShowFreeCoinsRewarded).Also(Close(menu)).Keep(out var video),
            PrimaryButton("OK", Close(menu))),
        new EventListener { OnEnableListener = () => video.Active = menu.AreFreeCoinsOnOffer });

    private static Action Close(MainMenuScript menu) => () => menu.Hide(MenuPanel.OutOfCoins);

    private static SceneObject Congratulations(MainMenuScript menu)
    {
        // These objects are stored first and then spread into the card below, so the script holds
        // the very ones on display. The assignment has to come before the card's.
        menu.congratulationChilds =
        [
            Prize(Icon(Icons.Trophy, 104f).Colored(Theme.Gold)),
            Row(
                Column(Prize(Icon(PrizePictures.Gold, 136f)),
                    Heading("0", 36f).Colored(Theme.Gold).Keep(out menu.congratulationGoldTxt)).Spaced(4f),
                Column(Prize(Icon(PrizePictures.Silver, 136f)), Heading("0", 36f).Keep(out menu.congratulationSilverTxt))
                    .Spaced(4f)).Spaced(40f),
        ];
        menu.congratulationCard = Card(
        [
            Title(Heading("Congratulations")), Strong("", 22f).Keep(out menu.congPanelPlayerName), .. menu.congratulationChilds,
            Text("Come back tomorrow for more.").Colored(Theme.Silver).Keep(out menu.comeBackCongPanelTxt),
            PrimaryButton("Collect", menu.CloseCongratulationPanel, Icons.Check).OnKeys(Key.Enter, Key.Escape),
        ]);
        return Sheet("Congratulations", Dimmer(), menu.congratulationCard, Confetti()).Entering();
    }

    /// <summary>
    /// Picture and amount are placeholders that the script can replace through the two kept fields.
    /// The sound hangs on the confetti and plays on enabling, so opening the popup needs no
    /// separate call for it.
    /// </summary>
    private static SceneObject Reward(MainMenuScript menu) => Dialog("Your reward",
        Showcase(Icon(PrizePictures.Gold, 200f).Keep(out menu.genericRewardImg), 200f),
        Heading("0", 56f).Colored(Theme.Gold).Sized(320f, 60f).Keep(out menu.genericRewardTxt),
        PrimaryButton("Collect", menu.CloseReward, Icons.Check).OnKeys(Key.Enter, Key.Escape),
        Confetti().With(new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true }));

    private static SceneObject Prize(Image picture) => Showcase(picture, 136f);

    /// <summary>A dip to dark that hides the cut from one set to the other.</summary>
    private static SceneObject OpeningFlash()
    {
        // The shade starts fully opaque and clears within 0.25 seconds, so the cut has to happen
        // by the time this sheet appears.
        var shade = Backing(Shape.Plain).Filling(-2f).Colored(Theme.Night);
        return Sheet("Opening", shade, new Animator(new Clip("Opening", Track.Alpha(shade, (0f, 1f), (0.25f, 0f)))));
    }
}
