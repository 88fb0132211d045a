namespace Whiteline.Game.Services;

/// <summary>Every address outside the game that it can send the player to.</summary>
public sealed record LinkSettings
{
    public const string Path = "LinkSettings";

    public static LinkSettings Current => Library.Current.Load<LinkSettings>(Path)!;

    public required string StorePage { get; init; }
    public required string DeveloperPage { get; init; }
    public required string PrivacyPolicy { get; init; }
    public required string SupportMail { get; init; }
    public required string ShareText { get; init; }

    /// <summary>The menu advertises other games only if some are listed.</summary>
    public IReadOnlyList<OtherGame> MoreGames { get; init; } = [];

    public sealed record OtherGame(string Title, Picture Picture, string Link);
}
