namespace Whiteline.Playtest.Journeys;

/// <summary>Steps that the stories of the levels share.</summary>
public static class LevelSteps
{
    extension(Playthrough game)
    {
        public void OpenLevel(LevelKind kind, int number) => game.OpenRide(GameMode.Challenges, SceneIndex.CountryDay, () =>
        {
            (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (kind == LevelKind.Fuel, kind == LevelKind.Crush);
            var stored = kind switch { LevelKind.Fuel => Saved.FuelNumber, LevelKind.Crush => Saved.CrushNumber, _ => Saved.ChallengeNumber };
            stored.Value = number;
            Saved.TrafficFlow.Value = kind == LevelKind.Career && NextLevel.IsTwoWay(number) ? TrafficFlow.TwoWay : TrafficFlow.OneWay;
        });

        /// <summary>Presses the results' main button, and waits for the ride that it leads to.</summary>
        public void RideOn()
        {
            var last = KX_GamePlayHandler.Instance;
            game.Click("Play again");
            game.WaitUntil(() => KX_GamePlayHandler.Instance is { gameStarted: true } ride && ride != last, what: "the next ride");
        }
    }
}
