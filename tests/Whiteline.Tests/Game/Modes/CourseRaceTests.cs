using Whiteline.Tests.Game.Ride;

namespace Whiteline.Tests.Game.Modes;

public sealed class CourseRaceTests : RideTest
{
    [Fact]
    public void Only_the_first_entry_into_the_jump_slows_time()
    {
        Open(GameMode.NewRacing);
        Bike.rigid.IsKinematic = true;
        Assert.Equal(jumpTrigger.SlowMotion, ScaleOnEntering());
        Assert.Equal(1f, ScaleOnEntering());
    }

    private float ScaleOnEntering()
    {
        Clock.Scale = 1f;
        foreach (var z in (float[])[Course.Lip - 50f, Course.Lip])
        {
            Bike.Position = new(0f, 4.5f, z);
            Frames(3);
        }

        return Clock.Scale;
    }
}
