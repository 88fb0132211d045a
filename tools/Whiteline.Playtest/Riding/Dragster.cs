namespace Whiteline.Playtest.Riding;

/// <summary>Rides a drag race with the keys, watching the needle, as well or as badly as it is told to.</summary>
public sealed class Dragster : IDisposable
{
    /// <summary>The needle lags the throttle, so a rider looks this many seconds ahead.</summary>
    private const float Anticipation = 0.12f;

    private readonly Playthrough game;
    private readonly HashSet<Key> held = [];
    private float lastRevs, secondsInZone;

    public Dragster(Playthrough game)
    {
        this.game = game;
        game.BeforeFrame += Ride;
    }

    /// <summary>Where it holds the needle for the start; with none it leaves the throttle alone.</summary>
    public RevZone StartsIn { get; set; } = RevZone.Green;

    /// <summary>Where it shifts; with none it never does.</summary>
    public RevZone ShiftsIn { get; set; } = RevZone.Green;

    /// <summary>The seconds from the needle's entering that zone to the press.</summary>
    public float Reaction { get; set; }

    public bool UsesNitro { get; set; }

    public void Dispose()
    {
        game.BeforeFrame -= Ride;
        foreach (var key in held) game.SetKey(key, false);
    }

    private void Ride()
    {
        if (Stage.Find<DragRace>() is not { } race) return;

        var racing = DragRace.RaceStarted == DragRace.Racing && !FinishLine.end;
        var due = racing && ShiftsIn != RevZone.None && race.NC is { started: true } && race.NC.CollisionStatus >= ShiftsIn;
        secondsInZone = due && race.PlayerCar.engineRPM >= lastRevs ? secondsInZone + 1f / game.FramesPerSecond : 0f;
        Hold(Key.E, secondsInZone > Reaction && !race.PlayerCar.changingGear && !held.Contains(Key.E));
        Hold(Key.Space, racing && UsesNitro && race.PlayerCar.currentGear > 0);
        if (DragRace.RaceStarted == DragRace.Staged && StartsIn != RevZone.None) Feather(race);
        lastRevs = race.PlayerCar.engineRPM;
    }

    /// <summary>The race flips the throttle too, so it is the throttle that is watched and not the key.</summary>
    private void Feather(DragRace race)
    {
        var revs = race.PlayerCar.engineRPM;
        var coming = revs + (revs - lastRevs) * game.FramesPerSecond * Anticipation;
        var wantsMore = coming < race.PlayerCar.reqRpm + RevZones.StartOf(StartsIn) + 180f;
        if (wantsMore != race.player.burnout.throttle) Hold(Key.Up, !held.Contains(Key.Up));
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key)) game.SetKey(key, down);
    }
}
