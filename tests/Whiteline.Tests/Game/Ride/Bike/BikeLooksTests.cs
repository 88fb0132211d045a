/*
 * Checks the changeable looks of a bike: paint, rims, neon, decal and window tint. Choices are
 * saved or shown through BikeLooks, and the tests then read the tints, meshes and active flags of
 * the model's views. A last test goes through the meshes of each bike.
 */
namespace Whiteline.Tests;

public sealed class BikeLooksTests : WorldTest
{
    private const int Bike = 4;

    /// <summary>
    /// A field initializer runs before the base class constructor, so building the model must not
    /// depend on what that constructor sets up.
    /// </summary>
    private readonly BikeLooks looks = BikeModels.Build(Bike, Outfit.Player).looks;

    /// <summary>
    /// Index 3 is valid in each list. Rims count from 1 and their factory choice is 2, so a stored
    /// 0 gives rim 2 while the other lists take their entry 0; 31 lies past the end of the lists.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 2)]
    [InlineData(31, 0, 2)]
    public void Stored_choices_show_and_those_outside_the_lists_give_the_factory_looks(int stored, int shown, int rim)
    {
        var (bike, slot) = (Saved.Bike(Bikes.All[Bike].Name), Saved.BikeSlot(Bike));
        slot.Paint.Value = slot.Neon.Value = slot.WindowTint.Value = bike.Rims.Value = bike.Decal.Value = stored;

        looks.ShowStored();

        Assert.All(looks.paintViews, view => Assert.Equal(Bikes.All[Bike].Paints[shown], view.Tint));
        Assert.All(looks.rimViews, view => Assert.Same(looks.rimMesh(rim), view.Mesh));
        // Neon 0 means none, so its views must be switched off as well as tinted.
        Assert.All(looks.neonViews, view => Assert.Equal((shown != 0, Bikes.Neons[shown]), (view.Object.Active, view.Tint)));
        Assert.Same(looks.decalMesh(shown), looks.decal.Mesh);
        Assert.Equal(Bikes.Tints[shown], looks.screen.Tint);
    }

    [Fact]
    public void A_ghost_is_see_through_all_over_and_leaves_the_bike_as_it_was()
    {
        (Color, bool)[] Appearance() => [.. looks.Object.AllBelow<MeshView>().Select(view => (view.Tint, view.Object.Active))];
        // Looks other than the factory ones, so that a ghost that came back with defaults would be
        // noticed.
        looks.ShowPaint(2);
        looks.ShowNeon(1);
        var before = Appearance();

        looks.Ghost = true;
        // Hidden views may keep full alpha; a visible one may not.
        Assert.DoesNotContain(Appearance(), view => view is ({ A: 1f }, true));
        Assert.False(looks.shadow.Active);

        looks.Ghost = false;
        Assert.Equal(before, Appearance());
        Assert.True(looks.shadow.Active);
    }

    [Theory, MemberData(nameof(RiderTests.EveryBike), MemberType = typeof(RiderTests))]
    public void Every_decal_lands_on_the_paintwork_and_no_mesh_is_broken(int bike)
    {
        var model = BikeModels.Build(bike, Outfit.Player);
        var meshes = Enumerable.Range(0, Bikes.DecalCount).Select(model.looks.decalMesh)
            .Concat(Enumerable.Range(1, Bikes.RimCount).Select(model.looks.rimMesh))
            .Concat(model.Object.AllBelow<MeshView>().Select(view => view.Mesh));

        Assert.All(meshes, mesh =>
        {
            Assert.False(mesh.Indices.IsEmpty);
            // A NaN or infinity in any component of the position or normal carries through the sum
            // into the length, so one test covers all six numbers.
            Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
        });
    }
}
