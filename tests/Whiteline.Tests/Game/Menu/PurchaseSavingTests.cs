using Whiteline.Tests.Engine.Storage;

namespace Whiteline.Tests.Game.Menu;

public sealed class PurchaseSavingTests : MenuTest
{
    private const int Bike = 1;
    private const float FrameSeconds = 0.02f;

    [Fact]
    public void A_bike_bought_in_the_garage_reaches_the_disk_within_a_second_and_never_half_paid()
    {
        var folder = new FaultyFolder();
        using var save = new Autosave(folder, new Notices(), _ => { });
        var (offer, owned) = (Prices.OfBikes[Bike], Saved.Bike(Bikes.All[Bike].Name).Owned);
        Open(() => (Saved.Gold.Value, Saved.Silver.Value, Saved.PlayerLevel.Value) = (offer.Cost.Gold, offer.Cost.Silver, offer.UnlockLevel),
            profile: save.Store);
        Menu.GoToGaragePanel();
        Menu.GoToSpecificCar(Bike);
        PlaySaving(1f, save);
        var before = (Saved.Gold.Value, Saved.Silver.Value);

        // The worst moment to buy: just after a write has begun.
        Saved.MusicVolume.Value /= 2f;
        save.Update(1f);
        Menu.ConfirmBuyCar();
        PlaySaving(1f, save);

        // Whatever was begun within that second reaches the disk; nothing later can, as the saving has stopped.
        Assert.True(SpinWait.SpinUntil(() => Stores(folder).Any(store => store.Ints.GetValueOrDefault(owned.Key) == 1), TimeSpan.FromSeconds(30)));
        Assert.All(Stores(folder), store => Assert.Equal(
            store.Ints.GetValueOrDefault(owned.Key) == 1 ? (before.Item1 - offer.Cost.Gold, before.Item2 - offer.Cost.Silver) : before,
            (store.Ints[Saved.Gold.Key], store.Ints[Saved.Silver.Key])));
    }

    private static List<Store> Stores(FaultyFolder folder) => [.. folder.Saves.Select(content => SaveFormat.Decode(content, [])!)];

    /// <summary>Plays as the desktop game does, with a chance to save between every two frames.</summary>
    private void PlaySaving(float seconds, Autosave save)
    {
        for (var played = 0f; played < seconds; played += FrameSeconds)
        {
            Frames(1, 1f / FrameSeconds);
            save.Update(FrameSeconds);
        }
    }
}
