namespace Whiteline.Game.Services;

/// <summary>One row of a leaderboard.</summary>
public sealed record CustomLeaderBoardData(int Rank, string UserName, long UserScore);
