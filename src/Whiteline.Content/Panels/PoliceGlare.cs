namespace Whiteline.Content.Panels;

/// <summary>The red and blue glow at the screen's edges, and the siren, of a police car on the rider's tail.</summary>
public static class PoliceGlare
{
    public static SceneObject Build()
    {
        static Image Glow(float left, float right) =>
            Art(new Shape(Color.White.WithAlpha(left)) { FillEnd = Color.White.WithAlpha(right), ShadesSideways = true }, 260f, 720f)
                .FillingHeight().Colored(Color.Clear);

        var siren = new SoundSource { Clip = Sfx.PoliceSiren, Loops = true, PlaysWhenEnabled = true, Volume = 0f };
        return Sheet("Police Glare", Glow(0.5f, 0f).Pinned(Anchor.Left).Keep(out var red), Glow(0f, 0.5f).Pinned(Anchor.Right).Keep(out var blue))
            .With(siren, new PoliceSound { speed = 3f, redColor = red, blueColor = blue, policeSound = siren });
    }
}
