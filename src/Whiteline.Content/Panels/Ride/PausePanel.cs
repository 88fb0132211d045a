/*
 * Builds the pause sheet and stores its parts in the ride's options handler: the button list, the
 * two dialogs and the animator of the whole panel. The buttons call back into that handler, which
 * is asked to open or close the settings and quit dialogs. Resuming takes both
 * general.ResumeButton and options.ResumeGame, so the two buttons that lead back to the ride call
 * the pair.
 */
namespace Whiteline.Content.Panels;

/// <summary>A slab of choices that slides in over the stopped ride.</summary>
public static class PausePanel
{
    private const float ButtonWidth = 300f, Indent = 96f;

    public static SceneObject Build(KX_OptionsHandler options, General general)
    {
        // The slab is 760 wide but pinned 282 beyond the left edge, so its slanted left side stays
        // out of sight and roughly 760 - 282 = 478 of it shows.
        var slab = Area("Slab",
            Backing(new Shape(Color.Hex(0x12233A, 0.97f)) { FillEnd = Theme.Night.WithAlpha(0.97f), Slant = Theme.Slant }),
            Art(new Shape(Theme.Amber) { Slant = Theme.Slant }, 6f, 0f).FillingHeight().Pinned(Anchor.Right, 16f, 0f))
            .Sized(760f, 0f).FillingHeight(-2f).Pinned(Anchor.Left, -282f, 0f);
        var title = Title(Heading("Paused", 72f)).Aligned(Anchor.Left).Pinned(Anchor.Left, Indent + 8f, 224f);

        // The sound ignores the pause because this sheet appears while the ride is stopped. The
        // title starts 0.12 seconds after the slab, so it trails behind it.
        var panel = Sheet(KX_OptionsHandler.PauseState,
            Dimmer().With(new GrabPass { color = Theme.Night.WithAlpha(0.4f) }), slab, title,
            options.pausedButtons = Buttons(options, general),
            options.optionsMenu = Settings(options, general),
            options.quitMenu = Quit(options, general),
            new SoundSource { Clip = Sfx.Slide, PlaysWhenEnabled = true, IgnoresPause = true })
            .Entering(SlideIn(slab, -520f, 0f), SlideIn(title, -520f, 0f, 0.12f))
            .Hidden();
        options.pausedMenu = panel.Get<Animator>();
        return panel;
    }

    private static SceneObject Buttons(KX_OptionsHandler options, General general)
    {
        Button[] buttons =
        [
            PrimaryButton("Resume", general.ResumeButton, Icons.Play).Also(options.ResumeGame).WithKeyCap(Key.Enter, Key.Escape),
            SecondaryButton("Restart", options.RestartGame, Icons.Restart),
            SecondaryButton("Settings", () => options.OptionsMenu(true), Icons.Settings),
            SecondaryButton("Main menu", options.MainMenu, Icons.Home).Keep(out options.leaveButton),
            SecondaryButton("Quit", () => options.QuitMenu(true), Icons.Close),
        ];

        // Each stands a little farther left, to follow the slab's edge.
        const float Pitch = 72f;
        // Button i sits at height 90 - 72i, so the five go from 90 down to -198, with 72 - 56 = 16
        // between them. The shift to the left is the drop times the slab's slant, which keeps the
        // gap to its edge even.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Sized(ButtonWidth, 56f).Aligned(Anchor.Left)
                .Pinned(Anchor.Left, Indent - i * Pitch * Theme.Slant + 16f, 90f - i * Pitch);

        return Sheet("Pause buttons", buttons)
            .Entering([.. buttons.Select((button, i) => SlideIn(button, -80f, 0f, i * 0.03f))]).Hidden();
    }

    private static SceneObject Settings(KX_OptionsHandler options, General general)
    {
        // The saved volume goes in before SetVolume is attached, so filling the slider does not
        // call it; only later changes do.
        var volume = Slide("Sound", 300f, null);
        volume.Value = Saved.SoundVolume.Value;
        volume.Changed += general.SetVolume;
        return Dialog("Settings", Column(Setting(Icons.Sound, "Sound", volume), SettingsPanel.Steering(300f)),
            PrimaryButton("Done", () => options.OptionsMenu(false), Icons.Check).OnKeys(Key.Enter, Key.Escape));
    }

    /// <summary>
    /// Staying closes the question and resumes the ride in one press, without a stop at the pause
    /// buttons.
    /// </summary>
    private static SceneObject Quit(KX_OptionsHandler options, General general) => Dialog("Leave the game?",
        Text("This ride will not be scored.").Colored(Theme.Silver),
        Row(
            SecondaryButton("Ride on", options.OnQuitNo, Icons.Play)
                .Also(general.ResumeButton).Also(options.ResumeGame).WithKeyCap(Key.Escape),
            PrimaryButton("Leave", options.OnQuitYes).WithKeyCap(Key.Enter)));
}
