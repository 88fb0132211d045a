/*
 * Gives pit tests a ride that keeps its gate and the moves into and out of the garage, with
 * EnterPit and LeavePit asserting that the move has succeeded.
 */
namespace Whiteline.Tests.Game.Ride;

/// <summary>A ride that is taken straight to its pit.</summary>
public abstract class PitTest : RideTest
{
    protected static CheckPoint Pit => Stage.Find<CheckPoint>()!;

    protected static CarModifier Modifier => Bike.Object.Get<CarModifier>();

    protected override bool HasPit => true;

    protected void PassGate()
    {
        // From 8 before the gate, 0.3 seconds at 100 km/h cover about 8.3, just enough to cross
        // it.
        Bike.Position = Bike.Position with { Z = Pit.Position.Z - 8f };
        Cruise(100f, 0.3f);
    }

    protected void EnterPit()
    {
        PassGate();
        Play(9.2f);
        Assert.True(Pit.GaragePanel.Active);
    }

    protected void LeavePit()
    {
        Pit.Skip();
        Play(3.9f);
        Assert.False(CheckPoint.insideCheckPoint);
    }
}
