/*
 * Checks the recordings of the sound library as numbers, with no device: level, offset, clean
 * ends, smooth loops and loudness against the menu music. Sides turns each clip into left and
 * right samples scaled by full scale, and Moments builds on it to measure loudness over short
 * windows.
 */
namespace Whiteline.Tests.Content.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_and_has_no_clipping_or_offset() => Assert.All(SoundLibrary.All, clip =>
    {
        Assert.Equal(Recording.SamplesIn(clip.Length), clip.Recording.Length);
        foreach (var side in Sides(clip))
        {
            // The peak must be loud enough to hear yet stay clear of full scale, and the mean must
            // lie close to zero, as an offset would click at the start and end.
            Assert.InRange(side.Max(Math.Abs), 0.05f, 0.9f);
            Assert.InRange(side.Average(), -0.003f, 0.003f);
        }
    });

    [Fact]
    public void One_shots_start_and_end_in_silence() =>
        Assert.All(SoundLibrary.All.Where(clip => !clip.IsSeamless), clip =>
            Assert.All(Sides(clip), side => Assert.True(Math.Abs(side[0]) + Math.Abs(side[^1]) < 0.001f)));

    /// <summary>
    /// A jump in level or in slope where a loop wraps round is heard as a click, so the seam is
    /// compared with the clip's own curve around it.
    /// </summary>
    [Fact]
    public void A_loop_bends_no_more_sharply_at_its_seam_than_it_does_nearby() =>
        Assert.All(SoundLibrary.All.Where(clip => clip.IsSeamless), clip => Assert.All(Sides(clip), side =>
        {
            // Indexes wrap, so -1 is the last sample and the clip's length is the first again.
            float At(int index) => side[(index + side.Length) % side.Length];
            // The second difference is zero on a straight line: 1, 2, 3 gives 0, while 1, 2, 1
            // gives 2.
            float Bend(int index) => Math.Abs(At(index - 1) - 2f * At(index) + At(index + 1));

            // Only the bends at -1 and 0 take samples from both sides of the seam, so the
            // comparison starts two samples away from it.
            var nearby = Enumerable.Range(2, 1000).Max(distance => Math.Max(Bend(distance), Bend(-distance)));
            Assert.InRange(Math.Max(Bend(-1), Bend(0)), 0f, nearby * 1.5f);
        }));

    [Fact]
    public void Every_button_of_the_menu_is_heard_over_the_menus_music()
    {
        var moments = Moments(Music.MenuLoop).Order().ToArray();
        // The median moment stands for the music's usual loudness, so one loud beat or a quiet gap
        // does not set the bar.
        var music = moments[moments.Length / 2];
        Assert.All(Sfx.MenuButtons.Append(Sfx.Click), clip =>
            Assert.True(Moments(clip).Max() > music * 0.7f, $"{clip.Name} is buried in the music"));
    }

    [Fact]
    public void Names_are_unique() => Assert.Distinct(SoundLibrary.All.Select(clip => clip.Name));

    /// <summary>The loudness of each 80 ms in turn, as the root mean square of both sides.</summary>
    private static IEnumerable<float> Moments(SoundClip clip)
    {
        // Windows overlap, each starting 20 ms after the last, so a short sound is not missed by
        // falling across a border. A clip shorter than one window gives no moments at all.
        var (sides, length) = (Sides(clip), Recording.SamplesIn(0.08f));
        for (var start = 0; start + length <= sides[0].Length; start += length / 4)
        {
            var energy = 0f;
            for (var i = start; i < start + length; i++) energy += (sides[0][i] * sides[0][i] + sides[1][i] * sides[1][i]) / 2f;
            yield return MathF.Sqrt(energy / length);
        }
    }

    private static float[][] Sides(SoundClip clip) =>
        [.. new[] { clip.Recording.Left, clip.Recording.Right }.Select(side => Array.ConvertAll(side, sample => sample / Recording.FullScale))];
}
