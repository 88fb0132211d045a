namespace Whiteline.Game.Modes;

/// <summary>Where the zones lie about the required revs, and what each is worth.</summary>
public static class RevZones
{
    // The green lies a little above the mark, where neither an idle hand nor a throttle held wide open leaves the needle at the start.
    private static readonly float[] Starts = [float.NegativeInfinity, -2000f, -420f, 140f, 660f, 940f];

    /// <summary>The revs above the required ones at which a zone begins.</summary>
    public static float StartOf(RevZone zone) => Starts[(int)zone];

    public static RevZone At(float revsAboveRequired)
    {
        var zone = RevZone.AfterLate;
        while (revsAboveRequired < StartOf(zone)) zone--;
        return zone;
    }

    public static bool IsGood(this RevZone zone) => zone is RevZone.Early or RevZone.Late;

    public static string ShiftRemark(this RevZone zone) => zone.Remark("EARLY SHIFT", "GOOD SHIFT", "PERFECT SHIFT", "LATE SHIFT");

    public static string StartRemark(this RevZone zone) => zone.Remark("SLOW START", "GOOD START", "PERFECT START", "OVER RPM");

    private static string Remark(this RevZone zone, string under, string good, string perfect, string over) => zone switch
    {
        < RevZone.Early => under,
        RevZone.Green => perfect,
        RevZone.AfterLate => over,
        _ => good,
    };
}
