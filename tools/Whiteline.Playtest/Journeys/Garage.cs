/*
 * Plays three launches that build on one another. The first is refused whatever it tries to buy,
 * the second buys one bike with Savings and wins the Nightjar RR by video, and the third dresses,
 * tunes and rides that bike with Wardrobe to spend. The looks are checked on the road and again
 * back in the menu, each time against a bike built from what is stored.
 */
namespace Whiteline.Playtest.Journeys;

/// <summary>A visit to the garage: browsing, buying, dressing and tuning a bike, and then riding it.</summary>
public sealed class Garage() : Journey("garage")
{
    /// <summary>Enough for the third bike, which needs a level more than the player has.</summary>
    private const int Savings = 2000;

    /// <summary>Enough for every look and upgrade that the visit buys.</summary>
    private const int Wardrobe = 9000;

    /// <summary>
    /// Looked up on each use, because browsing and every new launch change which bike is shown.
    /// </summary>
    private static CarModifierMainMenu Bike => MainMenuScript.ins!.ShownBike;

    public override void Play(Playthrough game)
    {
        game.LaunchExperienced();
        game.Shot("title");
        game.TapToPlay();
        game.Wait(1f);
        game.Shot("main");
        Admire(game, "Showroom", "showroom");

        game.Click("Ride");
        game.Wait(3.5f);
        game.Shot("garage");
        BeRefused(game);

        // Savings brought to the next launch are answered by the suggestion of a bike that they buy.
        game.LaunchExperienced(() => Saved.Gold.Value = Savings);
        game.Click("Tap to play", seconds: 10f);
        game.WaitForText("You have the coins for it");
        game.Wait(1.2f);
        game.Shot("suggestion");
        game.Click("Take a look");
        game.WaitForText("On sale from level 2");
        // The suggested bike can be paid for but waits for level 2, so the one before it is bought
        // instead.
        game.Click("Range/Previous");
        Buy(game);

        game.LaunchExperienced(() => Saved.Gold.Value = Wardrobe);
        game.TapToPlay();
        game.Click("Main panel/Ride");
        game.WaitForPanel(MenuPanel.Garage);
        game.Click("Nightjar RR");
        Dress(game);
        Tune(game);
        Admire(game, "View", "close-up");
        game.Expect(!game.Sees("On sale"), "no lock on a bike that has been won");

        game.Click("Select");
        // Bikes are numbered from 0, so the Nightjar RR is the sixth.
        game.ExpectEqual(5, Saved.SelectedBike.Value);
        game.PickMode(ModeChoice.Endless);
        game.StartRide("Places/Ride");
        game.Wait(4f);
        game.Shot("ride");
        ExpectDressed(game, KX_PlayerHandler.instance!.Object.Get<CarModifier>().Looks);

        game.Press(Key.Escape);
        game.Click("Main menu");
        game.WaitForScene(SceneIndex.MainMenu);
        // The scene can be ready before its bike is, and the check below needs the bike.
        game.WaitUntil(() => MainMenuScript.ins is { garageCarAdded: true });
        game.Wait(0.45f);
        game.Shot("shutter");
        ExpectDressed(game, Bike.rig.looks);
    }

    /// <summary>The part of a bike that shows one of its looks.</summary>
    private static object Shown(BikeLooks looks, Look look) => look switch
    {
        Look.Paint => looks.Paint,
        Look.Rims => looks.rimViews[0].Mesh,
        Look.Decal => looks.decal.Mesh,
        Look.Neon => looks.neonLight.Color,
        _ => looks.screen.Tint,
    };

    /// <summary>A bike as it would be built now from what is stored for it.</summary>
    private static BikeLooks Stored(BikeLooks looks)
    {
        // A separate bike, so that what the shown one wears, previews included, can't affect the
        // comparison. ShowStored puts the saved looks on it.
        var stored = BikeModels.Build(looks.bikeIndex).looks;
        stored.ShowStored();
        return stored;
    }

    /// <summary>The bike wears the fourth of every look, as bought by <see cref="Dress"/>.</summary>
    private static void ExpectDressed(Playthrough game, BikeLooks looks)
    {
        foreach (var look in Enum.GetValues<Look>())
        {
            // Fitted tells what is saved and the next check what is seen; a look that was saved
            // but not shown would pass this one alone. Looks are numbered from 0, so 3 is the
            // fourth.
            game.ExpectEqual(3, new LookShelf(look, looks, Prices.Garage).Fitted, $"the {look} bought to be kept");
            game.ExpectEqual(Shown(Stored(looks), look), Shown(looks, look), $"the {look} bought to show");
        }
    }

    /// <summary>
    /// Opens a close view by its button, turns it by a drag, brings it nearer by the wheel and
    /// leaves by Esc, so the caller is back where it was.
    /// </summary>
    private static void Admire(Playthrough game, string button, string picture)
    {
        game.Click(button);
        game.Wait(2.2f);
        var (before, middle) = (Camera.Main!.Position, Display.Current.Size / 2f);
        game.Drag(middle, middle + new Vector2(300f, -30f));
        game.Wait(1f);
        // The angle here and the length below are both measured from the world's origin, so they
        // describe the view of the bike only while it stands there.
        game.Expect(before.AngleTo(Camera.Main.Position) > 45f, "a drag to turn the view");
        game.Shot(picture);

        var distance = Camera.Main.Position.Length();
        game.World.Input.ReportScroll(3f);
        game.Wait(0.6f);
        // At least 15 percent nearer: from a distance of 6, the camera has to come within 5.1.
        game.Expect(Camera.Main.Position.Length() < distance * 0.85f, "the wheel to bring the bike nearer");
        game.Press(Key.Escape);
    }

