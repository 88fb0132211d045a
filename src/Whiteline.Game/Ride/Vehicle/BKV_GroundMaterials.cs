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

    public bool useTerrainSplatMapForGroundFrictions;

    /// <summary>The tag of ground that has a <see cref="TerrainMix"/>.</summary>
    public string terrainPhysicMaterial = "Terrain";

    /// <summary>The entry of each of the terrain's textures.</summary>
    public int[] terrainSplatMapIndex = [];

    public Friction Of(Collider? ground, Vector3 point)
    {
        if (ground is null) return frictions[0];
        if (useTerrainSplatMapForGroundFrictions && ground.Object.Tag == terrainPhysicMaterial)
            return Prevailing(ground.Object.Get<TerrainMix>(), point);

        foreach (var friction in frictions)
            if (friction.groundMaterial == ground.Object.Tag) return friction;
        return frictions[0];
    }

    private Friction Prevailing(TerrainMix terrain, Vector3 point)
    {
        for (var texture = 0; texture < terrainSplatMapIndex.Length; texture++)
            if (terrain.shareOf(texture, point) > 0.5f) return frictions[terrainSplatMapIndex[texture]];
        return frictions[0];
    }
}
