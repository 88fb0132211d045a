namespace Whiteline.Game.Modes;

/// <summary>What the screen shows of an outrun race: who the rival is, the gap, and the verdict.</summary>
public sealed class OutrunPanels : Component
{
    private static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f);

    public Label aiInvitationText = null!;
    public Animator countDownAnimator = null!;
    public List<Image> rivalPortraits = [];

    public SceneObject gauge = null!;
    public Label DistanceText = null!, rivalName = null!, clock = null!;
    public Image DistanceImage = null!;
    public required Picture RedSprite, GreenSprite;

    /// <summary>The words for the player's lead, and for the rival's.</summary>
    public SceneObject[] Message = [];

    /// <summary>It comes and goes by itself whenever it is switched on.</summary>
    public Animator raceEndPanel = null!;
    public Label resultText = null!;
    public SceneObject wonEmblem = null!, lostEmblem = null!;

    public void Introduce(KX_AIHandler rival)
    {
        rivalName.Text = rival.aiNameText;
        foreach (var image in rivalPortraits) image.Picture = rival.portrait;
    }

    /// <param name="gap">Positive while the rival is ahead.</param>
    public void ShowGap(float gap, float seconds)
    {
        var (trails, metres) = (gap >= 0f, MathF.Abs(gap));
        DistanceText.Show($"{(trails ? "-" : "+")}{(int)metres}");
        (DistanceText.Color, DistanceImage.Picture) = trails ? (Red, RedSprite) : (Green, GreenSprite);
        DistanceImage.Fill = metres / KX_OptionsHandler.WinningGap;
        Message.ShowOnly(trails ? 1 : 0);
        clock.ShowTime(MathF.Floor(seconds));
    }

    public void ShowVerdict(string text, bool won)
    {
        (resultText.Text, wonEmblem.Active, lostEmblem.Active) = (text, won, !won);
        raceEndPanel.ShowAfresh();
    }
}
