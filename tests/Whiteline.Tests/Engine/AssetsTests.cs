/*
 * Checks that a named asset is built once and shared until it is forgotten, under a fresh name per
 * run so that no other test's asset interferes.
 */
namespace Whiteline.Tests.Engine;

public sealed class AssetsTests
{
    [Fact]
    public void A_forgotten_asset_is_built_again_while_its_holders_keep_the_old_one()
    {
        var builds = 0;
        var name = $"test asset {Guid.NewGuid()}";
        object Build() => new[] { ++builds };

        var first = Assets.Once(name, Build);
        Assert.Same(first, Assets.Once(name, Build));

        Assets.Forget<object>(name);
        // Forgetting a name that is already gone must do no harm.
        Assets.Forget<object>(name);
        var second = Assets.Once(name, Build);

        Assert.Equal((2, 1, 2), (builds, ((int[])first)[0], ((int[])second)[0]));
        Assert.Same(second, Assets.Once(name, Build));
    }
}
