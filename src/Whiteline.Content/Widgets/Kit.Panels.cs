namespace Whiteline.Content.Widgets;

public static partial class Kit
{
    private const float EntranceSeconds = 0.24f;

    /// <summary>Darkens everything behind it and keeps the pointer and the keys away from there.</summary>
    public static Image Dimmer(float strength = 0.74f)
    {
        var dimmer = Backing(Shape.Plain).Filling(-2f).Colored(Theme.Night.WithAlpha(strength)).Named("Dimmer");
        dimmer.BlocksPointer = true;
        return dimmer;
    }

    /// <summary>A heading over the game's mark: a lane line that ends in amber.</summary>
    public static SceneObject Title(Label heading)
    {
        var dash = new Shape(Color.White) { Slant = 1f };
        var line = Row(Art(dash, 56f, 4f), Art(dash, 20f, 4f), Art(dash, 10f, 4f).Colored(Theme.Amber)).Spaced(8f);
        return Column(heading, line).Spaced(10f).Named("Title");
    }

    /// <summary>A column on a pane of glass, as large as its content.</summary>
    public static SceneObject Card(params IEnumerable<Entity?> content)
    {
        var card = Column(content).Spaced(24f).Padded(56f, 36f).Named("Card");
        card.Add(new Image(Theme.Pane) { BlocksPointer = true });
        return card;
    }

    /// <summary>A titled card over a dimmed screen, switched off until something shows it. It is named after its title.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<Entity?> content) =>
        Popup(title, Card([Title(Heading(title)), .. content]));

    /// <summary>Anything over a dimmed screen, popping in whenever it is switched on. Its animation state has its name.</summary>
    public static SceneObject Popup(string name, SceneObject body) =>
        Sheet(name, Dimmer(), body).Entering(Track.Scale(body, (0f, 0.88f), (EntranceSeconds, 1f, Ease.OutBack))).Hidden();

    /// <summary>
    /// Fades a panel in whenever it is switched on, along with any other tracks. The state has the panel's name.
    /// </summary>
    public static SceneObject Entering(this SceneObject panel, params Track[] tracks)
    {
        var group = panel.Find<UiGroup>() ?? panel.Add(new UiGroup());
        var fade = Track.Alpha(group, (0f, 0f), (EntranceSeconds * 0.6f, 1f, Ease.OutQuad));
        return panel.With(new Animator(new Clip(panel.Name, [fade, .. tracks])) { RealTime = true });
    }

    /// <summary>A track for <see cref="Entering"/> that brings a part in from an offset to where it has been placed.</summary>
    public static Track SlideIn(Entity part, float x, float y, float delay = 0f)
    {
        var home = part.Object.LocalPosition;
        return Track.Position(part, (delay, home + new Vector3(x, y, 0f)), (delay + EntranceSeconds * 1.3f, home, Ease.OutCubic));
    }

    /// <summary>Makes something swell and shrink for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T entity, float amount = 0.06f, float period = 1.1f) where T : Entity =>
        entity.Looping(Track.Scale(entity, (0f, 1f), (period / 2f, 1f + amount), (period, 1f)));

    /// <summary>Lets a clip switch a panel off, as its last act.</summary>
    public static Clip HidesAt(this Clip clip, float seconds, SceneObject panel) =>
        clip.Call(seconds, panel.Add(new GeneralAnimationScript()).TurnOff);

    /// <summary>Plays tracks round and round, also while the game is paused.</summary>
    public static T Looping<T>(this T entity, params Track[] tracks) where T : Entity =>
        entity.With(new Animator(new Clip("Loop", tracks) { Loops = true }) { RealTime = true });

    /// <summary>A short message at the foot of the screen, switched off until something shows it. It takes no clicks.</summary>
    public static SceneObject Toast(string name, Picture icon, Label message)
    {
        var face = Theme.Pane with { Radius = 6f, Slant = Theme.Slant, Border = Theme.Amber };
        var body = Row(Icon(icon).Colored(Theme.Amber), message).Spaced(12f)
            .Padded(32f, 14f).On(face).Pinned(Anchor.Bottom, 0f, 128f);
        return Sheet(name, body).Entering(SlideIn(body, 0f, -40f)).Hidden();
    }
}
