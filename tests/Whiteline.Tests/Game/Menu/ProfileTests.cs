/*
 * Checks what the menu does to the saved profile and its offers as it loads: first grants, repair
 * of a spoiled mark, the drag classes' waits, night rides on weak devices, and the tutorial
 * pointers. Most of this happens during loading, so tests put values in the save through Open or
 * before a Revisit and read them afterwards. The clock stands still at Today, which makes the
 * waits exact to the hour.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Menu;

public sealed class ProfileTests : MenuTest
{
    [Fact]
    public void The_first_run_profile_is_granted_once()
    {
        Open();
        Assert.Equal((Menu.freeGoldAmount, MainMenuScript.UnnamedPlayer), (Saved.Gold.Value, Saved.PlayerName.Value));
        // A new profile has three places open, those with indexes 0, 4 and 5.
        Assert.Equal([0, 4, 5], MapPlace.All.Where(place => place.Opened.Value).Select(place => place.Index));
        // Reads the store by the literal key, so a renamed key fails here even if all code agrees
        // on the new name.
        Assert.Equal(-1, Store.Current.Ints["NewUnlockedGarageCar"]);

        (Saved.Gold.Value, Saved.PlayerLevel.Value, Saved.MagicBoxes.Value, Saved.PlayerName.Value) = (7, 4, 2, "Ada");
        // The second load must see the profile mark and grant nothing; granting again would
        // replace these four values with the starting ones.
        Revisit();
        Assert.Equal(
            (7, 4, 2, "Ada"),
            (Saved.Gold.Value, Saved.PlayerLevel.Value, Saved.MagicBoxes.Value, Saved.PlayerName.Value));
    }

    /// <summary>
    /// Neither value is a proper mark: 7 is a number out of range and "1" is text. Both must be
    /// repaired to true without a new grant.
    /// </summary>
    [Theory, InlineData(7), InlineData("1")]
    public void A_spoiled_profile_mark_loses_nothing_that_the_profile_has_earned(object absurd)
    {
        Open();
        (Saved.Gold.Value, Saved.Silver.Value, Saved.PlayerLevel.Value, Saved.PlayerName.Value) = (7, 3, 4, "Ada");
        (Saved.Difficulty.Value, Saved.Steering.Value, MapPlace.All[1].Opened.Value) = (Difficulty.Hard, SteeringControl.Buttons, true);
        Store.Current.Overwrite(Saved.HasProfile, absurd);
        Revisit();

        Assert.Equal((7, 3, 4, "Ada"), (Saved.Gold.Value, Saved.Silver.Value, Saved.PlayerLevel.Value, Saved.PlayerName.Value));
        var choices = (Saved.Difficulty.Value, Saved.Steering.Value, MapPlace.All[1].Opened.Value);
        Assert.Equal((Difficulty.Hard, SteeringControl.Buttons, true), choices);
        Assert.True(Saved.HasProfile.Value);
    }

    [Fact]
    public void A_name_is_kept_as_typed_unless_there_is_none()
    {
        Open();
        // Leading spaces survive, while a blank name and the field's own prompt both count as no
        // name.
        foreach (var (typed, kept) in new[] { (" Ada", " Ada"), ("   ", "Local User"), ("Enter your name here", "Local User") })
        {
            Menu.playerName.Text = typed;
            Menu.SaveUserInfo();
            Assert.Equal(kept, Saved.PlayerName.Value);
        }
    }

    /// <summary>
    /// The limit belongs to the weak side: 2200 gets no night pins, 2201 gets them all.
    /// </summary>
    [Theory, InlineData(2200, false), InlineData(2201, true)]
    public void A_weak_device_is_offered_no_night_ride_however_often_the_menu_opens(int memory, bool offered)
    {
        Open(device: new(memory));
        // Open has already loaded the menu with this device; another load must not bring the night
        // pins back.
        Revisit();
        Assert.Equal(
            Menu.placePins.Select(pin => offered || pin.place.Hour != MapPlace.Night),
            Menu.placePins.Select(pin => pin.Active));
    }

    /// <summary>
    /// A wait has to be exceeded, not just met: 10.0 hours keep Beginner and 10.1 open Expert,
    /// where 24.0 hours since the Expert win still hold. With 40.0 and 24.1 hours, one opening of
    /// the menu goes from Beginner through to Pro.
    /// </summary>
    [Theory, InlineData(10.0, 0.0, DragClass.Beginner), InlineData(10.1, 24.0, DragClass.Expert)]
    [InlineData(40.0, 24.1, DragClass.Pro)]
    public void A_drag_class_opens_when_its_wait_is_over(double sinceBeginner, double sinceExpert, DragClass open)
    {
        Open(() =>
        {
            Saved.OpenDragClass.Value = DragClass.Beginner;
            (Saved.BeginnerWinTime.Value, Saved.ExpertWinTime.Value) =
                (Today.AddHours(-sinceBeginner), Today.AddHours(-sinceExpert));
        });
        Assert.Equal(open, Saved.OpenDragClass.Value);
    }

    /// <summary>
    /// With a win dated in the future, the time left would run to days or millennia; it must be cut
    /// to the class's full wait, 10 or 24 hours.
    /// </summary>
    [Theory, InlineData(DragClass.Beginner, 10), InlineData(DragClass.Expert, 24)]
    public void A_win_dated_ahead_of_the_clock_waits_no_longer_than_one_won_now(DragClass open, int hours)
    {
        Open(() =>
        {
            Saved.OpenDragClass.Value = open;
            (Saved.BeginnerWinTime.Value, Saved.ExpertWinTime.Value) = (Today.AddYears(3000), Today.AddDays(3));
        });
        Assert.Equal((open, TimeSpan.FromHours(hours)), (Saved.OpenDragClass.Value, DragClasses.WaitLeft));
    }

    [Fact]
    public void The_pointers_lift_no_button_through_a_screen_that_covers_it()
    {
        // Open marks the ride tutorial as done before it runs this action, so the pointers appear
        // only if it is undone here.
        Open(() => Saved.RideTutorialDone.Value = false);
        var pointers = Stage.Find<TutorialManager>()!;
        var ride = pointers.buttonsSequence[0].Button;
        Menu.GoToLuckyDraw();
        Play(2f);
        // PixelOf gives null for a button that can't be reached. The back button is checked too,
        // to show that the covering screen itself still takes clicks.
        Assert.True(!pointers.overlay.Active && World.Ui.PixelOf(ride) is null && World.Ui.PixelOf(Menu.topBarBackBtn.Get<Button>()) is not null);

        Menu.GoBack();
        Play(2f);
        Assert.True(pointers.overlay.Active && World.Ui.PixelOf(ride) is not null);
    }

    [Fact]
    public void The_pointers_never_dim_a_screen_whose_button_has_gone()
    {
        Open(() => Saved.RideTutorialDone.Value = false);
        var pointers = Stage.Find<TutorialManager>()!;
        Assert.True(pointers.overlay.Active);

        // A quick player clicks through before the pointers come, and then turns back.
        foreach (var step in pointers.buttonsSequence[..3])
        {
            // Clicks the button directly, without waiting for the pointer to reach it.
            step.Button.Click();
            Play(0.8f);
        }

        Assert.Equal(3, pointers.curStep);
        Menu.GoBack();
        // Step 3 waits for a button on the screen just left. The long play leaves time for a late
        // pointer, which must not dim the modes panel.
        Play(20f);
        Assert.True(!pointers.overlay.Active && Menu.IsOpen(MenuPanel.Modes) && Menu.IsOpen(MenuPanel.TopBar));

        // Pressing the third button again brings back the screen of step 3; the count stays at 3
        // and the pointer returns.
        pointers.buttonsSequence[2].Button.Click();
        Play(0.5f);
        Assert.True(pointers is { curStep: 3, overlay.Active: true });
    }
}
