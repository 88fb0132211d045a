namespace Whiteline.Playtest.Journeys;

/// <summary>Puts the panels that no scene holds into the running game, and plays each of them.</summary>
public sealed partial class UnplacedPanels() : Journey("unplaced-panels")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.TapToPlay();
        TwoSetGoals(game);
        VideoBonus(game);
        RadialWheel(game);
        MenuRating(game);
        OtherGames(game);
        MultiplierStrip(game);
        TopTen(game);
    }

    /// <summary>Over the main panel and under the menu's popups.</summary>
    private static SceneObject PlaceInMenu(params SceneObject[] panels) => Stage.Add(Canvas.Create("Unplaced", CanvasOrder.Lifted, panels));
}
