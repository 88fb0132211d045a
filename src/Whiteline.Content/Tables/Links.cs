namespace Whiteline.Content.Tables;

/// <summary>The game's addresses. Put the real ones here before a release.</summary>
public static class Links
{
    private const string Store = "https://store.example.org/whiteline";

    public static LinkSettings Settings { get; } = new()
    {
        StorePage = Store,
        DeveloperPage = "https://store.example.org/makers/whiteline",
        PrivacyPolicy = "https://example.org/whiteline/privacy",
        SupportMail = "support@example.org",
        ShareText = $"Think you can thread traffic faster than me? Ride Whiteline: {Store}",
    };
}
