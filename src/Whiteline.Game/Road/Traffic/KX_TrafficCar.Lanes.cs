/*
 * Steers a traffic car into a neighbouring lane and holds it there. ChangeLines records a side in
 * changingLines, Steer turns that into a steering angle and turn signal, and SteerAcross clears
 * the request on arrival or when no such lane exists.
 */
namespace Whiteline.Game.Road;

// Changing lane.
public sealed partial class KX_TrafficCar
{
    /// <summary>Right is toward the next higher lane.</summary>
    public enum ChangingLines
    {
        Straight,
        Right,
        Left,
    }

    private const Freeze HeldUpright = Freeze.MoveY | Freeze.TurnX | Freeze.TurnZ;
    private const Freeze HeldInLane = HeldUpright | Freeze.MoveX;
    private const float GentleTurn = 2.5f;
    private const float UrgentTurn = 4.25f;
    private const float LaneTolerance = 0.5f;

    private Quaternion steeringAngle = Quaternion.Identity;

    public ChangingLines changingLines { get; set; }
    public int currentLine { get; set; }

    /// <summary>The lane ahead is closed, so the change is a hurried one.</summary>
    public bool HeliSwitch { get; set; }

    /// <summary>Moves over to one side or the other, unless the car is doing so already.</summary>
    public void ChangeLines()
    {
        // A change under way keeps its side, so the car cannot swerve back halfway.
        if (changingLines == ChangingLines.Straight && !isConstantSpeed)
            changingLines = Dice.Rules.Int(0, 2) == 0 ? ChangingLines.Left : ChangingLines.Right;
    }

    private void Straighten() => (changingLines, signalsOn) = (ChangingLines.Straight, SignalsOn.Off);

    private void Steer()
    {
        if (changingLines == ChangingLines.Straight) steeringAngle = Quaternion.Identity;
        else SteerAcross(changingLines == ChangingLines.Right ? 1 : -1);

        // Set after steering, because the signal decides it: sideways movement is freed while a
        // signal is on and locked again once Straighten turns it off.
        rigid.Frozen = signalsOn == SignalsOn.Off ? HeldInLane : HeldUpright;
    }

    private void SteerAcross(int side)
    {
        var lanes = KX_TrafficPooling.Instance?.lines ?? [];
        var target = currentLine + side;
        // Without a traffic pool the lane list is empty, so the change is dropped here.
        if (target < 0 || target >= lanes.Length)
        {
            Straighten();
        }
        else if ((lanes[target] - Position.X) * side <= LaneTolerance)
        {
            Straighten();
            currentLine = target;
            HeliSwitch = false;
        }
        else if (side > 0 || !CheckPoint.pitLaneClosed)
        {
            steeringAngle = Quaternion.Around(Vector3.Up, side * (HeliSwitch ? UrgentTurn : GentleTurn));
            signalsOn = side > 0 ? SignalsOn.Right : SignalsOn.Left;
        }
    }
}
