namespace Whiteline.Game.Ride;

// The figures and flags of the ride that the HUD, the modes, the traffic and the results read.
public sealed partial class KX_PlayerHandler
{
    public const int MaxLives = 10;
    public const float PowerUpSeconds = 15f;

    public static KX_PlayerHandler? instance { get => field.Alive(); private set; }

    /// <summary>From a fatal crash until the revive is taken or passed up.</summary>
    public static bool isRevive { get; set; }

    /// <summary>Set by a fatal crash, and cleared by the crash panel when it has seen it.</summary>
    public static bool collisionOccured { get; set; }

    public static bool GoldenNOS { get; set; }

    /// <summary>In km/h, as of the start of this frame.</summary>
    public float speed { get; set; }

    /// <summary>In kilometres.</summary>
    public float distance { get; set; }

    /// <summary>In metres.</summary>
    public float GoalDistance { get; set; }

    public float score { get; set; }
    public int combo { get; set; }

    /// <summary>Seconds since the last near miss.</summary>
    public float comboTime { get; private set; }

    public int nearMisses { get; set; }
    public float highSpeedCurrent { get; set; }
    public float highSpeedTotal { get; set; }
    public float opposideDirectionCurrent { get; set; }
    public float opposideDirectionTotal { get; set; }
    public float timeLeft { get; set; } = 100f;

    public int perfectShift { get; set; }
    public int goodShift { get; set; }
    public int perfectStart { get; set; }
    public int goodStart { get; set; }

    public int livesCount { get; set; } = 1;
    public bool gameOver { get; set; }
    public bool isBlink { get; private set; }

    /// <summary>For a moment after a blow, while the camera shakes.</summary>
    public bool shake { get; private set; }

    public bool FireBoostOn { get; set; }
    public bool ghostOn { get; set; }
    public bool shieldOn { get; set; }
    public bool magnetPicked { get; set; }

    /// <summary>The length of the running fire boost, or 0.</summary>
    public float fireBoosterTime { get; set; }

    public float WaitForFireBoost { get; set; } = PowerUpSeconds;
    public float waitForGhost { get; set; } = PowerUpSeconds;
    public float waitForShield { get; set; } = PowerUpSeconds;
    public float WaitForMagnet { get; set; } = 7f;

    /// <summary>Inside the helicopter's circle of light.</summary>
    public bool HeliStayBool { get; set; }

    public bool HeliAttackBool { get; set; }
    public bool HeliJammerCrash { get; set; }

    public bool raceAccept { get; set; }
    public bool raceStart { get; set; }

    /// <summary>The rival of the outrun race.</summary>
    public SceneObject? ai { get; private set; }

    /// <summary>Parked in the pit garage.</summary>
    public bool Checkpoint { get; private set; }

    /// <summary>The police are timing the bike.</summary>
    public bool startCheck { get; private set; }

    public bool dragrace { get; private set; }
}
