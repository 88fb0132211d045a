namespace Whiteline.Engine.Physics;

// The object shows the body's true pose during a step and a pose between the last two steps for the rest of the frame.
// Whatever differs from the pose last shown was therefore set by the game.
public sealed partial class Body
{
    private Vector3 truePosition, lastPosition, shownPosition;
    private Quaternion trueRotation, lastRotation, shownRotation;
    private bool wasMoved;

    internal void ShowTruePose()
    {
        AcceptMoves();
        Show(truePosition, trueRotation);
    }

    internal void ShowPoseBetweenSteps(float fraction)
    {
        AcceptMoves();
        Show(
            lastPosition + (truePosition - lastPosition) * fraction,
            lastRotation == trueRotation ? trueRotation : lastRotation.Blend(trueRotation, fraction));
    }

    private void ResetPose()
    {
        truePosition = lastPosition = shownPosition = Position;
        trueRotation = lastRotation = shownRotation = Rotation;
        wasMoved = true;
    }

    private void AcceptMoves()
    {
        var (position, rotation) = (Position, Rotation);
        if (position != shownPosition)
        {
            // Axis by axis, so that holding a body to a lane in every frame does not also hold it back along the road.
            var untouched = Vector3.Equals(position, shownPosition);
            truePosition = Vector3.ConditionalSelect(untouched, truePosition, position);
            lastPosition = Vector3.ConditionalSelect(untouched, lastPosition, position);
            (shownPosition, wasMoved) = (position, true);
        }

        if (rotation != shownRotation)
        {
            trueRotation = lastRotation = shownRotation = rotation;
            wasMoved = true;
        }
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (position != shownPosition) Position = position;
        if (rotation != shownRotation) Rotation = rotation;
        (shownPosition, shownRotation) = (Position, Rotation);
    }
}
