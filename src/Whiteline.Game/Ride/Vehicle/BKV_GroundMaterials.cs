namespace Whiteline.Game.Ride;

/// <summary>How tyres behave on each kind of ground. The first entry also stands for any ground that is not listed.</summary>
public sealed record BKV_GroundMaterials(params BKV_GroundMaterials.Friction[] frictions)
{
    /// <param name="groundMaterial">The tag of the ground's object.</param>
    /// <param name="forwardStiffness">Multiplies the tyre's own grip, as does <paramref name="sidewaysStiffness"/>.</param>
    /// <param name="slip">The slip from which the tyre smokes.</param>
    /// <param name="damp">Rolling resistance, in newton metres for each radian a second.</param>
    public sealed record Friction(
        string groundMaterial, float forwardStiffness, float sidewaysStiffness, float slip, float damp, SoundClip? groundSound);

    public Friction Of(Collider? ground)
    {
        foreach (var friction in frictions)
            if (friction.groundMaterial == ground?.Object.Tag) return friction;
        return frictions[0];
    }
}
