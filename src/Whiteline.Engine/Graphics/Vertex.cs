namespace Whiteline.Engine.Graphics;

/// <summary>A corner of a model. Colour and finish live here, so that one mesh and one draw call can hold a whole street.</summary>
/// <param name="Color">A <see cref="Maths.Color.Packed"/> colour.</param>
/// <param name="Finish">A <see cref="Surface.PackedFinish"/>.</param>
/// <param name="Coat">For artwork printed on a body, 1 to 3: a higher coat shows over a lower one even if the two cross.</param>
/// <param name="Legible">Part of a letter or a figure, whose strokes must outlast the surface around them as a mesh is thinned out.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish, byte Coat = 0, bool Legible = false)
{
    public const int TopCoat = 3;
}
