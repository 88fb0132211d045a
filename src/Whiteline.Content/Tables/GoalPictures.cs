namespace Whiteline.Content.Tables;

/// <summary>The picture beside each kind of goal. A thing to collect is shown as it lies on the road.</summary>
public static class GoalPictures
{
    public static readonly Picture Distance = Tinted(Icons.Road, Theme.Ice), Time = Tinted(Icons.Clock, Theme.Ice);
    public static readonly Picture Wreck = Tinted(Icons.Flame, Theme.Ember), NearMiss = Tinted(Icons.Bolt, Theme.Amber);
    public static readonly Picture Rival = Tinted(Icons.Helmet, Theme.Amber);

    public static Picture Letter => PrizePictures.Of("letter", () => PickupModels.LetterTile('A'));
    public static Picture Snowflake => PrizePictures.Of("snowflake", PickupModels.Snowflake);
    public static Picture Magnet => PrizePictures.Of("magnet", PickupModels.Magnet);
    public static Picture SurpriseBox => PrizePictures.Of("surprise box", PickupModels.SurpriseBox);

    private static Drawing Tinted(Drawing icon, Color color) =>
        icon with { Inks = [.. icon.Inks.Select(ink => ink with { Color = color })] };
}
