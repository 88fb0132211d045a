/*
 * Assembles a rider from the parts of Leathers and HelmetModel, hangs it on the bike at the hips,
 * and gives a RiderBody the limbs, targets and angles it poses with. The animators are attached
 * afterwards, since they act on that body.
 */
namespace Whiteline.Content.Models;

/// <summary>Puts a jointed rider on a bike.</summary>
internal static class RiderModel
{
    public static RiderBody Seat(Outfit outfit, BikeDesign design, SceneObject bike, SceneObject bars)
    {
        var figure = bike.Add(new SceneObject("Rider").At(design.Hips));
        var leathers = new Leathers(outfit);

        // A side of -1 mirrors the part in x. The key holds the number and not the colours, so
        // outfits that differ need different numbers.
        SceneObject Part(string name, Func<Solid> solid, float side = 1f) => figure.Add(new SceneObject(name)).With(
            new MeshView(Assets.Once($"rider {outfit.Number} {name} {side}", () => solid().Scaled(side, 1f, 1f).ToMesh())));
        Limb Arm(float side) => new(Part("Upper arm", leathers.UpperArm, side), Part("Forearm", leathers.Forearm, side),
            Part("Glove", leathers.Glove, side), Leathers.UpperArmLength, Leathers.ForearmLength);
        Limb Leg(float side) => new(Part("Thigh", leathers.Thigh, side), Part("Shin", leathers.Shin, side),
            Part("Boot", leathers.Boot, side), Leathers.ThighLength, Leathers.ShinLength);
        // Grips are children of the bars and turn with them, while the pegs below are fixed to the
        // bike.
        SceneObject Grip(float side) =>
            bars.Add(new SceneObject("Grip").At(design.Grip with { X = side * design.Grip.X }).Turned(12f, side * 10f, 0f));
        SceneObject Peg(float side) => bike.Add(new SceneObject("Peg").At(design.Peg with { X = side * design.Peg.X }));

        // The toes pitch from 22 to -25 degrees as the peg lies further forward; a peg at z 0.025,
        // halfway, gives -1.5.
        var body = figure.Add(new RiderBody
        {
            pelvis = Part("Pelvis", leathers.Pelvis), torso = Part("Torso", leathers.Torso),
            head = Part("Head", () => HelmetModel.Build(outfit.Helmet)),
            leftArm = Arm(-1f), rightArm = Arm(1f), leftLeg = Leg(-1f), rightLeg = Leg(1f),
            leftGrip = Grip(-1f), rightGrip = Grip(1f), leftPeg = Peg(-1f), rightPeg = Peg(1f),
            restPitch = design.Posture.AtEase, tuckPitch = design.Posture.FlatOut,
            toePitch = 22f.Blend(-25f, design.Peg.Z.Between(-0.3f, 0.35f)),
        });
        figure.With(RiderAnimators.Riding(body));
        body.handsAnimator = body.rightArm.End.Add(RiderAnimators.RightHand(body));
        body.clutchAnimator = body.leftArm.End.Add(RiderAnimators.LeftHand(body));
        // Comes last, because it needs the limbs, grips and pegs to be in place.
        body.Pose();
        return body;
    }
}
