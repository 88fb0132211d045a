namespace Whiteline.Content.Panels;

/// <summary>The garage: its room, its cameras and its panel.</summary>
public static class GaragePanel
{
    public static void AddTo(MenuSetup menu)
    {
        var script = menu.Script;
        var floor = Assets.Once("garage floor", () => Solid.Cylinder(Surface.Satin(0x1A2230), 30f, 0.02f, 32).ToMesh());
        script.garage = menu.Add(new SceneObject("Garage").With(new Atmosphere { Indoors = true, ShadowDistance = 15f }, MeshView.Of("Floor", floor)));
        script.carInstantiatePoint = menu.Add(new SceneObject("Stage").With(BikeModels.Build(Saved.SelectedBike.Value)).Turned(0f, 125f, 0f));
        script.menuCamera = menu.Add(new SceneObject("Menu camera").With(new Camera { FieldOfView = 32f }).At(0f, 1.3f, -4.6f).Turned(9f, 0f, 0f));
        script.garageCamera = menu.Add(new SceneObject("Garage camera").Hidden());

        menu.SelectBikeButton = PrimaryButton("Select", script.SelectCurrentCar, Icons.Next).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        menu.AddScreen(MenuPanel.Garage, Sheet("Garage panel", menu.SelectBikeButton).Entering());
    }
}
