namespace Whiteline.Game.Modes;

/// <summary>What the player is up against in one drag race.</summary>
/// <param name="Maxspeed">In km/h.</param>
/// <param name="Template">Which of the rivals rides.</param>
public readonly record struct DragOpponent(float EngineTorque, float Maxspeed, int Template)
{
    /// <summary>Career rivals after this race carry nitro.</summary>
    public const int LastRaceWithoutNitro = 10;

    public static DragOpponent For(DragClass dragClass, int race, int templates, Dice dice) => dragClass switch
    {
        DragClass.Beginner => new(dice.Int(3600, 4700), dice.Int(140, 180), dice.Int(0, templates)),
        DragClass.Expert => new(dice.Int(4700, 5850), dice.Int(126, 181), dice.Int(0, templates)),
        DragClass.Pro => new(dice.Int(5850, 7000), dice.Int(125, 170), dice.Int(0, templates)),
        _ => new(3500f + 77.77f * race, 100f + 3.66f * race, race switch
        {
            <= 15 => dice.Int(0, 5),
            <= 30 => dice.Int(5, 10),
            _ => dice.Int(7, 11),
        }),
    };

    /// <summary>Whether a rival who is being left behind answers with nitro. A class race goes by the career's progress.</summary>
    public static bool HasCatchUpNitro(int race) => race > LastRaceWithoutNitro;

    public static bool HasTimedNitro(DragClass dragClass, int race) =>
        dragClass >= DragClass.Expert || (dragClass == DragClass.None && race > LastRaceWithoutNitro);

    public DragOpponent AsTutor() => this with { EngineTorque = 4500f, Maxspeed = 150f };
}
