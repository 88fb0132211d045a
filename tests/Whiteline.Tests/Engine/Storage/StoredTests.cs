using Whiteline.Playtest.Checks;

namespace Whiteline.Tests.Engine.Storage;

public sealed class StoredTests : WorldTest
{
    private readonly StoredInt level = new("level", fallback: 2, min: 1, max: 5);
    private readonly StoredFloat volume = new("volume", fallback: 0.5f, max: 1f);

    [Theory, InlineData(0), InlineData(6), InlineData(3f), InlineData("3")]
    public void A_stored_value_that_makes_no_sense_counts_as_missing(object absurd)
    {
        level.Value = 4;
        Store.Current.Overwrite(level, absurd);

        Assert.Equal((false, 2), (level.Exists, level.Value));
    }

    [Fact]
    public void A_write_outside_the_range_is_held_to_it_and_reported()
    {
        List<double> reported = [];
        Store.Current.WrittenOutOfRange += (_, value) => reported.Add(value);

        level.Value = -3;
        Assert.Equal(1, level.Value);
        level.Value = 9;
        Assert.Equal(5, level.Value);
        volume.Value = 7f;
        volume.Value = float.NaN;
        Assert.Equal(1f, volume.Value);
        level.Value = 3;

        Assert.Equal([-3d, 9d, 7d, double.NaN], reported);
    }
}
