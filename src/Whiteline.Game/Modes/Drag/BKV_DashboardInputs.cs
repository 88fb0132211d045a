namespace Whiteline.Game.Modes;

/// <summary>The drag race's tachometer: revs, gear, speed, and the zones turned to the revs that the next shift wants.</summary>
public sealed class BKV_DashboardInputs : Component
{
    public const float FullScaleRpm = 9000f, NeedleSweep = 215f;

    /// <summary>The share of the filler that shows at no revs, and what full scale adds to it.</summary>
    public const float FillAtRest = 0.15f, FillRange = 0.7f;

    private const int IdleJitter = 25;

    public required BKV_CarControllerV3 carController;

    /// <summary>Both point at zero when unrotated.</summary>
    public required SceneObject RPMNeedle, ReqRpmNeedle;
    public required Image RpmFiller;
    public required Label speedText, gearText;

    /// <summary>The zones, of which top gear has no need.</summary>
    public required SceneObject OrangeShifter;

    public static float Degrees(float rpm) => rpm / FullScaleRpm * NeedleSweep;

    protected override void OnAfterFrame()
    {
        if (carController is not { canControl: true, AIController: false } bike) return;

        var rpm = bike.engineRPM + (DragRace.r2 ? 0 : Dice.Cosmetic.Int(-IdleJitter, IdleJitter));
        if (DragRace.RaceStarted == DragRace.Racing) speedText.Show($"{bike.speed:F0}");
        gearText.Show(bike.currentGear + 1);
        OrangeShifter.Active = !bike.InTopGear;
        RPMNeedle.LocalEuler = new(0f, 0f, -Degrees(rpm));
        ReqRpmNeedle.LocalEuler = new(0f, 0f, -Degrees(bike.reqRpm));
        RpmFiller.Fill = FillAtRest + rpm / FullScaleRpm * FillRange;
    }
}
