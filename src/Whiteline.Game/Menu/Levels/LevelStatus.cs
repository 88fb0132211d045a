/*
 * Counts the won levels of one kind whenever it is enabled, and shows them as a fraction, a
 * percentage and a bar.
 */
namespace Whiteline.Game.Menu;

/// <summary>Says how much of a list of levels has been won.</summary>
public sealed class LevelStatus : Component
{
    public required LevelKind kind;
    public required Label clearedLevel_Txt, percetange_Txt;
    public required Image bar;

    public static int CountOf(LevelKind kind) => kind switch
    {
        LevelKind.Career => Saved.ChallengeCount,
        LevelKind.Fuel => Saved.FuelLevelCount,
        _ => Saved.CrushLevelCount,
    };

    protected override void OnEnabled()
    {
        var count = CountOf(kind);
        var won = Enumerable.Range(1, count).Count(number => new ChallengeLevel(kind, number).Won.Value);
        clearedLevel_Txt.Show($"{won}/{count}");
        // Whole-number division rounds down: 2 of 3 reads 66 %, and 100 % needs every level won.
        percetange_Txt.Show($"{100 * won / count} %");
        bar.Fill = (float)won / count;
    }
}
