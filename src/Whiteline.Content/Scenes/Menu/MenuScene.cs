namespace Whiteline.Content.Scenes;

/// <summary>Builds the menu. Each feature adds itself to the setup.</summary>
public static class MenuScene
{
    public static IEnumerable<Entity> Build()
    {
        var menu = new MenuSetup();
        GaragePanel.AddTo(menu);
        SettingsPanel.AddTo(menu);
        ProfilePanel.AddTo(menu);
        SharedPopups.AddTo(menu);
        TapToPlayPanel.AddTo(menu);
        menu.Script.map = menu.Add(new SceneObject("Map").Hidden());
        return menu.Objects;
    }
}
