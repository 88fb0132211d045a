namespace Whiteline.Game.Menu;

/// <summary>Reads and writes the stored keys that tell a ride what it is, so that they always agree with each other.</summary>
public static class RideChoice
{
    public static ModeChoice Mode
    {
        get => Saved.GameMode.Value switch
        {
            _ when Saved.IsFuelLevel.Value => ModeChoice.Fuel,
            _ when Saved.IsCrushLevel.Value => ModeChoice.Crush,
            GameMode.Endless => ModeChoice.Endless,
            GameMode.Drag => ModeChoice.Drag,
            GameMode.Racing => ModeChoice.Racing,
            GameMode.NewRacing => ModeChoice.NewRacing,
            GameMode.FreeRide => ModeChoice.FreeRide,
            _ => ModeChoice.Career,
        };
        set
        {
            Saved.GameMode.Value = value switch
            {
                ModeChoice.Endless => GameMode.Endless,
                ModeChoice.Drag => GameMode.Drag,
                ModeChoice.Racing => GameMode.Racing,
                ModeChoice.NewRacing => GameMode.NewRacing,
                ModeChoice.FreeRide => GameMode.FreeRide,
                _ => GameMode.Challenges,
            };
            (Saved.IsFuelLevel.Value, Saved.IsCrushLevel.Value) = (value == ModeChoice.Fuel, value == ModeChoice.Crush);
        }
    }

    /// <summary>Only the endless ride and the free ride let the player pick the place; the others are ridden by day.</summary>
    public static bool PicksPlace => Saved.GameMode.Value is GameMode.Endless or GameMode.FreeRide;

    public static MapPlace Place => MapPlace.At(Saved.SelectedPlace.Value, PicksPlace ? Saved.SelectedHour.Value : MapPlace.Day);

    /// <summary>The key that opens a mode, or null for one that needs none.</summary>
    public static StoredFlag? KeyOf(ModeChoice mode) => mode switch
    {
        ModeChoice.Endless => Saved.EndlessUnlocked,
        ModeChoice.Career => Saved.ChallengesUnlocked,
        ModeChoice.Fuel => Saved.FuelModeUnlocked,
        ModeChoice.TimeTrial => Saved.TimeTrialUnlocked,
        ModeChoice.Drag => Saved.DragModeUnlocked,
        ModeChoice.Racing => Saved.RacingModeUnlocked,
        ModeChoice.Crush => Saved.CrushModeUnlocked,
        ModeChoice.FreeRide => Saved.FreeRideUnlocked,
        _ => null,
    };

    public static bool IsOpen(ModeChoice mode) => KeyOf(mode)?.Value ?? true;

    public static TrafficFlow TrafficOf(ChallengeLevel level) =>
        level.Kind == LevelKind.Career && NextLevel.IsTwoWay(level.Number) ? TrafficFlow.TwoWay : TrafficFlow.OneWay;
}
