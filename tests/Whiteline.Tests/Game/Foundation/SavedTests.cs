/*
 * Checks how saved entries read a store that holds nonsense, and that their keys do not collide.
 * The first test writes raw values under the keys and reads them through Saved; the second
 * compares the fields of Saved with the list in SavedKeys.
 */
using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Game.Foundation;

public sealed class SavedTests : WorldTest
{
    [Fact]
    public void An_absurd_stored_value_falls_back_to_its_default()
    {
        var store = Store.Current;
        (store.Ints["Currency"], store.Ints["SELECTEDCAR"], store.Ints["GameMode"], store.Ints["SR 1000zSpeed"]) = (-5, 8, 9, 4);
        (store.Floats["DefaultFixedUpdate"], store.Ints["VOLUME"]) = (0f, 1);
        (store.Strings["DailyGoal"], store.Strings["RewardDate"]) = ("01", "yesterday");

        Assert.Equal((0, 0, GameMode.Endless), (Saved.Gold.Value, Saved.SelectedBike.Value, Saved.GameMode.Value));
        Assert.Equal((1, Clock.DefaultStep), (Saved.Bike(Saved.StarterBike).SpeedLevel.Value, Saved.PhysicsStep.Value));
        // The volume was stored as a whole number where a float belongs, so it counts as not
        // stored.
        Assert.Equal(("0000", null, false), (Saved.GoalStates.Value, Saved.CalendarClaimDate.Value, Saved.SoundVolume.Exists));
    }

    /// <summary>Numbered families and each bike's entries are counted too, as a name built from parts may meet another.</summary>
    [Fact]
    public void No_two_entries_share_a_key()
    {
        var keys = SavedKeys.All.Select(SavedKeys.KeyOf).ToList();
        // Finds the entries among the public fields of Saved by their Key property. One that is
        // missing from SavedKeys.All fails here, so a new entry has to be listed there too.
        var entries = typeof(Saved).GetFields().Select(field => field.GetValue(null)!).Where(value => value.GetType().GetProperty("Key") is not null);
        Assert.Empty(entries.Select(SavedKeys.KeyOf).Except(keys));
        Assert.Distinct(keys);
    }
}
