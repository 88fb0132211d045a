namespace Whiteline.Game.Modes;

/// <summary>A rival's six rays, four ahead and one to each side. Each pushes the steering away from what it hits.</summary>
public sealed class Feelers
{
    /// <summary>A front ray that has counted rests for this many steps.</summary>
    private const int RestingSteps = 4;

    private const float WideAngle = 10f, TightAngle = 5f, SideAngle = 90f;
    private const float WideStrength = 0.5f, TightStrength = 1f, HeightOverHub = 0.2f;
    private const int FrontRays = 4;

    public int obstacleLayers = Space.SeenLayers;
    public float wideRayLength = 20f, tightRayLength = 20f, sideRayLength = 3f;

    // The wide rays begin at rest.
    private int rightMain = RestingSteps, leftMain = RestingSteps, rightMain1, leftMain1;

    /// <summary>How much a hit's distance weakens its push.</summary>
    private float LerpInput;

    /// <param name="RayInput">The wish to steer right.</param>
    /// <param name="Raycasting">Some ray counted.</param>
    /// <param name="BoxedIn">All the front rays counted.</param>
    public readonly record struct Reading(float RayInput, bool Raycasting, bool BoxedIn);

    /// <summary>Call it once in each physics step.</summary>
    public Reading Feel(BKV_CarControllerV3 bike)
    {
        LerpInput = bike.speed switch { > 250f => 0.02f, > 200f => 0.01f, > 150f => 0.015f, > 100f => 0.025f, _ => LerpInput };

        var (front, counted) = (0f, 0);
        Front(ref rightMain, WideAngle, wideRayLength, WideStrength);
        Front(ref leftMain, -WideAngle, wideRayLength, WideStrength);
        Front(ref rightMain1, TightAngle, tightRayLength, TightStrength);
        Front(ref leftMain1, -TightAngle, tightRayLength, TightStrength);

        var (right, left) = (Push(bike, SideAngle, sideRayLength), Push(bike, -SideAngle, sideRayLength));
        var sides = (right ?? 0f) + (left ?? 0f);
        var boxedIn = counted == FrontRays;
        return new(boxedIn ? sides : sides + front, Raycasting: counted > 0 || (right ?? left) is not null, boxedIn);

        void Front(ref int rest, float angle, float length, float strength)
        {
            if (rest == 0 && Push(bike, angle, length) is { } push)
            {
                front += strength * push;
                counted++;
                rest = RestingSteps;
            }

            if (rest > 0) rest--;
        }
    }

    private float? Push(BKV_CarControllerV3 bike, float angle, float length)
    {
        var origin = bike.Position with { Y = bike.FrontLeftWheelCollider.Position.Y + HeightOverHub };
        var direction = Quaternion.Around(bike.Object.Up, angle).Turn(bike.Object.Forward);
        if (Space.CastRay(origin, direction, length, obstacleLayers, hitsTriggers: false) is not { } hit) return null;
        return hit.Collider.Object.IsWithin(bike.Object) ? null : MathF.Sign(angle) * (LerpInput * hit.Distance / length - 1f);
    }
}
