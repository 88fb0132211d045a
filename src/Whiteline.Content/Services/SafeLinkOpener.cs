namespace Whiteline.Content.Services;

/// <summary>Passes on secure web links and mail links only. The system's opener would just as gladly run a program.</summary>
public sealed class SafeLinkOpener(Func<string, bool> openLink) : ILinkOpener
{
    private static readonly string[] Allowed = ["https://", "mailto:"];

    public void Open(string link)
    {
        if (!IsSafe(link)) Log.Error($"Refused to open \"{link}\": only https and mailto links are allowed.");
        else if (!openLink(link)) Notices.Current.Post("No program was found to open the link.");
    }

    private static bool IsSafe(string link) =>
        Allowed.Any(scheme => link.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
        && !link.Any(letter => letter == '"' || char.IsControl(letter) || char.IsWhiteSpace(letter))
        && Uri.TryCreate(link, UriKind.Absolute, out _);
}
