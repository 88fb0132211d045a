/*
 * Starts the game from its real first scenes and checks what start-up and the loading screen
 * decide: quality, saved choices, which scene is loaded, and what is left of music, pauses and
 * lasting objects. Most tests relaunch the world with Scenes, play long enough for the start to
 * pass, and call LoadingScript.GoTo to begin a load. Rides and menu are emptied, so a test waits
 * only for the loading itself.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Foundation;

public sealed class StartUpTests : WorldTest
{
    /// <summary>The real first scene, splash and loading screen, between empty menus and rides.</summary>
    private static readonly SceneDefinition[] Scenes =
    [
        .. GameScenes.All.Select((scene, index) =>
            index is SceneIndex.MainMenu or > SceneIndex.Loading ? scene with { Build = () => [] } : scene),
    ];

    /// <summary>
    /// More than 4000 of memory gives the higher quality and 100 frames a second, and so does -1.
    /// The low end needs both little memory and little graphics memory: 1599 with 511 and 1300 with
    /// 512 each escape it, 1300 with 511 does not.
    /// </summary>
    [Theory]
    [InlineData(2200, 2048, 0, 60, false, false)]
    [InlineData(4000, 2048, 0, 60, false, false)]
    [InlineData(4001, 2048, 1, 100, false, false)]
    [InlineData(1599, 511, 0, 60, true, false)]
    [InlineData(1300, 512, 0, 60, true, false)]
    [InlineData(1300, 511, 0, 30, true, true)]
    [InlineData(-1, -1, 1, 100, true, false)]
    public void The_device_decides_the_quality(int memory, int graphics, int quality, int frameRate, bool landscape, bool lowEnd)
    {
        Relaunch(new Host { Device = new(memory, graphics) }, Scenes);
        Play(0.6f);

        var display = Display.Current;
        Assert.Equal((quality, frameRate, landscape), (display.Quality, display.TargetFrameRate, display.LandscapeOnly));
        // A low-end device draws at half resolution and takes longer physics steps of 0.032 s.
        Assert.Equal(lowEnd ? (0.5f, 0.032f) : (1f, Clock.DefaultStep), (display.ResolutionScale, Clock.Step));
    }

    [Fact]
    public void A_later_launch_keeps_the_players_choices_beside_a_spoiled_one_and_gives_back_the_revives()
    {
        // One host serves both launches, so what the first one stores is there for the second.
        var host = new Host();
        Relaunch(host, Scenes);
        Play(0.1f);
        Assert.Equal((2, 0.8f, 0.4f), (Saved.TutorialStage.Value, Saved.SoundVolume.Value, Saved.MusicVolume.Value));
        (Saved.GameMode.Value, Saved.ReviveCount.Value, Saved.MusicVolume.Value) = (GameMode.Drag, 3, 0f);
        // Puts a volume of 7 in the store, which the next launch has to turn back into the default
        // of 0.8.
        host.Store.Overwrite(Saved.SoundVolume, 7f);
        host.Store.Overwrite(Saved.IsFuelLevel, 7);

        Relaunch(host, Scenes);
        Play(0.1f);
        // A music volume of 0 is a real choice and must not be taken for a missing value, while
        // the three revives that were counted go back to 0.
        Assert.Equal((GameMode.Drag, 0, 0f), (Saved.GameMode.Value, Saved.ReviveCount.Value, Saved.MusicVolume.Value));
        Assert.Equal(0.8f, Saved.SoundVolume.Value);
    }

    [Theory]
    [InlineData(8192, SceneIndex.CityDay, SceneIndex.CityDay)]
    [InlineData(256, SceneIndex.CityDay, SceneIndex.CountryDay)]
    [InlineData(256, SceneIndex.CountrySunset, SceneIndex.CityRain)]
    [InlineData(256, SceneIndex.CityNight, SceneIndex.CityNight)]
    [InlineData(256, SceneIndex.MainMenu, SceneIndex.MainMenu)]
    public void The_loading_screen_ends_a_pause_and_spares_a_weak_device(int memory, int asked, int loaded)
    {
        Relaunch(new Host { Device = new(memory, memory) }, Scenes);
        Frames(3);
        (Clock.Scale, Sound.Paused) = (0f, true);
        LoadingScript.GoTo(asked);
        Play(2.2f);

        Assert.Equal((loaded, 1f, false), (Stage.SceneIndex, Clock.Scale, Sound.Paused));
        // The level stays that of the scene asked for, one less than its index, even where a
        // lighter scene was loaded instead.
        Assert.Equal(asked - 1, LoadingScript.leveltoload);
    }

    [Fact]
    public void A_ride_that_cannot_be_built_leaves_the_loading_screen_for_the_menu()
    {
        // Only this one scene fails to build, so the menu can still be loaded in its place.
        Relaunch(new Host(), [.. Scenes.Select((scene, index) =>
            index == SceneIndex.CountryNight ? scene with { Build = () => throw new InvalidOperationException("No road") } : scene)]);
        Frames(3);
        LoadingScript.GoTo(SceneIndex.CountryNight);
        Play(3f);

        Assert.Equal((SceneIndex.MainMenu, LoadingScript.MenuLevel), (Stage.SceneIndex, LoadingScript.leveltoload));
        Assert.Contains(Errors, error => error.Contains("No road"));
        // The error was expected, so it is taken out of the list once it has been checked.
        Errors.Clear();
    }

    [Theory]
    [InlineData(SceneIndex.CountryNight)]
    [InlineData(SceneIndex.CountrySunset)]
    public void The_menus_music_stays_behind_when_a_ride_is_loaded(int ride)
    {
        Relaunch(new Host(), Scenes);
        Frames(3);
        // Held in a local, so that it can still be asked whether it plays after the menu has gone.
        var music = AudioManager.Instance!.audioSource;
        AudioManager.Instance.PlayMenuAudio();
        Frames();
        Assert.True(music.IsPlaying);

        LoadingScript.GoTo(ride);
        Play(2.2f);
        Assert.Equal((ride, false), (Stage.SceneIndex, music.IsPlaying));
    }

    [Theory]
    [InlineData(1280, 720, 609, 457)]
    [InlineData(1920, 1080, 940, 705)]
    [InlineData(3840, 2160, 1024, 768)]
    public void The_loading_screen_photographs_the_bike_at_the_size_shown_up_to_a_limit(int width, int height, int wide, int high)
    {
        Relaunch(new Host(), Scenes);
        World.Host.Display.Size = new(width, height);
        Frames(3);
        LoadingScript.GoTo(SceneIndex.CountryDay);
        // Two frames bring up the loading screen but do not finish the load, so the bike is still
        // being shown.
        Frames(2);

        var print = World.Ui.Draw().Batches.ToArray().Select(batch => batch.Source).OfType<PortraitPrint>().Single();
        // The prints are four to three. From 1280 to 3840 the window becomes three times as wide,
        // but the print stops at 1024 by 768.
        Assert.Equal((wide, high), (print.Width, print.Height));
    }

    [Fact]
    public void A_second_copy_of_a_lasting_object_removes_itself()
    {
        var first = Place(new KX_GlobalControl());
        var second = Place(new KX_GlobalControl());
        // The second copy is looked at only after a frame, by which time it must have removed
        // itself and left Instance with the first.
        Frames();
        Assert.Same(first, KX_GlobalControl.Instance);
        Assert.Null(second.Object.Alive());
    }
}
