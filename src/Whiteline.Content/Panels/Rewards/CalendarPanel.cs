/*
 * Builds the daily rewards popup and the main panel's tile that opens it. One DailyRewardManager
 * is created here and shared: the foot's controls, the celebration and the countdown go into its
 * fields, and each step adds itself to its rewardButtons. The manager is then attached to the
 * popup. Six gold steps take indexes 0 to 5 and the bike follows as index 6.
 */
namespace Whiteline.Content.Panels;

/// <summary>The reward calendar: six days of gold that lead up to a bike.</summary>
public static class CalendarPanel
{
    private const float StepWidth = 176f, StepHeight = 184f, StepGap = 12f;

    /// <summary>From one early ride's pay to one upgrade's price: coming back helps, and riding still earns more.</summary>
    private static readonly IReadOnlyList<int> GoldSteps = [150, 200, 250, 300, 400, 600];

    public static void AddTo(MenuSetup menu)
    {
        var (script, calendar) = (menu.Script, new DailyRewardManager());
        // The button, the countdown row and the closing message share one area at the popup's
        // foot, one for each state of the calendar.
        calendar.claimButton =
            PrimaryButton("Claim", calendar.ClaimNext, Icons.Gift).Sized(280f, 56f).WithKeyCap(Key.Enter).Object;
        calendar.waiting = Row(
            Icon(Icons.Clock, 26f).Colored(Theme.Ice), Caption("Next reward in", 16f),
            Heading("", 30f).Sized(140f, 36f).Aligned(Anchor.Left).Keep(out calendar.countdown)).Spaced(12f);
        calendar.finished = Heading("Every reward is yours", 26f).Colored(Theme.Good).Object;
        calendar.celebration = Area("Celebration", Confetti(), new SoundSource { Clip = Sfx.Reward, PlaysWhenEnabled = true })
            .Hidden();

        // The gold steps come before the bike in the argument list, which is evaluated left to
        // right. With the grid walking its sequence at once, rewardButtons ends up in index order.
        script.DailyRewardPanel = menu.AddPopup(Dialog("Daily rewards",
            CloseButton(calendar.Close),
            Row(Grid(3, StepGap, GoldSteps.Select((gold, step) => GoldStep(calendar, step, gold))), BikeStep(calendar))
                .Spaced(StepGap),
            Area("Foot", calendar.claimButton, calendar.waiting, calendar.finished).Sized(400f, 56f))
            .With(calendar.celebration, calendar));

        // Timer and ready flag sit at the same place on the tile, so they are meant to take turns.
        var timer = Area("Timer", Strong("", 13f).Keep(out script.DailyRewardTimer))
            .Sized(72f, 18f).On(Theme.Well with { Fill = Theme.Night }).At(0f, -11f);
        var ready = Area("Ready", Heading("Ready", 13f).Colored(Theme.OnAmber))
            .Sized(72f, 18f).On(Theme.PrimaryFace with { GlowWidth = 6f }).At(0f, -11f);
        // The flag gets a function, not a value, so it can see a reward fall due while the menu is
        // open.
        menu.Main.AddTile("Daily", Icons.Calendar, Theme.Ice, script.GoToDailyReward)
            .With(timer, new RewardTimer { menu = script })
            .With(ready, new ClaimFlag { mark = ready, isDue = () => PlayerData.isNextRewardAvailable });
    }

    private static SceneObject GoldStep(DailyRewardManager calendar, int index, int gold)
    {
        Portrait[] piles = [PrizePictures.SmallGold, PrizePictures.Gold, PrizePictures.LargeGold];
        // Two steps share each pile: 0 and 1 the small one, 2 and 3 the middle one, and 4 the
        // large one at 96 + 48 = 144. The last step shows a chest instead. With eight or more gold
        // steps, index 6 would ask for a fourth pile and throw.
        var picture = index == GoldSteps.Count - 1
            ? Icon(PrizePictures.OpenChest(0), 104f)
            : Icon(piles[index / 2], 96f + 12f * index);
        return Step(new() { calendar = calendar, rewardIndex = index, rewardAmount = gold }, new(StepWidth, StepHeight),
            Halo(Theme.Gold.WithAlpha(0.2f), 150f), picture.At(0f, 2f),
            Amount(Icons.GoldCoin, Heading($"{gold}", 24f).Colored(Theme.Gold)).Pinned(Anchor.Bottom, 0f, 10f));
    }

    private static SceneObject BikeStep(DailyRewardManager calendar)
    {
        var bike = Art(BikePictures.Bike(Bikes.CalendarPrize), 352f, 220f);
        var daysLeft = Row(Heading("", 22f).Colored(Theme.Amber).Keep(out calendar.DaysLeftText), Caption("to go")).Spaced(8f);
        // The height is 2 × 184 + 12 = 380, which matches the two rows of gold steps and the gap
        // between them.
        return Step(
            new() { calendar = calendar, rewardIndex = GoldSteps.Count, rewardType = DailyRewardButton.RewardType.Bike },
            new(384f, 2f * StepHeight + StepGap),
            Showcase(bike, 200f).At(0f, 24f),
            Column(Heading(Bikes.All[Bikes.CalendarPrize].Title, 28f), daysLeft).Spaced(4f).Pinned(Anchor.Bottom, 0f, 20f));
    }

    /// <summary>
    /// Finishes a step whose calendar, index and prize are already set: it adds the two state
    /// sheets and the button, places the step in its own tile and registers it with the calendar.
    /// The index is counted from 0, so index 6 reads "Day 7".
    /// </summary>
    private static SceneObject Step(DailyRewardButton step, Vector2 size, params Entity[] prize)
    {
        var name = $"Day {step.rewardIndex + 1}";
        step.unclaimed = Backing(Theme.ChosenTile with
        { Border = Theme.Gold, BorderWidth = 3f, Glow = Theme.Gold.WithAlpha(0.45f), GlowWidth = 16f }).Object;
        // The fill is translucent, so a claimed prize is dimmed but can still be made out.
        step.claimed = Sheet("Claimed",
            Area("Tick", Icon(Icons.Check, 36f).Colored(Theme.Night)).Sized(60f, 60f).On(Shape.Disc with { Fill = Theme.Good }))
            .On(new Shape(Theme.Night.WithAlpha(0.62f)) { Radius = 8f, Border = Theme.Good.WithAlpha(0.5f), BorderWidth = 1f });

        var tile = Area(name, [step.unclaimed, .. prize, Heading(name, 18f).Pinned(Anchor.Top, 0f, -12f), step.claimed, step])
            .Sized(size.X, size.Y);
        step.button = tile.On(Theme.Tile).Clickable(name, step.GiveReward);

        // A prize that is still to come should tempt, not look switched off.
        step.button.ShowsState = false;
        step.calendar.rewardButtons.Add(step);
        return tile;
    }
}
