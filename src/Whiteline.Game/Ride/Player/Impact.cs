namespace Whiteline.Game.Ride;

/// <summary>Where on the bike a contact is.</summary>
public enum Impact
{
    Front,
    Left,
    Right,
    Rear,
}

public static class Impacts
{
    private const float FrontSector = 45f, SideSector = 170f;

    extension(Impact)
    {
        /// <summary>From the contact's normal, which points at the bike.</summary>
        public static Impact Of(Vector3 normal) => normal.AngleTo(-Vector3.Forward) switch
        {
            < FrontSector => Impact.Front,
            < SideSector => normal.X < 0f ? Impact.Right : Impact.Left,
            _ => Impact.Rear,
        };
    }
}
