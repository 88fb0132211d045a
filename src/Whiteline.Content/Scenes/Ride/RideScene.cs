namespace Whiteline.Content.Scenes;

/// <summary>Builds a ride from its place, its hour and the stored ride choice. Each feature adds itself to the setup.</summary>
public static class RideScene
{
    public static IEnumerable<Entity> Build(Place place, Hour hour)
    {
        var ride = new RideSetup(place, hour);
        // The loading screen has let go already; a ride opened without it, as the playtest opens one, has not.
        Surroundings.KeepOnly(place, onDragStrip: ride.Mode == GameMode.Drag);
        // The menu's tune is a third of all the game's sound, and no ride plays it; the menu makes it again on the way back.
        Music.MenuLoop.Forget();
        if (ride.Mode == GameMode.Drag) DragStrip.AddTo(ride);
        else ride.Add(Surroundings.Build(place, hour, ride.IsTwoWay));

        ride.Add(new SceneObject("Endless").With(new Mode_Endless()));
        if (ride.Mode is not (GameMode.Drag or GameMode.NewRacing or GameMode.OneRival)) AddTraffic(ride);
        ride.Crash.offUI.Add(ride.AddPanel(PoliceGlare.Build()));
        if (ride.Mode == GameMode.PoliceChase) PoliceChase.AddTo(ride);
        if (ride.Mode == GameMode.Racing) OutrunHud.AddTo(ride);
        if (ride.Mode == GameMode.OneRival) OneRivalRace.AddTo(ride);
        if (ride.Mode == GameMode.TimeTrial) TimeTrial.AddTo(ride);
        if (ride.Mode == GameMode.NewRacing) CourseRace.AddTo(ride);
        if (ride.Mode is not (GameMode.Drag or GameMode.NewRacing)) ride.Add(RideCameras.Opening(ride));
        if (BKV_Settings.Instance.useTelemetry) ride.AddPanel(TelemetryPanel.Build());
        RideGoals.AddTo(ride);
        ResultsOffers.AddTo(ride);
        return ride.Objects;
    }

    private static void AddTraffic(RideSetup ride)
    {
        ride.Handler.trafficPooling = ride.Add(RoadTraffic.Pool(ride.Place == Place.City, RivalTemplates.Challengers(ride.IsTwoWay)));
        if (Saved.RideTutorialDone.Value) ride.Add(RoadTraffic.OpeningCars());
        RoadPickups.AddTo(ride);
        var gate = PitStop.AddTo(ride);

        // Neither the racing ride's riders nor two-way traffic would steer round a roadblock.
        if (ride.Mode != GameMode.Racing && !ride.IsTwoWay) AirPatrol.AddTo(ride, gate);
        ride.Options.TutorialObject = ride.AddPanel(TutorialPanels.FirstRide(ride.Handler.trafficPooling)).Object;
        ride.Options.tutorialPanel = ride.AddPanel(TutorialPanels.Steering()).Object;
        if (ChallengeLevel.IsChosen) Challenges.AddTo(ride);
    }
}
