/*
 * Follows the player's bike and redraws its instruments after each frame. The controller arrives
 * through the spawn event or a search of the stage, and GetVehicle keeps it together with the
 * bike's CarModifier. Show then reads both, but only while the player has control.
 */
namespace Whiteline.Game.Ride;

/// <summary>Shows the player's revs and gear, on the HUD's dial and on the bike's own instruments.</summary>
public sealed class BKV_DashboardInputs1 : Component
{
    public const float FullScaleRpm = 8000f;
    public const float NeedleSweep = 222f;

    /// <summary>The share of a whole circle that the filler covers at no revs, and what full scale adds to it.</summary>
    public const float FillAtRest = 0.19f, FillRange = 0.616f;

    private const float NitroOverRev = 1.165f;

    /// <summary>Points at zero when unrotated.</summary>
    public required SceneObject RPMNeedle;

    public required Image RpmFiller;
    public required Label CurrentGearTex;

    private BKV_CarControllerV3? carController;
    private CarModifier? bike;
    private float RPM;

    public void GetVehicle(BKV_CarControllerV3 controller) =>
        (carController, bike) = (controller, controller.Object.Find<CarModifier>());

    protected override void OnEnabled()
    {
        Listen(BKV_CarControllerV3.OnBKVPlayerSpawned, BKV_CarControllerV3_OnBKVSpawned);
        // Catches bikes that spawned before the listener was in place.
        foreach (var controller in Stage.FindAll<BKV_CarControllerV3>()) BKV_CarControllerV3_OnBKVSpawned(controller);
    }

    protected override void OnAfterFrame()
    {
        if (BKV_Settings.Instance.uiType == BKV_Settings.UIType.None) Active = Enabled = false;
        else if (carController.Alive() is { canControl: true, AIController: false } controller) Show(controller);
    }

    private void BKV_CarControllerV3_OnBKVSpawned(BKV_CarControllerV3 controller)
    {
        if (controller is { IsPlayers: true, AIController: false }) GetVehicle(controller);
    }

    private void Show(BKV_CarControllerV3 controller)
    {
        var boosting = controller is { boostInput: > 1f, HasNitro: true };
        // Under nitro the shown revs ease towards 1.165 times the real ones, so 6000 heads for
        // 6990; otherwise they are copied directly and drop back at once.
        RPM = boosting ? RPM.Blend(NitroOverRev * controller.engineRPM, Clock.FrameTime) : controller.engineRPM;
        var share = RPM / FullScaleRpm;
        var gear = controller.currentGear + 1;

        CurrentGearTex.Show($"{gear}");
        // At 4000 revs the share is 0.5, which gives -111 degrees here and a fill of 0.498 below.
        // The share is not clamped, so revs above 8000 carry the needle past full scale.
        RPMNeedle.LocalEuler = new(0f, 0f, -share * NeedleSweep);
        RpmFiller.Fill = FillAtRest + share * FillRange;
        if (bike is null) return;

        var meter = bike.Body.rig.meter;
        meter.ShowGear(gear);
        meter.ShowRevs(share);
        meter.ShowSpeed(controller.speed);
        // Speed, not revs, turns this needle; it completes the sweep when speed equals
        // SpeedLevel01.
        meter.RPMNeedleBike.LocalEuler = new(0f, 0f, -controller.speed / bike.SpeedLevel01 * NeedleSweep);
    }
}
