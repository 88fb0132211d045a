namespace Whiteline.Game.Foundation;

/// <summary>Marks the launch and hands over to the splash.</summary>
public sealed class StartFirstSceneOnAwake : Component
{
    public bool LogMessages;

    protected override void OnCreate()
    {
        Saved.JustLaunched.Value = true;
        Saved.Bike(Saved.StarterBike).Owned.Value = true;
        Stage.Load(LoadingSplash.SceneName);

        // The host may have switched the log on already, for a developer who asked for it.
        Log.DebugEnabled |= LogMessages;
    }
}
