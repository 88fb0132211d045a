/*
 * Checks the panel animations of AnimationHandler and the menu on a bare panel with one child.
 * Scalings change the scale of the panel itself, while slides move its body, so the tests read a
 * different object for each. Each test looks at the state right after the start or during a short
 * delay, and again once the animation has had time to end.
 */
namespace Whiteline.Tests.Game.Menu;

public sealed class PanelTweenTests : MenuTest
{
    private readonly SceneObject body = new("Body");
    private readonly SceneObject panel;

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets a fresh panel. Open has to come
    /// first, as it loads the scene that the panel is added to.
    /// </summary>
    public PanelTweenTests()
    {
        Open();
        panel = Stage.Add(new SceneObject("Panel").With(body));
    }

    private static AnimationHandler Handler => AnimationHandler.Instance!;

    [Fact]
    public void A_scaling_jumps_to_its_start_and_only_a_folding_hides_the_panel()
    {
        Vector3 flatX = new(0f, 1f, 1f), flatY = new(1f, 0f, 1f);
        (Action Begin, Vector3 From, Vector3 To, bool Stays)[] scalings =
        [
            (() => Handler.ScaleX_PanelAnim(panel, 1, 0), flatX, Vector3.One, true),
            (() => Handler.ScaleY_PanelAnim(panel, 1, 0), flatY, Vector3.One, true),
            (() => Handler.DeScaleX_PanelAnim(panel, 0, 1), Vector3.One, flatX, false),
            (() => Handler.DeScaleY_PanelAnim(panel, 0, 1), Vector3.One, flatY, false),
            (() => Menu.DeScaleX_UIAnim(panel, 0, 1), Vector3.One, flatX, false),
            (() => Menu.ScalingPanelAnim(panel, new(2f), Vector3.Zero), Vector3.Zero, new(2f), true),
        ];
        // The panel is reset before each entry, since the folding ones leave it hidden and flat.
        foreach (var (begin, from, to, stays) in scalings)
        {
            (panel.Active, panel.LocalScale) = (true, Vector3.One);
            begin();
            // No frame has run yet, so the starting scale must be set by the call itself;
            // otherwise the panel would flash at full size.
            Assert.Equal((from, true), (panel.LocalScale, panel.Active));
            Play(0.6f);
            Assert.Equal((to, stays), (panel.LocalScale, panel.Active));
        }
    }

    [Fact]
    public void A_panel_slides_in_after_a_beat_and_is_hidden_once_it_has_slid_out()
    {
        panel.Active = false;
        Handler.GenericAnimPlayFunc(panel, -500, 0, funcType: true);
        // At 0.1 seconds the slide in is still waiting and the panel is hidden; by 0.6 seconds the
        // body has gone from -500 to 0.
        Play(0.1f);
        Assert.False(panel.Active);
        Play(0.5f);
        Assert.Equal((true, 0f), (panel.Active, body.LocalPosition.X));

        Handler.GenericAnimPlayFunc(panel, 0, 500, funcType: false);
        Play(0.1f);
        Assert.True(panel.Active);
        Play(0.5f);
        Assert.Equal((false, 500f), (panel.Active, body.LocalPosition.X));
    }
}
