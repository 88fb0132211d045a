namespace Whiteline.Content.Panels;

/// <summary>The week of bonuses that are earned by a video, with its invitation and its notice of a missing network.</summary>
public static class DailyBonusPanels
{
    /// <summary>Its panels, in the order in which they cover each other. The first shows the week.</summary>
    public static SceneObject[] Build(MainMenuScript menu)
    {
        var invitation = menu.menuPanels[MenuPanel.DailyRewardVideo] = Dialog("Today's bonus",
            Showcase(Icon(PrizePictures.Chest, 170f), 170f),
            Text("Watch a short video to unlock it.").Colored(Theme.Silver),
            menu.rewardedVideoAdFailed = LuckyDrawPanel.NoVideoNotice(),
            Row(SecondaryButton("Later", menu.WatchAdForDailyRewardLater).OnKeys(Key.Escape),
                VideoButton("Watch", menu.WatchAdForDailyReward)));
        var offline = menu.menuPanels[MenuPanel.DailyRewardOffline] = Dialog("No connection",
            Icon(Icons.Warning, 72f).Colored(Theme.Amber),
            Text("The video needs the internet.").Colored(Theme.Silver),
            PrimaryButton("OK", menu.HideNoInternetPanel).OnKeys(Key.Enter, Key.Escape));
        return [menu.menuPanels[MenuPanel.ComeBack] = Week(menu), invitation, offline];
    }

    /// <summary>What a day's gift is, which depends only on its place in the week.</summary>
    private static string NameOf(int place) => DailyBonus.For(place, day: 0).Picture switch
    {
        RewardPicture.Gold => "Gold",
        RewardPicture.Silver => "Silver",
        RewardPicture.Fuel => "Fuel",
        RewardPicture.Lives => "Lives",
        RewardPicture.DoubleScore => "2x score",
        _ => "Nitro",
    };

    private static SceneObject Week(MainMenuScript menu)
    {
        var days = Enumerable.Range(1, DailyBonus.DaysInWeek).ToList();
        menu.dailyRewardImgs = [.. days.Select(_ => Icon(null, 96f))];
        menu.dailyRewardsGoldTxt = [.. days.Select(_ => Heading("0", 26f).Colored(Theme.Gold))];
        menu.claimRewardBtn = PrimaryButton("Claim", menu.ClaimButton, Icons.Gift).Hidden().Object;

        var (week, today) = Math.DivRem(Saved.BonusDay.Value, DailyBonus.DaysInWeek);
        foreach (var day in days) menu.FillingDailyRewardBoxes(day, week * DailyBonus.DaysInWeek + day);
        var boxes = days.Select((day, i) =>
            Column(Heading($"Day {day}", 18f), menu.dailyRewardImgs[i], menu.dailyRewardsGoldTxt[i], Caption(NameOf(day)))
                .Spaced(8f).Sized(128f, 220f).On(i == today ? Theme.ChosenTile : Theme.Tile));

        return Dialog("Daily bonus",
            CloseButton(() => menu.GoToMainMenu(MenuPanel.ComeBack)),
            Row(boxes).Spaced(8f),
            Area("Foot", menu.claimRewardBtn).Sized(200f, 56f));
    }
}
