namespace Whiteline.Game.Ride;

/// <summary>An arm or a leg: two bones that lie along their own z axes, with y toward the outside of the joint, and a hand or boot.</summary>
public sealed record Limb(SceneObject Upper, SceneObject Lower, SceneObject End, float UpperLength, float LowerLength)
{
    /// <summary>Joins root and goal, with the joint pointing as nearly along <paramref name="bend"/> as it can.</summary>
    public void Reach(Vector3 root, Vector3 goal, Vector3 bend, Quaternion endRotation)
    {
        var distance = Math.Max(Vector3.Distance(root, goal), 0.05f);
        var along = (goal - root).Direction;
        var outward = (bend - along * Vector3.Dot(bend, along)).Direction;

        // A limb that is a little too short stretches: that shows far less than a hand that leaves its grip.
        var stretch = Math.Max(1f, distance / (UpperLength + LowerLength));
        var (upper, lower) = (UpperLength * stretch, LowerLength * stretch);
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2f * distance);
        var joint = root + along * toJoint + outward * MathF.Sqrt(Math.Max(0f, upper * upper - toJoint * toJoint));

        Lay(Upper, root, joint);
        Lay(Lower, joint, goal);
        (End.LocalPosition, End.LocalRotation) = (goal, endRotation);

        void Lay(SceneObject bone, Vector3 from, Vector3 to) =>
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) =
                (from, Quaternion.Facing(to - from, outward), new(1f, 1f, stretch));
    }
}
