namespace Whiteline.Game.Road;

// Putting a car in a lane.
public sealed partial class KX_TrafficPooling
{
    private const float PitExitGap = 50f;

    // Metres ahead of the camera, or of the car before, from which each placement draws.
    private static readonly (int From, int Below) FirstLead = (200, 250), RecycledLead = (250, 300), PitExitLead = (90, 125);
    private static readonly (int From, int Below) ReviveLead = (50, 65), ReviveGap = (20, 30);

    /// <summary>The lane that is next when cars are dealt out in turn.</summary>
    private int counter;

    private static int Draw((int From, int Below) metres) => Dice.Rules.Int(metres.From, metres.Below);

    private static bool IsOncoming(float x) => x <= 0f && KX_GamePlayHandler.Instance?.mode == KX_GamePlayHandler.Mode.TwoWay;

    private static bool Overlap(BoxCollider box, BoxCollider other) =>
        KX_BoundsExtension.ContainBounds(box.Bounds.Centre, box.Bounds, other.Bounds);

    private void ReAlignTraffic(KX_TrafficCar car, float z)
    {
        counter = Dice.Rules.Int(0, lines.Length);
        if (CheckPoint.pitLaneClosed && counter == 0) counter = 1;
        if (CheckPointEntr && counter == 1) counter = 2;
        Place(car, counter, z);
    }

    private void ReAlignTraffic2(KX_TrafficCar car, int place) =>
        Place(car, NextLane(lowest: 0), CameraZ + Draw(PitExitLead) + PitExitGap * place);

    private int NextLane(int lowest)
    {
        counter = Math.Max(counter % lines.Length, lowest);
        return counter++;
    }

    /// <summary>A car that finds its place taken waits there, switched off, for its next turn.</summary>
    internal void Place(KX_TrafficCar car, int lane, float z)
    {
        car.wrongTrafficVechicle = IsOncoming(lines[lane]) && !CheckPointEntr;
        car.Position = new(lines[lane], car.Position.Y, z);
        car.Rotation = Quaternion.Around(Vector3.Up, car.wrongTrafficVechicle ? 180f : 0f);
        car.currentLine = lane;
        car.isBlink = false;
        car.Active = true;
        car.bodyCollider.Object.Layer = Layers.Traffic;
        car.OnReAligned();
        if (CheckIfClipping(car)) car.Active = false;
    }

    private bool CheckIfClipping(KX_TrafficCar placed)
    {
        foreach (var car in _trafficCars)
            if (car != placed && car.Active && Overlap(placed.triggerCollider, car.triggerCollider)) return true;
        foreach (var rider in _aiCars)
            if (rider.Active && Overlap(placed.triggerCollider, rider.bodyCollider)) return true;
        return false;
    }
}
