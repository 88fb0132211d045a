using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Whiteline.Content.Sounds;

/// <summary>Every clip of the game.</summary>
public static class SoundLibrary
{
    /// <summary>Found from the catalogues' fields, so that a new sound cannot be left out. Music is heard first and comes first.</summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        .. Entries(typeof(Music)).Concat(Entries(typeof(Sfx))).Concat(Entries(typeof(Motors)))
            .SelectMany(entry => entry.GetValue(null) switch
            {
                SoundClip clip => [clip],
                SoundClip[] takes => takes,
                Motor motor => motor.Layers,
                _ => [],
            }),
    ];

    // Named for each catalogue, so that a native build keeps their fields to be found.
    private static FieldInfo[] Entries([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type catalogue) =>
        catalogue.GetFields();

    /// <summary>Synthesises them all, in order, so that each is ready by the time it is wanted.</summary>
    public static void Prepare()
    {
        foreach (var clip in All) _ = clip.Recording;
    }
}
