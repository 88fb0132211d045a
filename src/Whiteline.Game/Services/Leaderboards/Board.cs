/*
 * Names the two leaderboards; each value is also the index of its page in
 * MainMenuScript.leaderboardPages, so the order matters.
 */
namespace Whiteline.Game.Services;

public enum Board
{
    Level,
    Score,
}
