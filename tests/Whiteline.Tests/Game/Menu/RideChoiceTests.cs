/*
 * Checks how the choices made in the menu become the ride that is stored: mode, place, level,
 * traffic and heat. RideChoice and ChallengeLevel work these out from the saved values, so the
 * first tests set the save and read the result without opening the menu. The others open it,
 * choose through its methods and buttons, and compare the save with the marks, locks and panels on
 * the screen. Together they guard against a choice left over from an earlier mode and against
 * getting past a lock.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Menu;

public sealed class RideChoiceTests : MenuTest
{
    /// <summary>
    /// The first six cases are plain pairs of region and hour. The last two are corrected: a
    /// challenge with the pair 1, 2 rides by day and not by night, and region 4, which doesn't
    /// exist, gives the city by day even though hour 1 is stored.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, 0, 0, SceneIndex.CityDay), InlineData(GameMode.Endless, 0, 1, SceneIndex.CityRain)]
    [InlineData(GameMode.Endless, 0, 2, SceneIndex.CityNight), InlineData(GameMode.FreeRide, 1, 0, SceneIndex.CountryDay)]
    [InlineData(GameMode.FreeRide, 1, 1, SceneIndex.CountrySunset), InlineData(GameMode.FreeRide, 1, 2, SceneIndex.CountryNight)]
    [InlineData(GameMode.Challenges, 1, 2, SceneIndex.CountryDay), InlineData(GameMode.Endless, 4, 1, SceneIndex.CityDay)]
    public void The_stored_pair_names_the_scene(GameMode mode, int region, int hour, int scene)
    {
        (Saved.GameMode.Value, Saved.SelectedPlace.Value, Saved.SelectedHour.Value) = (mode, region, hour);
        Assert.Equal(scene, RideChoice.Place.Scene);
    }

    /// <summary>
    /// Null leaves the number unwritten, 0 and 99 lie outside the list, and "2" is text, which must
    /// not be read as level 2.
    /// </summary>
    [Theory, InlineData(null), InlineData(0), InlineData(99), InlineData("2")]
    public void A_level_never_chosen_or_outside_its_list_is_the_first(object? stored)
    {
        foreach (var (kind, number) in new[]
                 {
                     (LevelKind.Career, Saved.ChallengeNumber), (LevelKind.Fuel, Saved.FuelNumber),
                     (LevelKind.Crush, Saved.CrushNumber),
                 })
        {
            (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (kind == LevelKind.Fuel, kind == LevelKind.Crush);
            if (stored is not null) Store.Current.Overwrite(number, stored);
            Assert.Equal(new ChallengeLevel(kind, 1), ChallengeLevel.Chosen);
        }
    }

    [Theory, InlineData(false, GameMode.Challenges), InlineData(true, GameMode.Drag)]
    public void The_ways_out_of_the_awards_ride_what_they_say_and_no_level_kind_before(bool drag, GameMode mode)
    {
        // Both level kinds are marked beforehand, so the two false values expected below show that
        // the way out clears them.
        Open(() => (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (true, true));
        if (drag) Menu.GotoDrag();
        else Menu.GotoChallenges();

        Assert.Equal((mode, false, false), (Saved.GameMode.Value, Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value));
    }

    [Fact]
    public void No_mode_inherits_the_choices_of_the_one_before()
    {
        Open();
        OpenModes();
        // Fuel and Crush are the modes that leave a flag behind. Each is chosen again before every
        // card, so that each click starts from a stale flag.
        foreach (var before in new[] { ModeChoice.Fuel, ModeChoice.Crush })
        {
            foreach (var card in Menu.modeButtonsObj)
            {
                Menu.SelectedModeBtn(before);
                card.button.Click();
                Assert.Equal((card.mode == ModeChoice.Fuel, card.mode == ModeChoice.Crush),
                    (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value));
                // Assert.Single returns the one card that is marked, and fails on none or several;
                // it must be the card just clicked.
                Assert.Same(card, Assert.Single(Menu.modeButtonsObj, other => other.chosenMark.Active));
            }
        }

        Menu.SelectedModeBtn(ModeChoice.Endless);
        // Two-way traffic is chosen for the endless ride; going over to Drag must put it back to
        // one-way.
        Menu.SelectedTraffic(TrafficFlow.TwoWay);
        Menu.SelectedModeBtn(ModeChoice.Drag);
        Assert.Equal(TrafficFlow.OneWay, Saved.TrafficFlow.Value);
    }

    [Fact]
    public void Neither_a_stored_mode_nor_the_arrow_keys_get_past_a_lock()
    {
        // Drag is stored while its lock is still closed. Opening the modes falls back to Career,
        // and a step from there lands on NewRacing and not on a locked mode.
        Open(() => RideChoice.Mode = ModeChoice.Drag);
        OpenModes();
        Assert.Equal(ModeChoice.Career, RideChoice.Mode);
        Menu.StepMode(1);
        Assert.Equal(ModeChoice.NewRacing, RideChoice.Mode);
    }

    [Fact]
    public void The_career_list_opens_on_the_frontier_and_stores_only_open_levels()
    {
        Open(() => Array.ForEach([1, 2, 3, 4, 5], number => Saved.ChallengeWon(number).Value = true));
        Menu.GoToChallengesPanel();
        Play(0.5f);
        // Entries count from 0 and levels from 1: with levels 1 to 5 won, entry 5 is level 6, the
        // first one not yet won.
        Assert.Equal(5, Menu.careerList.Selected);
        Assert.Equal("5/30", Menu.careerList.Object.FindBelow<LevelStatus>()!.clearedLevel_Txt.Text);

        (int Entry, int Number, TrafficFlow Traffic)[] touches =
            [(5, 6, TrafficFlow.TwoWay), (4, 5, TrafficFlow.OneWay), (9, 5, TrafficFlow.OneWay)];
        // The order matters. Entry 5 stores level 6, entry 4 stores level 5, and entry 9 is
        // closed, so it must leave level 5 and its one-way traffic as they were.
        foreach (var (entry, number, traffic) in touches)
        {
            Menu.SelectedChallenge(entry);
            Assert.Equal((number, traffic), (Saved.ChallengeNumber.Value, Saved.TrafficFlow.Value));
        }

        Assert.False(Menu.careerList.playButton.Active);
    }

    [Theory, InlineData(-1, 0), InlineData(0, -1), InlineData(0, 0)]
    public void A_place_is_sold_only_when_both_purses_hold_its_price(int spareGold, int spareSilver)
    {
        Open(() => RideChoice.Mode = ModeChoice.Endless);
        var place = MapPlace.At(MapPlace.City, MapPlace.Night);
        // The chained assignment fills the purses and also keeps the amounts, which must be
        // unchanged after a refused sale.
        var purses = (Saved.Gold.Value, Saved.Silver.Value) =
            (Menu.envGoldPrice[place.Index] + spareGold, Menu.envSilverPrice[place.Index] + spareSilver);
        // Confirming takes no argument, so the place has to be chosen first.
        Menu.ChoosePlace(place);
        Menu.ConfirmBuyEnviorment();
        Play(0.5f);

        // The sum is zero only when neither purse is short. A new case such as -1 and 1 would also
        // add up to zero and be taken for a sale.
        var sold = spareGold + spareSilver == 0;
        Assert.Equal(sold ? (0, 0) : purses, (Saved.Gold.Value, Saved.Silver.Value));
        Assert.Equal((sold, sold, !sold), (place.Opened.Value, RideChoice.Place == place, Menu.IsOpen(MenuPanel.OutOfCoins)));
    }

    [Fact]
    public void Every_closed_place_s_price_lies_within_its_card_on_the_map()
    {
        Open(() => RideChoice.Mode = ModeChoice.Endless);
        Menu.LoadEnvPanel();
        Play(1f);

        var closed = Menu.placePins.Where(pin => pin is { Active: true, priceCover.Active: true }).ToList();
        // Without a closed place the loop would check nothing and the test would pass.
        Assert.NotEmpty(closed);
        foreach (var pin in closed)
        {
            var card = pin.button.Rect.CanvasArea;
            // Single throws unless the cover has exactly one child, the tag that is measured. Only
            // its left and right edges are compared with the card.
            var tag = pin.priceCover.Children.Single().Get<UiRect>().CanvasArea;
            Assert.True(
                tag.Min.X >= card.Min.X && tag.Max.X <= card.Max.X,
                $"{pin.title}: its tag spans {tag.Min.X:0}..{tag.Max.X:0}, its card {card.Min.X:0}..{card.Max.X:0}");
        }
    }

    [Fact]
    public void A_night_race_is_ridden_in_the_heat_that_the_drag_wins_have_opened()
    {
        Open(() => Saved.RaceWins(1).Value = 1);
        Menu.NewRacing();
        Play(0.5f);
        // A drag win opens a heat but must not show up as a won night race.
        Assert.DoesNotContain(Menu.newRacingList.tiles, tile => tile.wonMark.Active);

        // Browsing to entry 3 must not change the heat, which stays at the 1 that the stored win
        // gives.
        Menu.newRacingList.Show(3);
        Menu.NewRaceNextBtn();
        Assert.Equal((ModeChoice.NewRacing, 1), (RideChoice.Mode, NewRacingChallenge.Heat));
    }

    [Fact]
    public void The_racing_card_is_revealed_once_after_a_career_pick()
    {
        // The reveal needs a profile, both tutorials finished and its own stage at 1; the finished
        // reveal moves that stage to 2.
        Open(() => (Saved.HasProfile.Value, Saved.TutorialStage.Value, Saved.GarageTutorialStage.Value,
            Saved.RacingRevealStage.Value) = (true, 0, 0, 1));
        Menu.GoToModesPanel(MenuPanel.Main);
        // Stops in the middle of the reveal: Racing is already chosen, but the way on is blocked
        // until the overlay has gone a second later.
        Play(1.2f);
        Assert.True(RideChoice.Mode == ModeChoice.Racing && !Menu.modeContinueBtn.Interactable);
        Play(1f);
        Assert.True(Menu.modeContinueBtn.Interactable && !Menu.racingUnlockOverlay.Active && Saved.RacingRevealStage.Value == 2);
    }

    [Fact]
    public void A_watched_video_opens_a_lock_for_good_and_a_mode_lock_takes_its_mode()
    {
        Open();
        OpenModes();
        var locks = Stage.Find<ModePanelUIHandler>()!;
        var dragLock = locks.modeLocks[ModeChoice.Drag];
        Assert.True(dragLock.Active && Menu.EndlessModeLocks.All(cover => cover.Active));

        locks.ModeLockedBtnClicked(ModeChoice.Drag);
        // The extra three seconds leave room for what surrounds the video, so that the reward has
        // been given before the checks.
        Play(LocalVideos.Seconds + 3f);
        Assert.True(Saved.DragModeUnlocked.Value && !dragLock.Active);
        Assert.Equal((GameMode.Drag, ModeChoice.Drag), (Saved.GameMode.Value, RideChoice.Mode));

        // The endless ride's lock is kept in the menu's list as well, and it too takes what it covered.
        locks.ModeLockedBtnClicked(ModeChoice.Endless);
        Play(LocalVideos.Seconds + 3f);
        Assert.True(Saved.EndlessUnlocked.Value && Menu.EndlessModeLocks.All(cover => !cover.Active));
        Assert.Equal(ModeChoice.Endless, RideChoice.Mode);

        // Confirms that traffic is still one-way, so that the change below can only come from the
        // two-way lock.
        Assert.Equal(TrafficFlow.OneWay, Saved.TrafficFlow.Value);
        locks.TwoWayLockedBtnClicked();
        Play(LocalVideos.Seconds + 3f);
        Assert.True(Saved.TwoWayUnlocked.Value && locks.twoWayLocks.All(cover => !cover.Active));
        Assert.Equal(TrafficFlow.TwoWay, Saved.TrafficFlow.Value);

        Revisit();
        // The scene has been loaded anew, so the handler and its lock are looked up again; the
        // earlier variables belong to the old scene.
        OpenModes();
        Assert.False(Stage.Find<ModePanelUIHandler>()!.modeLocks[ModeChoice.Drag].Active);
    }
}
