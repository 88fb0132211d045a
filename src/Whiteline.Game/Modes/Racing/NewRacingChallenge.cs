namespace Whiteline.Game.Modes;

/// <summary>The race against three rivals, on a closed course that ends in a jump.</summary>
public sealed class NewRacingChallenge : Component
{
    public required Vector3[] enemySpwanLocations;
    public required Template[] Raceenemies;

    /// <summary>The endless road, which the course stands in for.</summary>
    public required SceneObject KxRoadPooling;

    public required Camera KxCamera;

    /// <summary>Films the grid during the count.</summary>
    public required SceneObject CountAnimation_;

    public required StartingGrid grid;

    public static NewRacingChallenge? instance { get => field.Alive(); private set; }

    /// <summary>Decides who the rivals are. It is not saved, and lasts through a restart of the ride.</summary>
    public static int Heat { get; set; }

    // Before the pool starts, or it would already have laid its road.
    protected override void OnCreate() => (instance, KxRoadPooling.Active) = (this, false);

    protected override void OnStart()
    {
        foreach (var (rival, place) in Raceenemies.Zip(enemySpwanLocations)) rival.Spawn(place);
    }
}
