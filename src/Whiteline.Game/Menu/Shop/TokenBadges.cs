namespace Whiteline.Game.Menu;

/// <summary>
/// The tags on a garage's tabs that count the free items won for each of them, so that a player knows that a token is
/// waiting before a click spends it.
/// </summary>
public sealed class TokenBadges
{
    private readonly List<(SceneObject Badge, Label Count, Cost Tokens)> badges = [];

    public void Add(SceneObject badge, Label count, StoredInt[] tokens) => badges.Add((badge, count, new Cost(0, tokens)));

    public void Show()
    {
        foreach (var (badge, count, tokens) in badges)
        {
            var held = tokens.TokensHeld;
            (badge.Active, count.Text) = (held > 0, $"{held} free");
        }
    }
}
