namespace Whiteline.Game.Services;

/// <summary>The menu's stars: a good rating is offered the store page, and a poor one a mail.</summary>
public sealed class RateUsPanelScript : Component
{
    public SceneObject[] fillersList = [];
    public SceneObject RateUsPlayStoreButton = null!, EmailText = null!;

    public void StarsClick(int index) => Light(index + 1);

    protected override void OnEnabled() => Light(0);

    private void Light(int stars)
    {
        fillersList.ShowFirst(stars);
        RateUsPlayStoreButton.Active = stars >= GUI_RateUs.GoodRating;
        EmailText.Active = stars is > 0 and < GUI_RateUs.GoodRating;
    }
}
