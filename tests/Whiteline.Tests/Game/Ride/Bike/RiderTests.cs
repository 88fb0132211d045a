/*
 * Checks the rider's animation and the fit of the limbs on a bike. One test drives a body at a
 * given speed and roll and reads the state that OpponentAnimationController settles on; the other
 * holds set poses on each bike and measures hands and boots against grips and pegs.
 */
namespace Whiteline.Tests;

public sealed class RiderTests : WorldTest
{
    /// <summary>
    /// The indexes of all bikes, from 0; BikeLooksTests draws its cases from here too.
    /// </summary>
    public static TheoryData<int> EveryBike => [.. Enumerable.Range(0, Bikes.All.Count)];

    /// <summary>
    /// Roll decides before speed: 11 degrees turn a standing rider left instead of leaving him
    /// idle. Lean has the opposite sign to roll and ends at 1, which a roll of -30 reaches. At
    /// speed 5, braking changes InSpeedCont to InSpeed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, "Idle", 0f)]
    [InlineData(1.5f, 0f, false, "acc", 0f)]
    [InlineData(3f, 0.5f, false, "InSpeed", 0f)]
    [InlineData(5f, 0.5f, false, "InSpeedCont", 0f)]
    [InlineData(5f, -0.5f, false, "InSpeedCont", 0f)]
    [InlineData(5f, 0.5f, true, "InSpeed", 0f)]
    [InlineData(10f, 0f, false, "InSpeed", 0f)]
    [InlineData(20f, -6f, false, "RightTurn", 0.5f)]
    [InlineData(20f, -30f, true, "RightTurn", 1f)]
    [InlineData(0f, 11f, false, "LeftTurn", -1f)]
    public void A_standing_rider_takes_the_state_for_the_speed_and_roll(float speed, float roll, bool braking, string state, float lean)
    {
        var rig = BikeModels.Build(0, Outfit.Player);
        var rider = rig.rider!;
        var controller = rider.Object.Add(new OpponentAnimationController());
        // Without gravity the body keeps the speed that the test gives it, since no road is placed
        // under it.
        var body = Place(new Body { UsesGravity = false }, rig);
        Play(0.5f);

        body.Velocity = Vector3.Forward * speed;
        rig.Turned(0f, 0f, roll);
        controller.OnBrake(braking);
        Play(1.5f);

        Assert.Equal(state, rider.Object.Get<Animator>().State);
        Assert.Equal(lean, rider.Lean, 0.01f);
        // The foot is fully down in Idle and in no other state.
        Assert.Equal(state == "Idle", rider.FootDown == 1f);
    }

    [Theory, MemberData(nameof(EveryBike))]
    public void Hands_and_boots_keep_their_places_without_stretching_the_limbs(int bike)
    {
        var rig = Place(BikeModels.Build(bike, Outfit.Player));
        var rider = rig.rider!;
        // Straight ahead, then steered 15 degrees to either side, the last time with the full
        // tuck, which moves the grips and the body furthest from rest.
        foreach (var (state, steer, tuck) in new[] { ("InSpeed", 0f, 0f), ("RightTurn", 15f, 0f), ("LeftTurn", -15f, 1f) })
        {
            rider.Object.Get<Animator>().Hold(state, 1f);
            (rig.bikeHandle.LocalEuler, rider.SpeedTuck) = (new(0f, steer, 0f), tuck);
            Play(1f);

            (Limb Limb, SceneObject Place)[] holds =
                [(rider.leftArm, rider.leftGrip), (rider.rightArm, rider.rightGrip), (rider.leftLeg, rider.leftPeg),
                    (rider.rightLeg, rider.rightPeg)];
            foreach (var (limb, place) in holds)
            {
                Assert.InRange(Vector3.Distance(limb.End.Position, place.Position), 0f, 0.12f);
                // Where the upper part ends, the lower must begin, and likewise the lower must end
                // at the hand or boot; a gap here would show as a torn limb.
                Assert.InRange(
                    Vector3.Distance(limb.Upper.ToWorld(Vector3.Forward * limb.UpperLength), limb.Lower.Position), 0f, 0.001f);
                Assert.InRange(Vector3.Distance(limb.Lower.ToWorld(Vector3.Forward * limb.LowerLength), limb.End.Position), 0f, 0.001f);
                // The upper part may lengthen by up to a tenth to reach its hold, but not shrink.
                Assert.InRange(limb.Upper.LocalScale.Z, 1f, 1.1f);
            }
        }
    }
}
