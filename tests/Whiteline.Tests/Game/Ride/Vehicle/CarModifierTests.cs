/*
 * Checks what a bike wears and how its equipment changes its pace: paint and mesh looks, engine
 * upgrades, a swapped body, a rival's speed limit and dents. Most tests store their choices in
 * Saved before Mount builds the bike, then raise the game's own events and ride on to see the
 * result. The dent test needs no ride and works directly on a built model. Timed checks lean on
 * RideUntil, which returns about its limit when the condition is not met, so a timeout falls
 * outside the asserted range.
 */
namespace Whiteline.Tests.Game.Ride.Vehicle;

public sealed class CarModifierTests : BikeTest
{
    [Fact]
    public void Stored_looks_are_worn_and_come_back_after_a_ghost_that_blinks_at_its_end()
    {
        Saved.PickupTourStage.Value = 1;
        Saved.BikeSlot(0).Paint.Value = Saved.BikeSlot(0).Neon.Value = 2;
        Saved.Bike(Saved.StarterBike).Rims.Value = Saved.Bike(Saved.StarterBike).Decal.Value = 3;
        Mount();
        var looks = Bike.Modifier.Looks;
        Assert.All(looks.rimViews, view => Assert.Same(looks.rimMesh(3), view.Mesh));
        Assert.Same(looks.decalMesh(3), looks.decal.Mesh);

        // The second pass starts from looks that a ghost has already taken off and put back, so a
        // restore that works once but loses the stored paint is caught.
        for (var pickup = 0; pickup < 2; pickup++)
        {
            KX_PlayerHandler.OnGhostPicked.Raise(Bike.Root);
            Assert.False(looks.neonLight.Active);
            // Stops at the first frame without the ghost look, which comes before OnGhostOff is
            // raised.
            Assert.InRange(RideUntil(() => !looks.Ghost, 15f), 13f, 13.2f);

            KX_PlayerHandler.OnGhostOff.Raise();
            Ride(0.5f);
            Assert.True(looks.neonLight.Active && looks.shadow.Active);
            Assert.Equal(looks.paints[2], looks.paintViews[0].Tint);
        }
    }

    [Theory, InlineData(1, 8f, 8.4f), InlineData(2, 7.5f, 7.8f), InlineData(3, 7.1f, 7.4f)]
    public void Each_engine_upgrade_shortens_the_run_to_speed(int level, float soonest, float latest)
    {
        Saved.Bike(Saved.StarterBike).EngineLevel.Value = level;
        Mount();

        Assert.InRange(RideUntil(() => Controller.speed >= 160f, 30f, Key.Up), soonest, latest);
    }

    [Fact]
    public void A_body_from_the_pit_garage_takes_over_the_name_the_wheels_and_the_shield()
    {
        Mount();
        var tried = Bike.Modifier.playerCarsTemp[3]!;
        KX_PlayerHandler.OnShieldPicked.Raise(Bike.Root);
        Bike.Modifier.Wear(tried);
        Ride(1f, Key.Up);

        Assert.Equal(Bikes.All[3].Name, Bike.Modifier.carName);
        Assert.Equal(tried.rig, Assert.Single(Stage.FindAll<BikeRig>()));
        Assert.NotEqual(Quaternion.Identity, tried.rig.rearWheel.LocalRotation);
        Assert.True(tried.rig.looks.shield.Active);
    }

    [Fact]
    public void A_rival_is_slower_except_in_top_gear_during_its_own_race()
    {
        Mount();
        var rival = RiddenBike.ForRival(0, Outfit.Rivals[0]);
        Stage.Add(rival.Root.At(5f, RiddenBike.RideHeight));
        rival.Controller.gasInput = 1f;

        // A race that ends before top gear gives nothing and takes nothing.
        Race(seconds: 0.5f);
        KX_OptionsHandler.OnRaceEnd.Raise("Player");
        Ride(20f);
        Assert.Equal(150f, rival.Controller.maxspeed);

        Race(seconds: 0.5f);
        // Half a second is enough here because the rival has held full gas through the 20 seconds
        // above and is already in top gear.
        Assert.Equal(170f, rival.Controller.maxspeed);
        KX_OptionsHandler.OnRaceEnd.Raise("AI");
        Ride(0.1f);
        Assert.Equal(150f, rival.Controller.maxspeed);

        void Race(float seconds)
        {
            KX_OptionsHandler.OnRaceAccept.Raise(rival.Root);
            KX_OptionsHandler.OnRaceStart.Raise(rival.Root);
            Ride(seconds);
        }
    }

    [Fact]
    public void A_dent_is_no_deeper_than_allowed_and_can_be_straightened()
    {
        var view = BikeModels.Build(0).looks.paintViews[0];
        var whole = view.Mesh;
        var panel = new DentedMesh(view);
        var corner = whole.Vertices[0].Position;

        // The push of 5 is far beyond the allowed depth, so the corner moves by exactly the 0.1
        // cap.
        panel.Dent(view.Object.ToWorld(corner), Vector3.Right * 5f, radius: 0.5f, deepest: 0.1f, roughness: 1f);
        Assert.Equal(0.1f, Vector3.Distance(corner, view.Mesh.Vertices[0].Position), 0.001f);
        Assert.False(panel.Straighten(0.5f));
        Assert.True(panel.Straighten(0.99f));
        // Straightening ends by handing back the same mesh instance, not an equal copy.
        Assert.Same(whole, view.Mesh);
    }
}
