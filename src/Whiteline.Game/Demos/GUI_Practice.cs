namespace Whiteline.Game.Demos;

/// <summary>Keeps the player's bike and the angle of the last collision where a debugger can see them.</summary>
public sealed class GUI_Practice : Component, IContactListener
{
    public KX_PlayerHandler? Player { get; private set; }
    public float ContactAngle { get; private set; }

    public void OnContactBegan(in Contact contact) => ContactAngle = contact.Normal.AngleTo(Vector3.Forward);

    protected override void OnFrame() => Player = Player.Alive() ?? KX_PlayerHandler.instance;
}
