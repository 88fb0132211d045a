namespace Whiteline.Game.Modes;

/// <summary>The lip of the ramp: the player's bike flies on in slow motion, and the race is won.</summary>
public sealed class jumpTrigger : Component, ITriggerListener
{
    public const float SlowMotion = 0.35f, FlightSeconds = 2f;

    private const float FlightAngularDrag = 1f, FlightDrag = 0.5f;

    public required SceneObject cam;

    private bool jumped;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (jumped || other.Body is not { Object.Tag: Tags.Player } bike || KX_OptionsHandler.instance is not { } options) return;

        jumped = true;
        cam.Active = true;
        SmoothFollow.gameOver = true;
        options.Mobilebuttons.Active = options.KXstats.Active = options.KXcamera.Enabled = false;
        Clock.Scale = SlowMotion;
        (bike.AngularDrag, bike.Drag) = (FlightAngularDrag, FlightDrag);
        bike.Frozen = Freeze.TurnZ;
        After(FlightSeconds, winner);
    }

    private static void winner()
    {
        KX_OptionsHandler.instance?.winRacepanal?.Active = true;

        // Time goes on behind the panel, and the course does not.
        KX_PlayerHandler.instance?.carController.KillEngine();
    }
}
