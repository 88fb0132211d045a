/*
 * Grades each upshift by the zone the needle is in, and shows the nitro button's effects.
 * ChangeGear reads the zone, counts good and perfect shifts, and passes the remark to ShowGrade,
 * which the launch also uses; a timer then clears the text through FinishText. The nitro hint and
 * the pressed effect exclude each other: boostHover checks the pressed one, and pressing switches
 * the hint off.
 */
namespace Whiteline.Game.Modes;

// What the player does on the way: shifts, their grades, and the nitro.
public sealed partial class DragRace
{
    public const string GradeState = "filling", DotState = "a";

    private const float RemarkSeconds = 0.95f, ShiftVolume = 0.65f;
    private const float LeastNitroToShow = 10f, NitroWorthAHint = 50f, NitroHintSeconds = 5f, NitroEffectSeconds = 5f;

    public Animator PerfectshiftDot = null!, GoodshiftDot = null!, GearupShifteranim = null!;
    public (Color Perfect, Color Good, Color Poor) gradeColors;
    public required SoundClip gearShift;
    public SceneObject nos = null!, nosUIeffect = null!, nosUIpressedeffect = null!;

    private Routine? remarkTimer;

    /// <summary>Grades the shift that has just begun.</summary>
    public void ChangeGear()
    {
        if (PlayerCar.InTopGear) return;

        var zone = NC.CollisionStatus;
        if (zone == RevZone.Green)
        {
            thisPlayer.perfectShift++;
            Saved.PerfectShifts.Value++;
            PerfectshiftDot.Restart(DotState);
            player.burnout.ShowFlames();
        }
        else if (zone.IsGood())
        {
            thisPlayer.goodShift++;
            GoodshiftDot.Restart(DotState);
        }

        NC.GearupOuline.Active = false;
        ShowGrade(zone, zone.ShiftRemark());
        // DragTutor.Shifted reads currentGear as the gear being left, so this must run before the
        // bike's gear number changes.
        tutor.Shifted();
        Sound.Play(gearShift, ShiftVolume);
    }

    /// <summary>The nitro button has been pressed.</summary>
    public void ShowBoostUIEffect()
    {
        if (PlayerCar.NoS <= LeastNitroToShow) return;

        (nosUIeffect.Active, nosUIpressedeffect.Active) = (false, true);
        PlayerCar.chassis?.Locknosmovement();
        After(NitroEffectSeconds, hideBoostUIEffect);
    }

    private void hideBoostUIEffect()
    {
        nosUIpressedeffect.Active = false;
        PlayerCar.chassis?.UnLocknosmovement();
    }

    /// <summary>
    /// Evaluated once, some seconds after the nitro button appears: a level of 50 or less shows no
    /// hint, nor does a press still showing its effect.
    /// </summary>
    private void boostHover() => nosUIeffect.Active = PlayerCar.NoS > NitroWorthAHint && !nosUIpressedeffect.Active;

    private void ShowGrade(RevZone zone, string remark)
    {
        NC.Say(remark, zone switch
        {
            RevZone.Green => gradeColors.Perfect,
            RevZone.Early or RevZone.Late => gradeColors.Good,
            _ => gradeColors.Poor,
        });
        GearupShifteranim.Restart(GradeState);
        // A second shift within 0.95 seconds with the same grade would otherwise lose its remark
        // early, when the first timer found matching text.
        remarkTimer?.Stop();
        remarkTimer = After(RemarkSeconds, () => FinishText(remark));
    }

    /// <summary>In a short gear the next hint may already have taken the grade's place, and stays.</summary>
    private void FinishText(string remark)
    {
        if (NC.remark.Text == remark) NC.Say("", Color.White);
        NC.started = true;
    }
}
