/*
 * Shows widgets on a canvas, reports pointer, key and text input to the world, runs frames, and
 * then checks the log or the triangles that World.Ui.Draw returns. Logging makes a button that
 * writes its name to the log when clicked, so the log's order and length tell which clicks
 * arrived. Show has to come before input, as it runs the frame that lays the content out. Tests
 * that depend on the state of the atlas, or compare one drawing with another, relaunch the world
 * first to start from a new host.
 */
using System.Runtime.CompilerServices;
using static Whiteline.Content.Widgets.Kit;

namespace Whiteline.Tests.Engine.Ui;

public sealed class UiTests : WorldTest
{
    private readonly List<string> log = [];

    [Theory, InlineData(1280, 720), InlineData(1024, 768), InlineData(2560, 1080)]
    public void A_click_lands_on_a_pinned_button_in_any_window_even_if_it_lasts_less_than_a_frame(int width, int height)
    {
        World.Host.Display.Size = new(width, height);
        Show(Logging("Corner").Pinned(Anchor.TopRight));
        // Eight pixels in from the top right corner, with y counted upwards. The second click, in
        // the middle of the window, misses the button and must add nothing.
        Click(new(width - 8, height - 8));
        Click(new(width / 2f, height / 2f));
        Assert.Equal(["Corner"], log);
    }

    [Fact]
    public void A_dimmer_keeps_clicks_and_keys_from_a_button_until_that_is_lifted()
    {
        var button = Logging("Ride").OnKeys(Key.Enter);
        Show(button);
        // Order 1 puts the dimmer above the canvas of order 0 that Show makes.
        Stage.Add(Canvas.Create("Dimming", 1, Dimmer()));
        Frames();
        Click(Canvas.ToPixel(Vector2.Zero));
        Tap(Key.Enter);
        Assert.Empty(log);

        // A canvas of its own, of order 2, lifts the button above the dimmer. The click and the
        // key then each log "Ride" once.
        button.Object.Add(new Canvas(2));
        Frames();
        Click(Canvas.ToPixel(Vector2.Zero));
        Tap(Key.Enter);
        Assert.Equal(["Ride", "Ride"], log);
    }

    [Fact]
    public void A_pedal_follows_its_key_whenever_it_can_be_reached_and_lets_go_when_focus_is_lost()
    {
        var pedal = SecondaryButton("Gas", null).OnKeys(Key.W, Key.Up)
            .AsPedal(() => log.Add("down"), () => log.Add("up")).Hidden();
        Show(pedal);
        // W goes down while the pedal is hidden and stays down. Each showing therefore presses the
        // pedal and the hiding between them releases it: "down", "up", "down".
        World.Input.ReportKey(Key.W, true);
        foreach (var shown in new[] { false, true, false, true })
        {
            pedal.Active = shown;
            Frames(2);
        }

        // Up is pressed and released while W is still held, so the pedal stays down. Only the loss
        // of focus gives the last "up".
        Tap(Key.Up);
        World.Input.ReportFocus(false);
        Frames(2);
        Assert.Equal(["down", "up", "down", "up"], log);
    }

    [Fact]
    public void A_touch_that_is_cancelled_lets_go_of_its_button_and_clicks_nothing()
    {
        // An id other than the mouse's, so that the press counts as a finger's.
        const int Finger = Touch.MouseId + 1;
        Show(Logging("Ride").Keep(out var button));
        World.Input.ReportPointer(Canvas.ToPixel(Vector2.Zero), true, Finger);
        Frames();
        Assert.True(button.IsPressed);

        World.Input.ReportCancel(Finger);
        Frames(3);
        Assert.Equal((false, 0), (button.IsPressed, log.Count));
    }

