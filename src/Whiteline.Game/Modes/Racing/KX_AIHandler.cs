/*
 * Each frame a rider measures its lead over the player and, inside a set gap, raises
 * OnAiInvitationSend with its object and name. The reply comes through the KX_OptionsHandler
 * signals, which every enabled rider listens to, so a start or a decline is first matched against
 * this rider's object. isInvite holds back a second invitation until a decline, the end of its own
 * race or re-enabling, and isdeclined holds one back while the rider sulks.
 */
namespace Whiteline.Game.Modes;

/// <summary>Another rider on the road of the racing ride, who invites the player to a race on being caught up with.</summary>
public sealed class KX_AIHandler : Component, ITriggerListener
{
    public const float NearestInvitation = 10f, FarthestInvitation = 30f;

    private const float SulkSeconds = 15f;

    /// <summary>With the rider and his name.</summary>
    public static readonly Signal<SceneObject, string> OnAiInvitationSend = new();

    public required BoxCollider bodyCollider;
    public required BKV_CarControllerV3 CarController;
    public required string aiNameText;
    public required Picture portrait;

    private bool isInvite, isdeclined, raceStart;

    /// <summary>The races that the player has won in a row.</summary>
    private int counter;

    private static bool RideIsUnderWay =>
        KX_GamePlayHandler.Instance is { gameStarted: true, paused: false } && !SmoothFollow.gameOver
            && Saved.GameMode.Value != GameMode.NewRacing;

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.PickupKind != PickupKind.Booster) return;

        CarController.NosPick();
        other.RemovePickup();
    }

    protected override void OnEnabled()
    {
        isInvite = raceStart = false;
        Listen(KX_OptionsHandler.OnRaceStart, RaceStart);
        Listen(KX_OptionsHandler.OnRaceDecline, RaceDecline);
        Listen(KX_OptionsHandler.OnRaceEnd, RaceEnd);
    }

    protected override void OnFrame()
    {
        if (isInvite || isdeclined || KX_PlayerHandler.instance is not { raceStart: false } player) return;

        // Positive while the rider is ahead. With the player at z = 500, a rider at 520 invites,
        // but one at exactly 510 or 530, or behind, does not.
        var dis = Position.Z - player.Position.Z;
        if (dis is not (> NearestInvitation and < FarthestInvitation) || !RideIsUnderWay) return;

        isInvite = true;
        OnAiInvitationSend.Raise(Object, aiNameText);
    }

    /// <summary>
    /// Being switched off ends the sulk early, so the rider may invite again once it is back.
    /// </summary>
    protected override void OnDisabled() => isdeclined = false;

    private void RaceStart(SceneObject? ai)
    {
        if (ai == Object) (raceStart, CarController.NoS) = (true, KX_PlayerHandler.RaceNitro);
    }

    private void RaceDecline(SceneObject ai)
    {
        if (ai != Object) return;

        (isInvite, isdeclined) = (false, true);
        Analytics.Send($"RaceDecline_{counter}_v1292");
        After(SulkSeconds, disabling);
    }

    private void disabling() => isdeclined = false;

    private void RaceEnd(string winner)
    {
        if (raceStart) raceStart = isInvite = false;
        // The count goes up before the name is built, so the first win in a row sends RaceWin_1.
        if (winner == KX_OptionsHandler.PlayerWinner) Analytics.Send($"RaceWin_{++counter}_v1292");
        else counter = 0;
    }
}
