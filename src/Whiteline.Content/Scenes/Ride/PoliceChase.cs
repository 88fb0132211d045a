namespace Whiteline.Content.Scenes;

/// <summary>Adds the police to a ride: a car on the rider's tail, and the road block that closes the chase.</summary>
public static class PoliceChase
{
    public static void AddTo(RideSetup ride)
    {
        var banner = VerdictBanner.Build("Busted", Icons.Shield, won: false, Heading("Too slow to get away", 24f));
        ride.Crash.offUI.Add(ride.AddPanel(Sheet("Arrest", banner)));

        var pursuit = new PolicePursuit { patrolCar = Car().At(0f, 0f, -20f), bikePlace = new("Bike's place"), arrestBanner = banner };
        var roadBlock = new SceneObject("Road block").With(
            Car().At(-4.6f, 0f, 13f).Turned(0f, 115f, 0f),
            Car().At(0f, 0f, 17f).Turned(0f, 90f, 0f),
            Car().At(4.6f, 0f, 13f).Turned(0f, -115f, 0f));
        (ride.Results.endScene, ride.Results.playerPosition) = (roadBlock.Hidden(), pursuit.bikePlace);
        ride.Add(new SceneObject("Police").With(pursuit, pursuit.patrolCar, pursuit.bikePlace, roadBlock));
    }

    private static SceneObject Car() => new TrafficModel(TrafficKind.Police).Object;
}