    [Fact]
    public void A_button_springs_back_at_one_pace_whether_or_not_its_press_ends_in_a_click()
    {
        const int Finger = Touch.MouseId + 1;
        var (middle, away) = (Canvas.ToPixel(Vector2.Zero), Canvas.ToPixel(new(0f, 300f)));
        // ToList runs both cases at once and in order, each in a world of its own. The log
        // outlives the relaunch, so its single "Ride" comes from the press that was released and
        // not from the cancelled one.
        var widths = new[] { false, true }.Select(cancelled =>
        {
            Relaunch(new Host());
            Show(Logging("Ride"));
            World.Input.ReportPointer(middle, true, Finger);
            World.Input.ReportMove(away);
            Frames();
            if (cancelled) World.Input.ReportCancel(Finger);
            else World.Input.ReportPointer(middle, false, Finger);
            // Moving away again keeps the place where the finger was lifted from influencing the
            // width that is measured.
            World.Input.ReportMove(away);
            Frames();

            // Nothing but the button is drawn, so the spread of the vertices in x is its width one
            // frame after the press ended. Equal widths mean that both cases spring back at the
            // same pace.
            var xs = World.Ui.Draw().Vertices.ToArray().Select(vertex => vertex.Position.X).ToList();
            return xs.Max() - xs.Min();
        }).ToList();

        Assert.Equal(["Ride"], log);
        Assert.Equal(widths[0], widths[1], 0.001f);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_masked_items_take_no_clicks()
    {
        var list = Scroller(Axis.Y, 300f, 100f, Column(Enumerable.Range(0, 10).Select(i => Logging($"Item {i}"))));
        Show(list);
        // The window is 100 units high round the centre and so ends at -50. An item that lies at
        // -120 is masked and must not be clicked.
        Click(Canvas.ToPixel(new(0f, -120f)));

        // The drag rises by 25 units in two moves and is released over the list. Part of the way
        // may be used up in telling a drag from a click, so an offset of 10 is enough.
        World.Input.ReportPointer(Canvas.ToPixel(new(0f, 20f)), true);
        foreach (var y in new[] { 35f, 45f })
        {
            World.Input.ReportMove(Canvas.ToPixel(new(0f, y)));
            Frames(2);
        }

        World.Input.ReportPointer(Canvas.ToPixel(new(0f, 45f)), false);
        Frames(2);
        Assert.Empty(log);
        Assert.InRange(list.Offset, 10f, list.Range);
    }

    [Fact]
    public void A_row_closes_up_round_a_hidden_item_and_grows_with_its_text()
    {
        Label first = Text("One"), last = Text("Two");
        // With no spacing, hiding the gap must bring the two labels edge to edge, and the row's
        // width is then just the sum of both texts.
        var row = Row(first, Spacer(100f).Keep(out var gap), last).Spaced(0f).Get<UiRect>();
        Show(row);
        (gap.Active, last.Text) = (false, "A much longer text");
        Frames();
        Assert.Equal(first.Rect.CanvasArea.Max.X, last.Rect.CanvasArea.Min.X, 0.01f);
        Assert.Equal(first.TextArea.Width + last.TextArea.Width, row.Area.Width, 0.01f);
    }

    [Theory, InlineData("Short", false), InlineData("Shrinks to fit in", false)]
    [InlineData("Far too long to be shrunk into its box", true)]
    public void Text_shrinks_a_little_before_it_overflows(string text, bool overflows)
    {
        // In a box 120 units wide, the first text fits or shrinks to fit, as does the second,
        // while the third still overflows at its smallest.
        Show(Text(text).Sized(120f, 24f).Keep(out var label));
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Text_shrinks_as_far_as_its_smallest_fit_before_it_overflows()
    {
        const string Words = "Shrinks to its smallest";
        Show(Column(Text(Words).Keep(out var natural), Text(Words).Keep(out var squeezed)));
        // The box is given 66% of the natural width, just more than the 65% that the height check
        // expects as the smallest fit, so the words must still go in.
        squeezed.Sized(natural.TextArea.Width * 0.66f, 0f);
        Frames();

        Assert.False(squeezed.Overflows);
        Assert.Equal(natural.TextArea.Height * 0.65f, squeezed.TextArea.Height, 0.01f);
    }

    [Fact]
    public void Typing_edits_the_field_in_order_before_enter_acts_and_presses_no_other_button()
    {
        var field = Field("Name", 300f, "Hint");
        Show(Column(field, Logging("Horn").OnKeys(Key.H), PrimaryButton("Save", () => log.Add(field.Text))));

        World.Input.ReportKey(Key.H, true);
        // The first backspace leaves the field empty, H is typed, the bell character is dropped,
        // "ey" makes "Hey", two backspaces leave "H", and i makes "Hi". Enter is reported later
        // and must save that finished text, while the H key must not reach the horn.
        World.Input.ReportText("\bH\u0007ey\b\bi");
        Tap(Key.Enter);

        Assert.Equal(["Hi"], log);
    }

    [Fact]
    public void A_dialog_that_a_click_opens_already_covers_its_button_for_a_key_of_the_same_frame()
    {
        var dialog = Dialog("Bought");
        Show(Sheet("Shop", Logging("Buy").OnKeys(Key.Enter).Also(() => dialog.Active = true), dialog));

        World.Input.ReportPointer(Canvas.ToPixel(Vector2.Zero), true);
        Frames();
        // The release and Enter are both reported before the next frame. The release clicks "Buy"
        // and opens the dialog, which has to be in the way by the time Enter is handled, or "Buy"
        // would be logged twice.
        World.Input.ReportPointer(Canvas.ToPixel(Vector2.Zero), false);
        Tap(Key.Enter);

        Assert.Equal(["Buy"], log);
    }

    [Fact]
    public void A_slider_follows_a_drag_that_moves_and_ends_within_one_frame()
    {
        Show(Slide("Volume", 200f, null).Keep(out var slider));

        World.Input.ReportPointer(Canvas.ToPixel(Vector2.Zero), true);
        // No frame runs between press and release. The slider is 200 units wide, so its right end
        // is 100 from the centre, and a release at 300 must be held to the highest value, 1.
        World.Input.ReportPointer(Canvas.ToPixel(new(300f, 0f)), false);
        Frames(2);

        Assert.Equal(1f, slider.Value);
    }

    [Fact]
    public void A_list_that_shrinks_stays_in_its_window()
    {
        var list = Scroller(Axis.Y, 300f, 100f, Column(Spacer(150f), Spacer(500f).Keep(out var tail)));
        Show(list);
        list.Offset = list.Range;

        // Hiding the tail leaves 150 units of content in a window of 100, so the offset has to
        // come back from the old end of the range to 50.
        tail.Active = false;
        Frames(2);

        Assert.Equal(50f, list.Offset);
    }

    /// <summary>Coarser and the ring shows facets; finer and it is slivers that a software rasteriser pays for.</summary>
    [Theory, InlineData(16f), InlineData(80f), InlineData(400f)]
    public void A_ring_strays_from_its_circle_by_a_fraction_of_a_pixel_at_any_size(float pixels)
    {
        // Converts pixels to canvas units, so that the ring's size and its thickness of 4 come out
        // in pixels whatever the canvas scale is.
        var perPixel = 1f / Canvas.PixelsPerUnit;
        Show(Icon(new Arc(Color.White, 4f * perPixel), pixels * perPixel));

        var centre = Canvas.ToPixel(Vector2.Zero);
        var points = World.Ui.Draw().Vertices.ToArray().Select(vertex => vertex.Position - centre).ToList();
        var outermost = points.Max(point => point.Length());
        // Keeps the directions of the points on the outer edge, within 0.01 pixel of the farthest,
        // once each and sorted by angle.
        var bearings = points.Where(point => point.Length() > outermost - 0.01f)
            .Select(point => MathF.Atan2(point.Y, point.X)).Distinct().Order().ToList();
        // The appended value is the gap that runs from the last bearing round to the first.
        // Without it, a wide step across the point where angles wrap would go unseen.
        var widestStep = bearings.Zip(bearings.Skip(1), (a, b) => b - a).Append(bearings[0] + MathF.Tau - bearings[^1]).Max();

        // This is how far the middle of a straight side lies inside the circle. At 40 pixels from
        // the centre with 24 sides, a step is 15 degrees and the distance is 40 * (1 - cos 7.5°),
        // about 0.34.
        Assert.InRange(outermost * (1f - MathF.Cos(widestStep / 2f)), 0.05f, 0.35f);
    }

    /// <summary>
    /// The shader shapes a box from what its corners carry, so a bar that is partly filled is cut short without its
    /// rounded end, border and glow moving up to the cut.
    /// </summary>
    [Theory, InlineData(1f), InlineData(0.4f)]
    public void A_box_is_drawn_as_one_quad_that_carries_its_whole_shape_even_where_a_fill_cuts_it(float fill)
    {
        var perPixel = 1f / Canvas.PixelsPerUnit;
        var bar = new Shape(Theme.Amber) { Radius = Shape.Round, Border = Theme.Bright, BorderWidth = 2f, Glow = Theme.Ember, GlowWidth = 5f };
        var image = Art(bar, 100f, 20f);
        (image.Fill, image.FillDirection) = (fill, FillDirection.Right);
        Show(image);

        var vertices = World.Ui.Draw().Vertices.ToArray();
        var box = vertices[0].Box;
        // Half the width, the glow, and half a pixel beyond it.
        var reach = 50f + 5f + perPixel / 2f;
        // A fill of 0.4 covers 40 of the 100 units from the left edge at -50 and so ends at -10. A
        // full bar is not cut and reaches as far right as it does left.
        var cut = fill < 1f ? 100f * (fill - 0.5f) : reach;

        Assert.All(vertices, vertex => Assert.Equal(box, vertex.Box));
        // Shape.Round has by now become a radius of 10, half of the bar's height.
        Assert.Equal((new Vector2(50f, 10f), 10f, 2f, 5f), (box.HalfSize, box.Radius, box.BorderWidth, box.GlowWidth));
        // Whole, two triangles; cut, each of them at most a quad.
        Assert.InRange(vertices.Length, 6, fill == 1f ? 6 : 12);
        Assert.Equal(-reach, vertices.Min(vertex => vertex.InBox.X), 0.001f);
        Assert.Equal(cut, vertices.Max(vertex => vertex.InBox.X), 0.001f);

        // How far along the fill's gradient a corner lies follows it from top to bottom, past the box to the glow's end.
        var top = vertices.MaxBy(vertex => vertex.InBox.Y);
        // On a height of 20 this gives 0 at the top edge, where y is 10, and 1 at the bottom edge.
        // A corner above the box gets a value below 0.
        Assert.Equal(0.5f - top.InBox.Y / 20f, top.InBox.Z, 0.001f);
    }

    /// <summary>
    /// Each name has a case in Panel's Change. One without a case would change nothing and fail the
    /// first comparison.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "fill", "picture", "colour", "align", "place", "atlas"];

    /// <summary>The UI keeps its triangles from one frame to the next, so a change must reach them as if drawn afresh.</summary>
    [Theory, MemberData(nameof(Changes))]
    public void A_panel_that_changes_after_it_was_drawn_draws_as_one_made_that_way(string change)
    {
        var unchanged = Panel(change, changeAfterDrawing: null);
        var changedLate = Panel(change, changeAfterDrawing: true);
        var changedFirst = Panel(change, changeAfterDrawing: false);

        // What fills the atlas is drawn after the panel, which is all that is compared then.
        if (change == "atlas") (changedLate, changedFirst) = (changedLate[..unchanged.Length], changedFirst[..unchanged.Length]);
        // Shows that the change can be seen in the triangles at all. Otherwise the next comparison
        // would hold even if the UI had ignored it.
        Assert.NotEqual(unchanged, changedFirst);
        Assert.Equal(changedFirst, changedLate);
    }

    /// <summary>Drawn 256 units across: a step, then larger windows, a pop that is stretched, and one that is not.</summary>
    [Theory]
    [InlineData(1280, 720, 1f, 256, 160)]
    [InlineData(1920, 1080, 1f, 395, 247)]
    [InlineData(3840, 2160, 1f, 512, 320)]
    [InlineData(1280, 720, 1.2f, 256, 160)]
    [InlineData(1280, 720, 1.5f, 512, 320)]
    public void A_portrait_is_printed_at_the_size_that_it_is_drawn_up_to_its_own(
        int width, int height, float pop, int printWidth, int printHeight)
    {
        World.Host.Display.Size = new(width, height);
        var portrait = new Portrait(new(() => new SceneObject("Model")));
        var art = Art(portrait, 256f, 160f);
        art.Object.LocalScale = new(pop, pop, 1f);
        Show(art);

        // Batches may share a source, so equal prints are counted once. The expected print equals
        // the drawn one when portrait, width and height agree, and a second size would fail the
        // test.
        var prints = World.Ui.Draw().Batches.ToArray().Select(batch => batch.Source).OfType<PortraitPrint>().Distinct();
        Assert.Equal([new(portrait, printWidth, printHeight)], prints);
    }

    [Fact]
    public void A_still_picture_is_drawn_once_and_one_that_moves_in_every_frame()
    {
        var (still, moving) = (new Counted(Still: true), new Counted(Still: false));
        Show(Row(Icon(still, 40f), Icon(moving, 40f)));
        // Frames does not draw by itself, as the moving picture's count equals the three calls of
        // Draw. The still one is drawn in the first of them and its triangles are used again after
        // that.
        for (var i = 0; i < 3; i++)
        {
            World.Ui.Draw();
            Frames();
        }

        Assert.Equal((1, 3), (still.Draws, moving.Draws));
    }

    [Fact]
    public void A_panel_that_was_put_away_keeps_no_texture_that_the_atlas_has_outgrown()
    {
        Relaunch(new Host());
        Show(Heading("120").Keep(out var figure));
        var outgrown = DrawnWith();
        // Hidden before the atlas grows, the figure is not drawn again with the new texture, so
        // anything it had kept would hold on to the old one.
        figure.Object.Active = false;
        FillTheAtlas();
        Frames();
        // Draws with the filler and makes sure that the atlas was really replaced. If it was not,
        // the collection below would prove nothing.
        Assert.True(Grew());

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(outgrown.IsAlive);

        // Out of line, so that nothing in the test's own frame still holds the texture.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference DrawnWith() => new(World.Ui.Draw().Atlas);

        [MethodImpl(MethodImplOptions.NoInlining)]
        bool Grew() => outgrown.Target != World.Ui.Draw().Atlas;
    }

    /// <summary>
    /// Half of the alphabet this large takes most of the atlas at its least size, and both halves more than all of it. A
    /// panel's letters are old once the UI has been drawn a few hundred times since the atlas was last emptied.
    /// </summary>
    [Theory]
    [InlineData(10, true), InlineData(700, false)]
    public void A_full_atlas_lets_go_of_old_letters_before_it_grows(int drawsBetween, bool grows)
    {
        Relaunch(new Host());
        Show(Heading("ABCDEFGHIJKLM", 300f).Keep(out var first));
        var least = World.Ui.Draw().Atlas!.Height;
        first.Object.Active = false;
        // Each draw makes the hidden letters older. After 10 they are too recent to be thrown out,
        // so the atlas must grow; after 700 it can be emptied and keeps its height.
        for (var i = 0; i < drawsBetween; i++) World.Ui.Draw();

        Show(Heading("NOPQRSTUVWXYZ", 300f));
        Assert.Equal(grows, World.Ui.Draw().Atlas!.Height > least);
    }

    /// <summary>
    /// A drawing this large takes a shelf of its own, and only one such shelf fits even in the largest atlas, however often
    /// it is emptied. The one left over is not drawn at all, and once it has gone the atlas keeps what it holds.
    /// </summary>
    [Fact]
    public void A_drawing_that_even_the_largest_atlas_cannot_hold_is_left_out_until_it_goes()
    {
        Relaunch(new Host());
        World.Host.Display.Size = new(2560, 1440);
        Show(Row(Icon(Drawing.Icon(), 600f), Icon(Drawing.Icon(), 600f).Keep(out var second)));
        var drawn = World.Ui.Draw();
        // Six vertices make the two triangles of one drawing, so one quad means that the other of
        // the two was left out.
        var quads = drawn.Vertices.Length / 6;
        // Cleared by hand, so that null after the next draw shows that nothing more was written to
        // the atlas.
        drawn.Atlas!.ChangedRows = null;
        second.Object.Active = false;
        Frames();

        Assert.Equal((1, null), (quads, World.Ui.Draw().Atlas!.ChangedRows));
    }

    /// <returns>The UI's triangles, as drawn in the end.</returns>
    private UiVertex[] Panel(string change, bool? changeAfterDrawing)
    {
        Relaunch(new Host());
        var figure = Heading("120");
        // The fixed width leaves room for an alignment to show and keeps a new text from pushing
        // the shapes beside it.
        figure.FixedSize = new(200f, 0f);
        var bar = Icon(new Shape(Theme.Amber) { Radius = 6f, BorderWidth = 2f, Border = Theme.Bright }, 60f);
        var ring = Icon(new Arc(Theme.Ice, 6f), 60f);
        Show(Row(figure, bar, ring).Keep(out var panel));
        if (changeAfterDrawing != false) World.Ui.Draw();
        if (changeAfterDrawing is not null) Change();
        Frames();
        return World.Ui.Draw().Vertices.ToArray();

        void Change()
        {
            switch (change)
            {
                case "text": figure.Show("121"); break;
                case "fill": (bar.Fill, bar.FillDirection) = (0.4f, FillDirection.Clockwise); break;
                case "picture": ring.Picture = new Arc(Theme.Ice, 12f); break;
                case "colour": figure.Color = Theme.Amber; break;
                case "align": figure.Align = Anchor.Left; break;
                case "place": panel.LocalPosition += new Vector3(7f, 0f, 0f); break;

                case "atlas": FillTheAtlas(); break;
            }
        }
    }

    /// <summary>Letters this large fill the atlas, which grows and so moves every letter's place in it.</summary>
    private static void FillTheAtlas() => Stage.Add(Canvas.Create("Filler", 1,
        new[] { 250f, 200f, 150f }.SelectMany(size => new[] { "ABCDEFGHIJKLM", "NOPQRSTUVWXYZ" }.Select(letters => Heading(letters, size)))));

    /// <summary>
    /// Counts how often the UI asks it to draw, and claims to be still or not as the test wants. It
    /// draws a plain shape so that there are triangles to keep.
    /// </summary>
    private sealed record Counted(bool Still) : Picture
    {
        public int Draws { get; private set; }

        public override bool IsStill => Still;

        public override void Draw(Painter painter, Rect area)
        {
            Draws++;
            Shape.Plain.Draw(painter, area);
        }
    }

    private Button Logging(string name) => SecondaryButton(name, () => log.Add(name));

    /// <summary>
    /// Uses order 0, so that canvases which tests add with 1 or 2 lie above it.
    /// </summary>
    private void Show(Entity content)
    {
        Stage.Add(Canvas.Create("Test", 0, content));
        Frames();
    }

    /// <summary>
    /// Press and release are both reported before a frame runs, so a click must survive being over
    /// by the time it is looked at.
    /// </summary>
    private void Click(Vector2 pixel)
    {
        World.Input.ReportPointer(pixel, true);
        World.Input.ReportPointer(pixel, false);
        Frames(3);
    }

    /// <summary>
    /// As with Click, the key is already up again when the first frame sees it.
    /// </summary>
    private void Tap(Key key)
    {
        World.Input.ReportKey(key, true);
        World.Input.ReportKey(key, false);
        Frames(3);
    }
}
