/*
 * Checks two things in the course race: the jump's slow motion, which is spent after one use, and
 * the name plates, which must not cover each other when rivals bunch up.
 */
using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Modes;

public sealed class CourseRaceTests : RideTest
{
    [Fact]
    public void Only_the_first_entry_into_the_jump_slows_time()
    {
        Open(GameMode.NewRacing);
        // Kinematic, so that physics does not carry the bike away from where the test puts it.
        Bike.rigid.IsKinematic = true;
        Assert.Equal(jumpTrigger.SlowMotion, ScaleOnEntering());
        Assert.Equal(1f, ScaleOnEntering());
    }

    [Fact]
    public void The_names_of_a_pack_stand_clear_of_each_other()
    {
        Open(GameMode.NewRacing, () => NewRacingChallenge.Heat = 2);
        Play(6f);
        // Packs the tags 0.2 m apart across the road and 1 m apart along it, where plates drawn
        // straight over them would overlap.
        foreach (var (index, tag) in Stage.FindAll<NameTag>().Index())
            tag.Position = Bike.Position + new Vector3(0.2f * index, 0f, 40f + index);
        Play(1f);

        var plates = Stage.FindAll<NamePlate>().ToList();
        Assert.Equal(Rival.InHeat(2).Select(rival => rival.Name), plates.Select(plate => plate.label.Text));
        foreach (var (a, b) in plates.SelectMany(a => plates.Where(b => b != a).Select(b => (a, b))))
            Assert.Equal(0f, a.face.CanvasArea.Intersect(b.face.CanvasArea).Height);
    }

    private float ScaleOnEntering()
    {
        Clock.Scale = 1f;
        // The first stop, 50 m short, takes the bike out of the jump so that the second is a fresh
        // entry. The scale is reset beforehand, or slow motion left from an earlier call would be
        // returned.
        foreach (var z in (float[])[Course.Lip - 50f, Course.Lip])
        {
            Bike.Position = new(0f, 4.5f, z);
            Frames(3);
        }

        return Clock.Scale;
    }
}
