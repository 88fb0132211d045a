/*
 * Starts a coroutine for each part, so the delays run side by side and the order of entry comes
 * from animDelay, not from the array.
 */
namespace Whiteline.Game.Menu;

/// <summary>Brings the parts of a panel in one after another, each time the panel opens.</summary>
public sealed class PanelComonentsController : AnimatingComponents
{
    public required AnimComponent[] components;

    protected override void OnEnabled()
    {
        foreach (var part in components) Run(BringIn(part));
    }

    private static IEnumerable<Wait> BringIn(AnimComponent part)
    {
        part.animObj.Active = false;
        yield return Wait.Seconds(part.animDelay);

        MainMenuScript.ins?.PlayBtnSound(MenuSound.PartIn);
        part.animObj.Active = true;
        // A type outside these three gets no tween: the part just appears after its delay.
        Action<SceneObject, float, float, float>? tween = part.animType switch
        {
            PartEntrance.ScaleX => ScaleXAnimFun,
            PartEntrance.ScaleY => ScaleYAnimFun,
            PartEntrance.Fade => FadeInOutAnimFunc,
            _ => null,
        };
        // The final value goes before the initial one.
        tween?.Invoke(part.animObj, part.finalValue, part.initialValue, part.animTime);
    }
}
