namespace Whiteline.Content.Models;

/// <summary>The decals that any bike can wear.</summary>
internal static class Liveries
{
    public static int Count => 7;

    public static Solid Build(int number, BikeDesign design) => design.Livery;
}