    private static void BeRefused(Playthrough game)
    {
        // Compared at the very end, so that one check covers every refusal in between.
        var purse = (Saved.Gold.Value, Saved.Silver.Value);
        game.Click("Tabs/Upgrades");
        game.Click("Gear");
        game.Click("Not Enough Coins/OK");
        game.Press(Key.Escape);

        game.Wait(0.3f);
        // Moves on to a bike that is not owned, for which both the price and the paint are
        // refused.
        game.Press(Key.Right);
        game.Click("Buy");
        game.WaitForText("Not Enough Coins");
        game.Click("Tabs/Paint");
        game.WaitForText("Bike locked");
        game.Wait(0.4f);
        game.Shot("locked");
        game.Press(Key.Enter);

        game.Click("Tempest V4");
        game.Wait(2.5f);
        game.Shot("beyond-reach");
        game.Expect(!game.CanClick("Buy") && !game.CanClick("Next"), "no way to buy the last bike, or to browse past it");
        // Bike 0 is still the chosen one, and its speed level is still 1, which is where levels
        // start, so the refused gear was not fitted.
        game.ExpectEqual((purse, 0, 1),
            ((Saved.Gold.Value, Saved.Silver.Value), Saved.SelectedBike.Value, Saved.Bike(Saved.StarterBike).SpeedLevel.Value));
    }

    private static void Buy(Playthrough game)
    {
        game.Click("Actions/Price");
        game.Wait(0.6f);
        game.Shot("confirmation");
        game.Press(Key.Enter);
        game.Wait(0.8f);
        game.Shot("bought");
        // The launch set the purse to exactly Savings, so the sum left can be worked out from the
        // price alone.
        game.Expect(Bike.Offer.IsOwned && game.Sees($"{Savings - Bike.carPriceGold}"), "the bike, and its price off the purse");

        game.Click("Nightjar RR");
        game.Click("Unlock free");
        // Breaking off the video must win nothing and leave the offer in place, as the next click
        // needs it. The second video runs to its end, and the third launch relies on the bike it
        // wins.
        game.WatchVideo(toTheEnd: false);
        game.Expect(!Bike.Offer.IsOwned);
        game.Click("Unlock free");
        game.WatchVideo();
        game.Expect(Bike.Offer.IsOwned);
    }

    private static void Dress(Playthrough game)
    {
        foreach (var look in Enum.GetValues<Look>())
        {
            // The decal tab alone has a plural name; the others are named after their look, such
            // as Paint.
            var tab = look == Look.Decal ? "Decals" : $"{look}";
            // Made before the first click, and asked again after the preview and after the
            // purchase, so Fitted has to follow what is stored.
            var (shelf, gold) = (new LookShelf(look, Bike.rig.looks, Prices.Garage), Saved.Gold.Value);
            game.Click($"Tabs/{tab}");
            game.Click($"{look} 2");
            // The click previews number 2 and the key moves on to number 3, so both ways of
            // choosing are tried and number 3 is the one bought.
            game.Press(Key.Right);
            game.Wait(1.2f);
            game.Shot(tab.ToLowerInvariant());
            // A preview costs nothing and leaves the factory look fitted, although the bike
            // already shows the new one.
            game.ExpectEqual((gold, shelf.Factory), (Saved.Gold.Value, shelf.Fitted));
            game.Expect(!Shown(Bike.rig.looks, look).Equals(Shown(Stored(Bike.rig.looks), look)), $"a preview of the {look}");
            game.Press(Key.Enter);
            game.ExpectEqual((gold - shelf.CostOf(3).Gold, 3), (Saved.Gold.Value, shelf.Fitted));
        }
    }

    private static void Tune(Playthrough game)
    {
        // Each Down moves on by one tab, so Tune has to follow Dress, which ends on the last of
        // the looks.
        game.Press(Key.Down);
        game.Slide("Suspension window/Front", 0f);
        game.Slide("Suspension window/Rear", 1f);
        game.Wait(1f);
        game.Shot("suspension");
        game.Press(Key.Down);
        game.Wait(0.5f);
        // The single Left below takes the rear to about -3. At that step, six presses from zero
        // would make 18, so the 15 expected of the front is also the end of its range.
        for (var notch = 0; notch < 6; notch++) game.Press(Key.Right);
        // Switches the keys from the front wheel to the rear.
        game.Press(Key.Space);
        game.Press(Key.Left);
        game.Wait(1f);
        game.Shot("camber");
        game.Press(Key.Enter);
        game.Expect(Bike.Stored is { FrontSuspension.Value: < -0.14f, BackSuspension.Value: > 0.14f });
        game.Expect(Bike.Stored is { FrontCamber.Value: 15f, RearCamber.Value: > -3.1f and < -2.9f }, "the keys to set the camber");

        game.Press(Key.Down);
        game.Wait(0.5f);
        // The choice starts on the engine, which stays at level 1. Right moves to speed, where two
        // Enters raise 1 to 3, and Right again to handling, where one Enter raises 1 to 2.
        foreach (var key in new[] { Key.Right, Key.Enter, Key.Enter, Key.Right, Key.Enter }) game.Press(key);
        game.Wait(1f);
        game.Shot("upgrades");
        game.Expect(Bike.Stored is { EngineLevel.Value: 1, SpeedLevel.Value: 3, HandlingLevel.Value: 2 });
        game.Press(Key.Escape);
    }
}
