/*
 * Passes one MenuSetup through every feature in turn and returns the entities gathered in it.
 */
namespace Whiteline.Content.Scenes;

/// <summary>Builds the menu. Each feature adds itself to the setup.</summary>
public static class MenuScene
{
    public static IEnumerable<Entity> Build()
    {
        var menu = new MenuSetup();
        // Goes first because it sets carInstantiatePoint, which GarageSet.ShowcaseCamera reads for
        // any panel that asks for that view.
        GarageSet.AddTo(menu);
        GaragePanel.AddTo(menu);
        GaragePopups.AddTo(menu);
        SettingsPanel.AddTo(menu);
        ProfilePanel.AddTo(menu);
        GoalsScreen.AddTo(menu);
        CalendarPanel.AddTo(menu);
        LuckyDrawPanel.AddTo(menu);
        MagicBoxPanel.AddTo(menu);
        AwardsPanel.AddTo(menu);
        LeaderboardPanels.AddTo(menu);
        RatingPanels.AddTo(menu);
        SharedPopups.AddTo(menu);
        TapToPlayPanel.AddTo(menu);

        var map = new MapDiorama(menu);
        var modes = new ModesPanel(menu, map);
        // Needs both the map and the locks that ModesPanel makes, so it follows them.
        PlacesPanel.AddTo(menu, map, modes.Locks);
        LevelPanels.AddTo(menu);
        DragRacesPanel.AddTo(menu);
        NightRacePanel.AddTo(menu);
        MenuPointers.AddTo(menu);
        return menu.Objects;
    }
}
