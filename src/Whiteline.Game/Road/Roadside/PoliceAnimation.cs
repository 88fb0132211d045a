namespace Whiteline.Game.Road;

/// <summary>Noses a waiting police car toward the road, from whichever side it stands on.</summary>
public sealed class PoliceAnimation : Component
{
    public const string Left = "Left", Right = "Right";
    private const int OpeningClips = 5;

    public required Animator thisAnimation;
    public required string[] animationNames;

    protected override void OnStart() => thisAnimation.Play(animationNames[Dice.Cosmetic.Int(0, OpeningClips)]);

    protected override void OnFrame() => thisAnimation.Play(Position.X > 0f ? Left : Right);
}
