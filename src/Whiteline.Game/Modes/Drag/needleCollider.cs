namespace Whiteline.Game.Modes;

/// <summary>Follows the tachometer's needle from zone to zone, hints at the shift, and works the gear button.</summary>
public sealed class needleCollider : Component
{
    private const float ButtonRest = 0.15f;

    public DragRace dg = null!;
    public required Label remark;
    public required SceneObject remarkPlate;

    /// <summary>The shift light, in one of its two looks.</summary>
    public required Image TopBar;
    public required Picture good, Perfect;
    public required Button GearUpButton;
    public required SceneObject GearupOuline, greenGlow, orangeGlow;

    private bool isGearChangeButtonPressed, RpmDropping;
    private float Previous;

    /// <summary>The zone that the needle entered last.</summary>
    public RevZone CollisionStatus { get; private set; }

    /// <summary>The start's remark has been read, so hints may take its place.</summary>
    public bool started { get; set; }

    private BKV_CarControllerV3 v3 => dg.PlayerCar;

    private bool CanShift => !v3.changingGear && !v3.InTopGear;

    /// <summary>A press shifts from the green zone on. An earlier one waits, held, for the green.</summary>
    public void setIschangeGearPressed(bool pressed)
    {
        isGearChangeButtonPressed = pressed;
        if (!pressed) After(ButtonRest, () => GearUpButton.Enabled = true);
        else if (CollisionStatus >= RevZone.Green && CanShift) Shift();
    }

    public void Say(string words, Color color)
    {
        (remark.Text, remark.Color) = (words, color);
        remarkPlate.Active = words != "";
    }

    protected override void OnFrame()
    {
        // The revs change only in physics steps, and a frame without one must not count as a drop.
        if (v3.engineRPM != Previous) (RpmDropping, Previous) = (v3.engineRPM < Previous, v3.engineRPM);

        // A long frame may carry the needle across a whole zone, which it has entered all the same.
        var zone = RevZones.At(v3.engineRPM - v3.reqRpm);
        while (CollisionStatus < zone) Enter(CollisionStatus + 1);
        while (CollisionStatus > zone && CollisionStatus > RevZone.BeforeEarly) Enter(CollisionStatus - 1);
    }

    private void Enter(RevZone zone)
    {
        CollisionStatus = zone;
        if (zone == RevZone.BeforeEarly || CanShift) Light(zone);
        if (!CanShift || DragRace.RaceStarted != DragRace.Racing) return;

        if (zone == RevZone.AfterLate) dg.tutor.RemindIfStuck();
        if (!started || zone == RevZone.BeforeEarly || RpmDropping) return;

        Say(zone == RevZone.Early ? "GET READY" : "SHIFT NOW", Color.White);
        if (zone != RevZone.Green) return;

        GearupOuline.Active = true;
        if (DragProgress.GearTutorialDue) dg.tutor.ChangeGearTutorial();
        else if (isGearChangeButtonPressed) Shift();
    }

    private void Light(RevZone zone)
    {
        TopBar.Active = greenGlow.Active = orangeGlow.Active = zone == RevZone.Green || zone.IsGood();
        TopBar.Picture = zone == RevZone.Green ? Perfect : good;
    }

    private void Shift()
    {
        v3.Run(v3.ChangingGear(v3.direction < 0 ? 0 : v3.currentGear + 1));
        dg.ChangeGear();
        GearUpButton.Enabled = false;
    }
}
