namespace Whiteline.Desktop.Rendering;

/// <summary>What a picture is of: the running scene, or a model alone in the studio.</summary>
/// <param name="IsCutOut">The background stays clear, and the scene's particles and flares stay out.</param>
internal readonly record struct Subject(List<MeshView> Meshes, List<Light> Lights, Atmosphere Air, bool IsCutOut = false);
