/*
 * Looks for states that the game should not be in and describes the first one found, or gives
 * null. Broken positions, broken numbers in texts and a sunken bike count at any time; the checks
 * on screens, camera and clock apply only in the menu, once the player has been at rest long
 * enough.
 */
namespace Whiteline.Playtest.Checks;

/// <summary>What must hold at any moment, whatever the player has done.</summary>
public static class Sanity
{
    /// <summary>One screen has given way to the next within this time.</summary>
    private const float SecondsToSettle = 0.5f;

    private const float DeepestRoad = -3f;

    private static readonly string[] BrokenNumbers = ["NaN", "∞", "Infinity", $"{int.MinValue}"];

    private static readonly MenuPanel[] Screens =
    [
        MenuPanel.Main, MenuPanel.Garage, MenuPanel.Modes, MenuPanel.Environment, MenuPanel.CareerLevels, MenuPanel.FuelLevels,
        MenuPanel.CrushLevels, MenuPanel.DragRaces, MenuPanel.NewRacing, MenuPanel.Goals, MenuPanel.Awards,
    ];

    /// <param name="secondsAtRest">Since the player last did anything.</param>
    public static string? Problem(Playthrough game, float secondsAtRest)
    {
        // A NaN or infinity in a coordinate or in W survives the sum, so one test covers all four.
        // A finite coordinate of 1e20 is reported too, as its square overflows a float.
        if (Stage.Objects.FirstOrDefault(node => !float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalRotation.W)) is { } lost)
            return $"{lost} is at {lost.LocalPosition}, turned by {lost.LocalRotation}.";
        if (game.Texts.FirstOrDefault(text => BrokenNumbers.Any(text.Contains)) is { } nonsense) return $"A text says \"{nonsense}\".";
        if (KX_PlayerHandler.instance is { Position.Y: < DeepestRoad } sunk) return $"The bike has left the world, at {sunk.Position}.";
        if (secondsAtRest < SecondsToSettle || MainMenuScript.ins is null) return null;

        if (Array.FindAll(Screens, game.IsOpen) is { Length: > 1 } open) return $"These are open at once: {string.Join(", ", open)}.";
        if (Camera.Main is null) return "The menu has no camera.";
        return Clock.Scale == 1f ? null : $"The menu's time runs at {Clock.Scale}.";
    }
}
