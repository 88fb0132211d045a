/*
 * Turns through the pictures for as long as its routine runs, and opens the link that shares the
 * index of the picture on show. The two arrays must therefore match in order and length.
 */
namespace Whiteline.Game.Services;

/// <summary>A carousel of pictures, each with its link.</summary>
public sealed class CustomAdsScript : Component
{
    private const float SecondsEach = 3f;

    public required SceneObject[] adsImgs;
    public required string[] adsLinks;

    private int adCounter;

    public void GoToAdsLink() => OutsideServices.Current.Links.Open(adsLinks[adCounter]);

    protected override void OnEnabled() => Run(Rotate());

    private IEnumerable<Wait> Rotate()
    {
        // The counter moves on only after the wait, so a click during it opens the visible
        // picture's link. Three pictures run 0, 1, 2, 0.
        for (; ; adCounter = (adCounter + 1) % adsImgs.Length)
        {
            adsImgs.ShowOnly(adCounter);
            yield return Wait.Seconds(SecondsEach);
        }
    }
}
