/*
 * Draws a winning element and a number of full turns in StartSpin, then turns the ring until both
 * are reached. OnPhysicsStep drives it, calling Spin while IsSpinning and then Settle while
 * isSettling; the two flags are never set together. Spin moves the highlight and label along
 * through Select, and at the end shows the reward object with the same index and schedules the
 * card's flight.
 */
namespace Whiteline.Game.Rewards;

/// <summary>A ring of buttons that spins faster and faster until a drawn one is under the pointer.</summary>
public sealed class WQD_RadialMenu : Component
{
    private const int FewestTurns = 3, MostTurns = 5;
    private const float RestSpeed = 0.1f, CruiseShortfall = 5f, WindUpRate = 0.05f, CruiseRate = 0.01f;
    private const float CardDelay = 3f, SettledWithin = 0.5f;

    /// <summary>Anticlockwise, the first of them <see cref="globalOffset"/> degrees from the top.</summary>
    public required WQD_RadialMenuElement?[] elements;

    public required MainMenuScript mainMenuObj;
    public required SceneObject[] selectedRewardObj;
    public SceneObject? selectionFollowerContainer;
    public Label? textLabel;
    public bool useSelectionFollower = true;
    public float globalOffset, maxMotionSpeed = 10f;

    private float motionSpeed = 0.5f;
    private int steps, target, turns;
    private bool isCruising, isSettling;

    public bool IsSpinning { get; private set; }
    public int Selected { get; private set; }

    /// <summary>
    /// Degrees between neighbours. The ring needs at least one element, since OnStart already reads
    /// the first.
    /// </summary>
    private float angleOffset => 360f / elements.Length;

    public void StartSpin()
    {
        if (IsSpinning) return;

        (IsSpinning, isSettling) = (true, false);
        (target, turns) = (Dice.Rules.Int(0, elements.Length), Dice.Rules.Int(FewestTurns, MostTurns + 1));
    }

    protected override void OnCreate()
    {
        if (Object.Find<UiRect>() is null)
            Log.Error($"Radial Menu: Rect Transform for radial menu {Object.Name} could not be found. "
                + "Please ensure this is an object parented to a canvas.");
        if (useSelectionFollower && selectionFollowerContainer is null)
            Log.Error($"Radial Menu: Selection follower container is unassigned on {Object.Name}, "
                + "which has the selection follower enabled.");
        foreach (var (index, element) in elements.Index())
            if (element is null) Log.Error($"Radial Menu: element {index} in the radial menu {Object.Name} is null!");
    }

    protected override void OnStart()
    {
        TurnTo(-globalOffset);
        Select(Selected);
    }

    // Presses belong to frames: a physics step can miss one, or see it twice.
    protected override void OnFrame()
    {
        var touched = Controls.Touches is [{ Phase: TouchPhase.Began }, ..];
        if (IsSpinning && (touched || Controls.WasPressed(Key.Enter))) elements[Selected]?.button.Click();
    }

    protected override void OnPhysicsStep()
    {
        if (IsSpinning) Spin();
        else if (isSettling) Settle();
    }

    private void Spin()
    {
        // Latches at a third of the top speed: with a maximum of 10 that is about 3.3, after which
        // the speed eases towards 10 - 5 = 5.
        isCruising |= motionSpeed >= maxMotionSpeed / 3f;
        motionSpeed = isCruising
            ? motionSpeed.Blend(maxMotionSpeed - CruiseShortfall, Clock.Step * CruiseRate)
            : motionSpeed.Blend(maxMotionSpeed, Clock.Step * WindUpRate);

        // The angle is the step count times the present speed, not a sum of past steps, so the
        // count restarts with each spin.
        var turned = ++steps * motionSpeed;
        // Half a place is added so that the nearest element wins. With 8 elements, no offset and
        // 100 degrees turned, 90 + 100 + 22.5 = 212.5, and 212.5 / 45 gives index 4.
        Select((int)((90f + turned - globalOffset + angleOffset / 2f).Wrap(360f) / angleOffset) % elements.Length);
        TurnTo(270f - turned);
        // The drawn element can pass several times, but only counts after enough full turns: with
        // 3 drawn, from 1080 degrees on.
        if (Selected != target || (int)(turned / 360f) < turns) return;

        (IsSpinning, isSettling) = (false, true);
        (steps, motionSpeed) = (0, RestSpeed);
        selectedRewardObj.ShowOnly(Selected);
        After(CardDelay, mainMenuObj.LuckyDrawCardAnim);
    }

    /// <summary>Eases the chosen element under the pointer, the short way round.</summary>
    private void Settle()
    {
        if (selectionFollowerContainer?.LocalEuler.Z is not { } now) return;

        var left = now.TurnTo(-globalOffset - angleOffset * Selected);
        // Each step covers only a fraction of what is left, so the ring would creep on without a
        // margin that counts as arrived.
        isSettling = MathF.Abs(left) > SettledWithin;
        if (isSettling) TurnTo(now + left * Clock.Step);
    }

    private void TurnTo(float degrees)
    {
        if (useSelectionFollower) selectionFollowerContainer?.LocalEuler = new(0f, 0f, degrees);
    }

    private void Select(int index)
    {
        Selected = index;
        textLabel?.Text = elements[index]?.label ?? "";
        for (var i = 0; i < elements.Length; i++) elements[i]?.highlight.Active = i == index;
    }
}
