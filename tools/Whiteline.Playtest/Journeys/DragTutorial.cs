/*
 * Clears both tutorial flags and rides two races, the first for the gear lesson and the second for
 * nitro. LearnToShift has no Dragster, so the bike gets only the shifts that the prompts ask for.
 * Winning that race must store the gear lesson as done and make the nitro lesson due, which
 * LearnNitro depends on. Both lessons check that the clock slows for a prompt and returns to full
 * speed once it is obeyed.
 */
using Whiteline.Playtest.Riding;

namespace Whiteline.Playtest.Journeys;

/// <summary>A newcomer who only does as the prompts say learns to shift, wins, and is shown the nitro in the next race.</summary>
public sealed class DragTutorial() : Journey("drag-tutorial")
{
    public override void Play(Playthrough game)
    {
        game.LaunchExperienced(() => (Saved.GearTutorialDone.Value, Saved.NitroTutorialStage.Value) = (false, 0));
        game.TapToPlay();
        game.OpenDragRaces();
        game.RideListedRace();
        game.WaitForGreenLight();
        game.Wait(0.5f);
        game.Expect(!game.CanClick("Shift up"), "the gear button to wait for its lesson");

        LearnToShift(game);
        game.FinishDragRace(won: true);
        game.Expect(Saved.GearTutorialDone.Value && Saved.NitroTutorialStage.Value == DragTutor.NitroLessonDue);
        game.RaceOn();
        LearnNitro(game);
    }

    private static void LearnToShift(Playthrough game)
    {
        var lessons = 0;
        while (true)
        {
            // The number of prompts is not fixed, so each turn waits for either another prompt or
            // the finish, and the finish ends the loop.
            game.WaitUntil(() => game.Sees("Shift gear now") || FinishLine.end, 40f);
            if (FinishLine.end) break;

            game.Wait(1.5f);
            // Pausing must not end the slow motion: the check that follows expects the prompt's
            // time scale after the game has been resumed.
            if (lessons == 0) PauseDuringPrompt(game);
            game.ExpectEqual(DragTutor.PromptTimeScale, Clock.Scale);
            // Lessons 0, 2 and 4 use the key and lessons 1 and 3 the button, so a race with the
            // required three prompts tries both.
            if (lessons++ % 2 == 0) game.Press(Key.E);
            else game.Click("Shift up");
            game.Wait(0.1f);
            game.Expect(Clock.Scale == 1f && game.Sees("PERFECT SHIFT") && !game.Sees("Shift gear now"));
        }

        game.Expect(lessons >= 3);
        // Every prompted shift has to count as perfect, so the bike's own tally must match the
        // prompts answered.
        game.ExpectEqual(lessons, KX_PlayerHandler.instance!.perfectShift);
    }

    private static void PauseDuringPrompt(Playthrough game)
    {
        game.Shot("shift-lesson");
        game.Press(Key.Escape);
        game.Click("Resume");
        game.Wait(0.5f);
    }

    private static void LearnNitro(Playthrough game)
    {
        using var rider = new Dragster(game) { StartsIn = RevZone.None };
        game.WaitForText("Press nos", 40f);
        game.Wait(0.6f);
        game.Shot("nitro-lesson");
        var bike = KX_PlayerHandler.instance!.carController;
        game.Expect(bike.currentGear == 2 && Clock.Scale == DragTutor.PromptTimeScale);

        game.Press(Key.Space);
        game.Wait(1f);
        game.Expect(Clock.Scale == 1f && bike.NoS < bike.TotalNoS && Saved.NitroTutorialStage.Value == DragTutor.NitroLessonDone);
        game.FinishDragRace(won: true);
    }
}
