using System.Collections.Immutable;

namespace Whiteline.Game.Road;

// The word hunt of the first goal day and the season hunt of the second.
public sealed partial class SpawnPickUps2
{
    public const int SeasonItemsWanted = 5;

    private const int WordDay = 1, SeasonDay = 2;
    private const int WordGoal = 3;
    private const float HuntDistance = 150f;

    private static readonly ImmutableArray<string> Words = ["CRAZY", "KEY", "RACE", "RALLY", "SAFE", "WASH"];

    /// <summary>Its item carries a <see cref="HuntLetter"/>.</summary>
    public required PickupSet WordHunt;

    public required PickupSet SeasonHunt;
    public readonly Hunt wordsHunt = new(44f), seasonHunt = new(54f);

    /// <summary>The letters still to be found. There are none after the last word.</summary>
    private string currentWord = "";

    /// <summary>The last letter of a word has been taken, and the next word is still to be set.</summary>
    private bool wordSpelled;

    public static string? CompleteWord { get; private set; }

    private static bool IsWordWanted => Saved.WordNumber.Value <= Words.Length && TodaysGoals.StateOf(WordGoal) == GoalState.Open;

    private void RunHunts(float elapsed)
    {
        var day = Saved.GoalDay.Value;
        if (day == WordDay && IsWordWanted && wordsHunt.IsDue(elapsed, BikeZ))
        {
            wordsHunt.Watch(Drop(WordHunt, HuntDistance).Keep(out var tile));
            tile.Get<HuntLetter>().Letter = currentWord[0];
        }

        if (day == SeasonDay && seasonHunt.IsDue(elapsed, BikeZ) && Saved.SeasonHuntItems.Value < SeasonItemsWanted)
            seasonHunt.Watch(Drop(SeasonHunt, HuntDistance));
    }

    private IEnumerable<Wait> WordSettingForStart()
    {
        yield return Wait.Seconds(2f);
        WordSetting2();
    }

    /// <summary>It waits because the pop-up still has to see what the flag was before this letter.</summary>
    private static IEnumerable<Wait> lastword(bool oneLetterLeft)
    {
        yield return Wait.Seconds(0.2f);
        Saved.OnLastLetter.Value = oneLetterLeft;
    }

    private void WordSetting2()
    {
        if (Saved.WordNumber.Value > Words.Length) return;

        CompleteWord = Words[Saved.WordNumber.Value - 1];
        if (Saved.CurrentWord.Value.Length == 0) Saved.CurrentWord.Value = CompleteWord;
        currentWord = Saved.CurrentWord.Value;
    }

    private void getNewWord()
    {
        if (!wordSpelled) return;

        wordSpelled = false;
        Saved.CurrentWord.Value = currentWord = "";
        Saved.WordNumber.Value++;
        if (Saved.GoalDay.Value == WordDay) Saved.Day1Words.Value++;
        WordSetting2();
    }

    private void OnWordHuntPicked(SceneObject letter)
    {
        var completes = currentWord.Length <= 1;
        if (completes)
        {
            wordSpelled = true;
            After(1f, getNewWord);
        }
        else
        {
            Saved.CurrentWord.Value = currentWord = currentWord[1..];
        }

        Run(lastword(!completes && currentWord.Length == 1));
        Celebrate(WordHunt, letter);
        wordsHunt.OnTaken();
    }

    // The word is the player's once its last letter is taken, even if the ride ends before the pop-up has had its second,
    // or stands still under the results.
    protected override void OnDestroyed() => getNewWord();

    private void OnSeasonHuntPicked(SceneObject item)
    {
        Celebrate(SeasonHunt, item);
        seasonHunt.OnTaken();
    }
}
