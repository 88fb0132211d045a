namespace Whiteline.Game.Services;

/// <summary>Asks for stars. Any rating leads to a feedback mail, and a good one to the store page first.</summary>
public sealed class GUI_RateUs : Component
{
    public const int Stars = 5, GoodRating = 4;

    private const float LaterDelay = 2.7f;
    private const int AskedEvery = 8;

    /// <summary>Null in the menu, where the panel is opened and closed by others.</summary>
    public GUI_GameOver? gUI_GameOver;

    public SceneObject thisPanel = null!, rateUsButton = null!, laterButton = null!;
    public SceneObject[] starFills = [];

    /// <summary>Draws the eye to the stars until one is clicked.</summary>
    public Animator animator = null!;

    /// <summary>Now and then, only to someone who has just won, and not in their first minutes.</summary>
    public static bool IsGoodMoment => Saved.GameMode.Value == GameMode.Challenges && Mode_Challenges.complete
        && ChallengeLevel.Chosen is { Kind: LevelKind.Career, Number: var number } && number % AskedEvery == 0;

    public bool IsOpenLink { get; private set; }

    private bool isMainMenu => gUI_GameOver is null;

    public static void SendEmail()
    {
        var subject = MyEscapeURL($"App Version: v{AppVersion.Text}");
        var body = MyEscapeURL("Please Enter your message here");
        OutsideServices.Current.Links.Open($"mailto:{LinkSettings.Current.SupportMail}?subject={subject}&body={body}");
    }

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void ShowRateUsPanel()
    {
        if (isMainMenu || Saved.DoneRating.Exists || Saved.DontAskForRating.Exists) return;

        thisPanel.Active = true;
        Invite();
    }

    /// <summary>An empty star lights up with those before it; a lit one goes out with those after it.</summary>
    /// <param name="number">From 1.</param>
    public void StarClick(int number)
    {
        var lit = starFills[number - 1].Active ? number - 1 : number;
        starFills.ShowFirst(lit);
        IsOpenLink = lit >= GoodRating;
        rateUsButton.Active = true;
        DisableAnimator();
    }

    public void DisableAnimator() => animator.Active = false;

    public void OnLater() => laterButton.Active = true;

    public void RateButton()
    {
        Close();
        RateUS();
    }

    public void RateUS()
    {
        if (IsOpenLink) OutsideServices.Current.Links.Open(LinkSettings.Current.StorePage);
        SendEmail();
    }

    public void LaterButton()
    {
        if (gUI_GameOver is null) return;

        Close();
        gUI_GameOver.ShowButons();
    }

    public void DontAskAgain() => (Clock.Scale, Saved.DontAskForRating.Value) = (1f, true);

    protected override void OnEnabled()
    {
        if (isMainMenu) Invite();
    }

    protected override void OnDisabled() => laterButton.Active = false;

    private void Invite()
    {
        animator.Active = true;
        After(LaterDelay, OnLater);
    }

    private void Close() => (Clock.Scale, thisPanel.Active) = (1f, false);
}
