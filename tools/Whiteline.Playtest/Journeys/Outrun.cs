/*
 * Plays four encounters in one unbroken racing ride: a declined invitation, a won race, a lost
 * one, and one that ends in a crash. The order matters, since each step hands a running ride to
 * the next and the crash ends it. Accept is the shared way into a race, and Options.raceStart
 * tells whether one is on. One autopilot rides the first three encounters, with Win and Lose
 * changing its settings, and CrashOut brings its own.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>Meets rivals in the racing ride: declines one, outruns one, loses to one, and crashes out against one.</summary>
public sealed class Outrun() : Journey("outrun")
{
    private static KX_OptionsHandler Options => KX_OptionsHandler.instance!;

    public override void Play(Playthrough game)
    {
        game.RideFromMenu(ModeChoice.Racing);
        using var rider = new Autopilot(game);
        game.WaitUntil(() => Stage.Find<KX_AIHandler>() is not null, 10f, "the first rival");

        Decline(game);
        Win(game, rider);
        Lose(game, rider);

        Accept(game);
        // CrashOut makes an autopilot of its own, so this one must let go of the bike first. The
        // using declaration disposes it again at the end of Play.
        rider.Dispose();
        CrashOut(game);
    }

    private static void Decline(Playthrough game)
    {
        // With no rival on the road the difference is null, which does not count as below 60, so
        // the wait goes on.
        game.WaitUntil(() => Stage.Find<KX_AIHandler>()?.Position.Z - KX_PlayerHandler.instance!.Position.Z < 60f, 60f,
            "the rival to come near");
        game.Shot("rival-ahead");
        game.WaitForText($"Invitation From {Stage.Find<KX_AIHandler>()!.aiNameText} For Endless Race", 60f);
        game.Wait(2.2f);
        game.Shot("invitation");
        game.Expect(Clock.Scale == 0f && Sound.Paused, "an unanswered invitation to stop the ride");

        game.Press(Key.Escape);
        game.Wait(1f);
        game.Expect(Clock.Scale == 1f && !Sound.Paused && !game.Sees("Invitation") && !Options.ride.paused, "the ride to go on");
    }

    private static void Accept(Playthrough game)
    {
        game.WaitForText("Invitation From", 120f);
        game.Wait(2.2f);
        game.Click("Invitation/Race");
        // Clicking only accepts; the race itself begins a little later, and callers rely on it
        // being on when this returns.
        game.WaitUntil(() => Options.raceStart, 6f);
    }

    private static void Win(Playthrough game, Autopilot rider)
    {
        rider.UsesNitro = true;
        Accept(game);
        // Kept from the start of the race, to be compared with the name on the prize panel after
        // it.
        var rival = Options.ai!.Get<KX_AIHandler>().aiNameText;
        game.Wait(2f);
        game.Shot("chasing");
        game.WaitForText("You lead", 60f);
        game.Wait(4f);
        game.Shot("leading");

        var gold = Saved.Gold.Value;
        // The flag falls at the end of a race whoever wins, so the text and the gold have to prove
        // the win.
        game.WaitUntil(() => !Options.raceStart, 180f);
        game.Expect(
            game.Sees("You Won the Outrun") && Saved.Gold.Value >= gold + KX_OptionsHandler.OutrunPrize,
            "a win, and its gold");
        game.Wait(1.3f);
        game.Shot("won");

        // The purse is read afresh here, so the prize on this panel is measured apart from the
        // gold for the outrun.
        game.WaitForText("Race won");
        (gold, var silver) = (Saved.Gold.Value, Saved.Silver.Value);
        game.Wait(1.5f);
        game.Shot("prize");
        game.Expect(Options.opponentName!.Text == rival && Clock.Scale == 0f, "the ride to stand still behind the rival's name");
        game.Click("Ride on");
        game.Expect(
            Saved.Gold.Value - gold is >= 49 and < 100 && Saved.Silver.Value - silver is >= 5 and <= 20,
            "the whole prize");
        game.Wait(2f);
        game.Shot("counting-back-in");
        game.WaitUntil(() => Clock.Scale == 1f && KX_PlayerHandler.instance!.speed > 100f);
        game.Expect(!Options.raceStart && !game.Sees("Race won"), "a plain ride again");
    }

    private static void Lose(Playthrough game, Autopilot rider)
    {
        Accept(game);
        // Slowed only once the race is on, and set free again below so that the rider can catch
        // the next rival.
        rider.TargetSpeed = 120f;
        game.WaitForText("You Lost the Outrun", 40f);
        game.Wait(0.5f);
        game.Shot("lost");
        rider.TargetSpeed = float.PositiveInfinity;
    }

    /// <summary>The last life must go while the race is on, so the others are spent on the way to it.</summary>
    private static void CrashOut(Playthrough game)
    {
        using var rammer = new Autopilot(game) { Seeks = Autopilot.IsTraffic, NeverBrakes = true };
        var wasRacing = false;
        for (var frame = 0; !KX_PlayerHandler.isRevive; frame++)
        {
            // Allows 600 seconds' worth of frames, which is 18,000 passes at 30 frames a second.
            game.Expect(frame < 600 * game.FramesPerSecond, "a crash");
            // Taken before the frame runs, so after the loop it tells whether a race was on when
            // the last life went. Reading the flag afterwards would not do, as the crash clears
            // it.
            wasRacing = Options.raceStart;
            // Traffic is a target only during a race; between races the rider seeks nothing.
            rammer.Seeks = wasRacing ? Autopilot.IsTraffic : null;
            // The ride stands still behind either panel, so it has to be answered before another
            // race or crash can come.
            if (game.Sees("Invitation From") || game.Sees("Race won")) game.Press(Key.Enter);
            else game.Frame();
        }

        game.Wait(0.5f);
        // The options and the bike hold separate race flags, and both must be down, with the rival
        // let go.
        game.Expect(wasRacing && Options is { raceStart: false, ai: null } && !KX_PlayerHandler.instance!.raceStart,
            "the crash to end the race");
        game.ReadResults();
    }
}
