namespace Whiteline.Content.Scenes;

/// <summary>The scene of a single frame that makes everything which lasts for the whole run.</summary>
public static class FirstScene
{
    /// <summary>The names of the two leaderboards, which are also part of the keys of their saved best scores.</summary>
    public static readonly string[] Boards = ["rider-level", "total-score"];

    public static IEnumerable<Entity> Build() => [new SceneObject("Launch").With(new StartFirstSceneOnAwake()), .. Lasting()];

    /// <summary>What every later scene takes for granted.</summary>
    private static IEnumerable<Entity> Lasting() =>
    [
        new SceneObject("Device").With(new VRamGet(), new QualityHandler()),
        new SceneObject("Game time").With(new GameTime()),
        new SceneObject("Tasks").With(new TaskloopRunner()),
        new SceneObject("Panel animations").With(new AnimationHandler()),
        new SceneObject("Analytics").With(new TelvManager()),
        new SceneObject("Leaderboards").With(
            new LeaderboardManager { leaderboardPlayerLevel = Boards[0], leaderboardExperiencepoints = Boards[1] }),
        new SceneObject("Tables").With(new KX_GlobalControl
        {
            objectives = Objectives.Build(),
            carImg = [.. Enumerable.Range(0, Bikes.All.Count).Select(BikePictures.Bike)],
        }),
        new SceneObject("Music").With(
            new SoundSource().Keep(out var music),
            new AudioManager { audioSource = music, menuAudioClipMainLoop = [Music.MenuLoop] }),
        GoalDays.Holder(),
        AdPanels.Manager(),
        NoticePanel.Build(),
    ];
}
