namespace Whiteline.Game.Modes;

/// <summary>Begins the race on the closed course when its count is over.</summary>
public sealed class ActiveControlls : Component
{
    public void activeBtns()
    {
        if (NewRacingChallenge.instance is not { } race) return;

        (race.KxCamera.Enabled, race.CountAnimation_.Active) = (true, false);
        race.grid.Release();
    }
}
