namespace Whiteline.Content.Widgets;

// What every prize is presented with.
public static partial class Kit
{
    private const float RayTurnSeconds = 24f;

    /// <summary>Beams of light that turn slowly, to put behind good news.</summary>
    public static Image Rays(Color color, float size)
    {
        var rays = Icon(new Sunburst(), size).Colored(color).Named("Rays");
        return rays.Looping(Track.Rotation(rays, (0f, Vector3.Zero), (RayTurnSeconds, new Vector3(0f, 0f, -360f), Ease.Linear)));
    }

    /// <summary>A prize before slowly turning rays, which reach well past the room it takes.</summary>
    public static SceneObject Showcase(Entity prize, float size, Color? light = null)
    {
        var color = light ?? Theme.Gold;
        var rays = Rays(color.WithAlpha(0.6f), size * 2f);
        var breath = Halo(color, size * 1.7f).With(new NewJelly());
        return Area("Showcase", rays, Halo(color.WithAlpha(0.35f), size * 1.4f), breath, prize).Sized(size, size);
    }

    /// <summary>Bursts whenever it is switched on. Inside a row or a column it takes no room.</summary>
    public static SceneObject Confetti()
    {
        Color[] colors = [Theme.Gold, Theme.Ice, Theme.Ember, Theme.Good, Theme.Bright, Color.Hex(0xFF5CA8)];
        return Burst("Confetti", 1000f,
            Enumerable.Range(0, 72).Select(i => Art(Shape.Plain, 8f + i % 3 * 3f, 7f).Colored(colors[i % colors.Length])));
    }

    /// <inheritdoc cref="Confetti"/>
    public static SceneObject CoinBurst() =>
        Burst("Coin burst", 620f, Enumerable.Range(0, 16).Select(i => Icon(Icons.GoldCoin, 20f + i % 3 * 6f)));

    /// <summary>
    /// Puts a mark on a button's corner, shown when the button appears and for as long as something waits behind it.
    /// </summary>
    public static Button Flagged(this Button button, Func<bool> isDue)
    {
        var face = new Shape(Theme.Danger)
        { Radius = Shape.Round, Border = Theme.Bright, BorderWidth = 2f, Glow = Theme.Danger.WithAlpha(0.5f), GlowWidth = 8f };
        var mark = Area("Flag", Strong("!", 16f)).Sized(26f, 26f).On(face)
            .Pinned(Anchor.TopRight, -5f, -5f).Pivoted(Anchor.Centre).Pulsing(0.15f);
        return button.With(mark.Hidden(), new ClaimFlag { mark = mark, isDue = isDue });
    }

    private static SceneObject Burst(string name, float speed, IEnumerable<Image> pieces)
    {
        Image[] all = [.. pieces];
        return Sheet(name, all).With(new PaperBurst { pieces = all, speed = speed });
    }
}
