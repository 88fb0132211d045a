using Whiteline.Playtest.Harness;

namespace Whiteline.Playtest.Riding;

/// <summary>
/// A rider who looks at the road and answers with the real keys, from now until it is disposed. Its wishes can be changed
/// at any time. It lets go while the bike cannot be ridden, and takes up whichever bike comes next.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private const float ThinkingTime = 0.045f;

    /// <summary>The speed, in km/h, by which it lets the bike run past the one it wants before braking.</summary>
    private const float Overspeed = 12f;

    private const float WorthwhileNitro = 25f;

    private readonly Playthrough game;
    private readonly Lookout lookout = new();
    private readonly RoutePlanner planner = new();
    private readonly HashSet<Key> held = [];
    private float lastThought = float.MinValue;

    public Autopilot(Playthrough game)
    {
        this.game = game;
        game.BeforeFrame += Ride;
    }

    /// <summary>In km/h.</summary>
    public float TargetSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Waits in the pit garage and at the warning about closed lanes, where it would otherwise press on.</summary>
    public bool Lingers { get; set; }

    public bool NeverBrakes { get; set; }
    public bool UsesNitro { get; set; }
    public bool SeeksNearMisses { get; set; }

    /// <summary>The stretch of x that it keeps to when the traffic allows.</summary>
    public (float From, float To)? Keeps { get; set; }

    /// <summary>Picks the colliders to ride into, such as pickups or cars to ram.</summary>
    public Func<Collider, bool>? Seeks { get; set; }

    /// <summary>Picks triggers to stay out of. Traffic and anything solid are always avoided, unless they are sought.</summary>
    public Func<Collider, bool>? Avoids { get; set; }

    public static (float From, float To) LeftSide => (-6f, -1f);
    public static (float From, float To) RightSide => (1f, 6f);

    /// <summary>Lanes count from 0 on the left.</summary>
    public static (float From, float To) Lane(int index) => (RoadTraffic.Lanes[index] - 0.3f, RoadTraffic.Lanes[index] + 0.3f);

    public static bool IsTraffic(Collider collider) => collider.Object.Layer == Layers.Traffic;

    public void Dispose()
    {
        game.BeforeFrame -= Ride;
        LetGo();
    }

    private static bool IsAskedToGoOn() => KX_OptionsHandler.instance is { PitDangerPanel.Active: true }
        || (CheckPoint.insideCheckPoint && Stage.Find<CheckPoint>() is { GaragePanel.Active: true, OpenWindow: GarageWindow.None });

    private void Ride()
    {
        var isHeldUp = !Lingers && IsAskedToGoOn();
        Hold(Key.Enter, isHeldUp && !held.Contains(Key.Enter));
        if (isHeldUp) return;

        if (BKV_MobileButtons.ins?.Playercar is not { canControl: true, IsRunning: true } bike || Clock.Scale == 0f)
        {
            LetGo();
            return;
        }

        if (MathF.Abs(Clock.Time - lastThought) < ThinkingTime) return;
        lastThought = Clock.Time;

        var route = planner.Plan(bike, lookout.Survey(bike, Seeks, Avoids), TargetSpeed, Keeps, SeeksNearMisses);
        var eases = route.IsBlocked || bike.speed > TargetSpeed;
        Hold(Key.Left, route.Steering < 0);
        Hold(Key.Right, route.Steering > 0);
        Hold(Key.Up, !eases);
        Hold(Key.Down, !NeverBrakes && bike.speed > bike.minimumSpeed && (route.IsBlocked || bike.speed > TargetSpeed + Overspeed));
        Hold(Key.Space, UsesNitro && !eases && (held.Contains(Key.Space) ? bike.HasNitro : bike.NoS > WorthwhileNitro));
    }

    /// <summary>Leaves alone the keys that a journey holds itself, and presses again those that a loss of focus let go.</summary>
    private void Hold(Key key, bool down)
    {
        var changes = down ? held.Add(key) || !Controls.IsHeld(key) : held.Remove(key);
        if (changes) game.SetKey(key, down);
    }

    private void LetGo()
    {
        foreach (var key in held) game.SetKey(key, false);
        held.Clear();
    }
}
