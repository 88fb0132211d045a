namespace Whiteline.Game.Ride;

/// <summary>Sells boosts for the coming race, for silver or for a video, and lists the day's goals.</summary>
public sealed class KX_StartPanel : Component
{
    /// <summary>The offers. A roulette draw is a number from 0, which wins nothing, up to the last boost.</summary>
    public enum Boost
    {
        None,
        NOS,
        Coins,
        Hit,
        Roulette,
    }

    /// <param name="Taken">Shown once the boost has been bought.</param>
    /// <param name="Tick">Shown when the roulette stops on it.</param>
    public sealed record Offer(SceneObject Taken, SceneObject Tick, Button ADButton);

    public const int Price = 5;
    public const string SpinState = "Roulette";

    public Offer NOSPanel = null!, CoinsPanel = null!, PickUPPanel = null!;
    public Button FreeBoosterButton = null!;
    public Animator roulette = null!;
    public Label ReasonText = null!;

    /// <summary>Plays its entrance whenever it is switched on.</summary>
    public SceneObject messageBox = null!;

    public Label[] showDailyGoalsTxts = [];
    public Image[] goalsStars = [];
    public required Picture StarSprite, TickSprite;

    /// <summary>The offer whose video was asked for last.</summary>
    private Boost ButtonNumber;

    /// <summary>Every gold coin of this ride counts twice.</summary>
    public static bool DoubleCoin { get; set; }

    private Offer[] Offers => [NOSPanel, CoinsPanel, PickUPPanel];

    public void OnPressCoinsButton(Boost num)
    {
        if (Saved.Silver.Value < Price)
        {
            Say("Not Enough Coins");
            return;
        }

        Saved.Silver.Value -= Price;
        Grant(num).Taken.Active = true;
    }

    public void WatchVideoAD(Boost num)
    {
        ButtonNumber = num;
        if (AdsManager.Instance is null) return;
        Report("SP_ButtonPressed");
        ShowAD();
    }

    public void ShowAD()
    {
        // A video is only loaded when it is first asked for, so having none yet does not mean that none can be had.
        if (AdsManager.Instance is not { } ads || (ads.rewardedAD is null && !ads.IsInternetConnection()))
        {
            Say("SORRY! AD not available at this time");
            FreeBoosterButton.Interactable = false;
            foreach (var offer in Offers) offer.ADButton.Interactable = false;
            return;
        }

        ads.ShowRewardedAD(Vorlareward);
        Report("SP_AdStart");
        if (ButtonNumber is Boost.NOS or Boost.Coins) Log.Debug($"SP_AdStart_{ButtonNumber}_v1292");
        KX_GamePlayHandler.Instance?.adcounter += 1;
    }

    public void OnPressADsButton()
    {
        Report("SP_AdComplete");
        if (ButtonNumber == Boost.Roulette) PlayButtonsAnimation();
        else if (ButtonNumber != Boost.None) Grant(ButtonNumber).Taken.Active = true;
    }

    public void PlayButtonsAnimation()
    {
        foreach (var offer in Offers) offer.Tick.Active = false;
        roulette.Restart(SpinState);
    }

    public void OnCompleteAnimation()
    {
        foreach (var offer in Offers) offer.Taken.Active = false;
        var drawn = (Boost)Dice.Rules.Int(0, (int)Boost.Roulette);
        if (drawn == Boost.None) Say("No boost this time");
        else Grant(drawn).Tick.Active = true;
    }

    protected override void OnStart()
    {
        if (DailyGoalsGlobal.Instance?.dailyGoals is not [_, ..] days) return;

        var currentDay = Saved.GoalDay.Value - 1;
        foreach (var (goal, description) in days[currentDay].objDes.Index())
        {
            showDailyGoalsTxts[goal].Text = description;
            goalsStars[goal].Picture = TodaysGoals.StateOf(goal) == GoalState.Open ? StarSprite : TickSprite;
        }
    }

    private void Vorlareward() => OnPressADsButton();

    private Offer Grant(Boost boost)
    {
        switch (boost)
        {
            case Boost.NOS:
                KX_PlayerHandler.instance?.carController.NosPick();
                return NOSPanel;
            case Boost.Coins:
                DoubleCoin = true;
                return CoinsPanel;
            default:
                KX_PlayerHandler.instance?.livesCount += 1;
                return PickUPPanel;
        }
    }

    private void Report(string step)
    {
        if (ButtonNumber is not (Boost.None or Boost.Roulette)) Analytics.Send($"{step}_{ButtonNumber}");
    }

    private void Say(string message)
    {
        ReasonText.Text = message;
        messageBox.ShowAfresh();
    }
}
