/*
 * Assembles the overlay of a drag race and fills in the race's fields for the parts it must switch
 * or update. Build makes the remark and the dial first, since the shifter takes both, then the
 * tutor, which needs the shifter's button. Apart from the bill, the visible parts start hidden.
 * The countdown also acts outside the screen, on the lights and flames of the gantries. PlayerCar
 * and controls must be set on the race before Build is called.
 */
namespace Whiteline.Content.Panels;

/// <summary>All that lies over a drag race: the bill, the countdown, the instruments and the remarks.</summary>
public static class DragHud
{
    private const float BarWidth = 440f;

    /// <summary>Darker than the road's, because the stands behind it are so busy.</summary>
    public static readonly Shape Plate = Theme.Plate with { Fill = Theme.Night.WithAlpha(0.86f) };

    public static SceneObject Build(DragRace race, DragGantries gantries)
    {
        var remark = Row(Heading("", 46f).Keep(out var words)).Padded(36f, 8f).On(Plate).Pinned(Anchor.Top, 0f, -104f).Hidden();
        // The empty Rest clip moves nothing, so the remark only shrinks from 1.5 to its normal
        // size when GradeState plays.
        race.GearupShifteranim = remark.Add(new Animator(
            new Clip("Rest"), new Clip(DragRace.GradeState, Track.Scale(remark, (0f, 1.5f), (0.25f, 1f, Ease.OutBack)))));
        race.gradeColors = (Color.Hex(0x4CFF8A), Theme.Gold, Theme.Danger);

        var dial = Tachometer.Build(race, out var shiftLight).Pinned(Anchor.BottomRight, -Theme.Margin - 8f, -36f);
        var bars = Distances(race).Pinned(Anchor.Top, 0f, -Theme.Margin);
        race.instruments = Sheet("Instruments", dial, bars, remark).Entering(SlideIn(dial, 0f, -300f), SlideIn(bars, 0f, 120f))
            .Hidden();
        // Also sets race.GearButtons, which the sheet below reads, so this has to come before it.
        race.NC = DragControls.Shifter(race, words, remark, shiftLight);
        race.tutor = new DragTutor
        {
            PlayerCar = race.PlayerCar, GearUp = race.NC.GearUpButton, nos = race.controls.NOSButton.Object.Get<Button>(),
            shiftPrompt = DragControls.Prompt("Shift gear now", Key.E, side: 1),
            nitroPrompt = DragControls.Prompt("Press nos", Key.Space, side: -1),
        };

        // The black-out follows the visible parts, so it covers them too.
        return Sheet("Drag HUD",
            Bill(race), race.instruments, race.throttleButtons = DragControls.Throttle(race), race.GearButtons,
            race.Counter = Countdown(gantries), race.tutor.shiftPrompt, race.tutor.nitroPrompt, race.blackOutScreen = BlackOut(),
            race.NC, race.tutor);
    }

    /// <summary>Names the race while the bikes roll in.</summary>
    private static SceneObject Bill(DragRace race)
    {
        // Read once, while building, so a class saved later does not change this bill.
        var dragClass = Saved.DragClass.Value;
        var title = dragClass == DragClass.None ? $"Race {Saved.RaceSelected.Value}" : $"{dragClass} class";
        // Compares by enum order: Expert and any class declared after it run twice the short
        // distance, and None counts as below Expert.
        var metres = DragGrounds.ShortRace * (dragClass >= DragClass.Expert ? 2 : 1);
        var bill = Column(Caption($"Whiteline Dragway  ·  {metres} m", 16f).Colored(Theme.Amber), Heading(title, 60f))
            .Spaced(0f).Padded(44f, 16f).Aligned(Anchor.Left).On(Plate)
            .Pinned(Anchor.TopLeft, 48f, -40f).Named("Bill");
        return race.bill = bill.Entering(SlideIn(bill, -700f, 0f, 0.1f));
    }

    private static SceneObject Distances(DragRace race)
    {
        // The names share a fixed width, so both bars start level and their fills can be compared,
        // however long the rival's name is.
        SceneObject Lane(Label name, Color color, out Image fill) =>
            Row(name.Colored(color).Sized(132f, 22f).Aligned(Anchor.Right), Bar(BarWidth, 14f, color, out fill)).Spaced(12f);

        var lanes = Column(
            Lane(Heading("You", 17f), Theme.Amber, out race.PlayerDistance),
            Lane(race.rivalName = Heading("Rival", 17f), Theme.Ice, out race.EnemyDistance));
        return Row(lanes.Spaced(2f), Icon(Icons.Flag, 34f)).Spaced(12f).Padded(24f, 10f).On(Plate);
    }

    /// <summary>Lights the tree on the strip, and its copy on the screen, a second apart.</summary>
    private static SceneObject Countdown(DragGantries gantries)
    {
        const float Go = DragRace.CountdownSeconds, Size = 56f;
        var colors = DragGantries.LightColors;
        // ToArray matters because lit is walked twice, for the sockets and for the clip. A lazy
        // query would make new lamps the second time, and the clip would light ones that are not
        // on screen.
        var lit = colors.Select(color => Icon(new Shape(color.Blend(Color.White, 0.35f))
        {
            FillEnd = color, Radius = Shape.Round, Glow = color.WithAlpha(0.8f), GlowWidth = 20f,
        }, Size).Hidden()).ToArray();
        var lamps = lit.Select((lamp, i) => Area("Lamp", lamp).Sized(Size, Size)
            .On(Shape.Disc with { Fill = colors[i].Shaded(0.2f), Border = Theme.Edge, BorderWidth = 2f }));
        var box = Column(lamps).Spaced(12f).Padded(16f, 18f).On(Theme.Pane with { Radius = 44f }).Pinned(Anchor.Left, 48f, 110f);

        // The box stays for 0.6 seconds after the green light and then goes.
        var clip = new Clip("Countdown", SlideIn(box, -200f, 0f), Track.Active(box, (0f, true), (Go + 0.6f, false)));
        foreach (var (i, lamp) in lit.Index())
        {
            var isGreen = i == lit.Length - 1;
            // Lamps light a second apart and the last one at Go: of four, the first comes at Go -
            // 3. Go must be at least the number of lamps less one, and the gantries need a light
            // for each colour.
            clip.Call(Go - (lit.Length - 1 - i), () =>
            {
                lamp.Active = gantries.Lights[i].Active = true;
                gantries.StartFlames.Active = isGreen;
                Sound.Play(isGreen ? Sfx.CountdownGo : Sfx.CountdownBeep);
            });
        }

        return Sheet("Countdown", box, new Animator(clip)).Hidden();
    }

    /// <summary>Hides the bikes' last jump onto the line.</summary>
    private static SceneObject BlackOut()
    {
        var black = Backing(Shape.Plain).Filling(-2f).Colored(Color.Black).Named("Black-out");
        // The screen is fully black from 0.2 to 0.5 seconds, so the jump has to happen within that
        // time.
        return black.With(new Animator(new Clip("Dip", Track.Alpha(black, (0f, 0f), (0.2f, 1f), (0.5f, 1f), (0.9f, 0f)))))
            .Hidden().Object;
    }
}
