/*
 * Counts the rivals whose Z is beyond the player's to get his place, and sets a mark on the track
 * for each bike of the StartingGrid. Once SmoothFollow.gameOver is set the frames do nothing, so
 * Place and PlaceText keep their final values.
 */
namespace Whiteline.Game.Modes;

/// <summary>Shows the player's place, and where every bike is between the start and the finish.</summary>
public sealed class RaceStandings : Component
{
    private static readonly string[] Ordinals = ["1st", "2nd", "3rd", "4th"];

    public required StartingGrid grid;
    public required float finishZ, trackWidth;

    public Label place = null!, metresLeft = null!;
    public Image track = null!, playerMark = null!;
    public Image[] rivalMarks = [];

    /// <summary>It stays what it was when the player finished.</summary>
    public int Place { get; private set; } = 1;

    public string PlaceText => Ordinals[Place - 1];

    protected override void OnFrame()
    {
        if (KX_PlayerHandler.instance is not { } player || SmoothFollow.gameOver) return;

        var (z, rivals) = (player.Position.Z, 0);
        Place = 1;
        for (var i = 0; i < grid.Bikes.Count; i++)
        {
            if (grid.Bikes[i] is not { IsPlayers: false } rival) continue;
            if (rival.Position.Z > z) Place++;
            // Marks are dealt out in grid order with the player skipped, so rivalMarks needs one
            // per rival.
            Mark(rivalMarks[rivals++], rival.Position.Z);
        }

        Mark(playerMark, z);
        track.Fill = z / finishZ;
        place.Text = PlaceText;
        metresLeft.Show($"{MathF.Max(0f, finishZ - z):F0} m");
    }

    /// <summary>
    /// Centred on zero: z = 0 gives -trackWidth / 2, halfway gives 0, and past finishZ it stays at
    /// +trackWidth / 2.
    /// </summary>
    private void Mark(Image mark, float z) => mark.At(trackWidth * ((z / finishZ).Clamp01() - 0.5f), mark.LocalPosition.Y);
}
