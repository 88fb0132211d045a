namespace Whiteline.Game.Foundation;

/// <summary>The version that the build was given.</summary>
public static class AppVersion
{
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
}
