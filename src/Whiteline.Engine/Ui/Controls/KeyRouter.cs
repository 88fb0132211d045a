/*
 * Each key has a slot for the button it holds down, from the press until the key comes up or the
 * button can no longer be reached. A click comes with the press, not the release. A key that loses
 * its button can find another only on the next call of Route.
 */
namespace Whiteline.Engine.Ui;

/// <summary>Lets each key press the topmost button that has it and that the pointer could reach.</summary>
internal sealed class KeyRouter(UiSystem ui)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Indexed by the key's number, so every value of Key must lie below the count of keys.
    /// </summary>
    private readonly Button?[] holding = new Button?[Keys.Length];

    public void Route()
    {
        foreach (var key in Keys)
        {
            ref var button = ref holding[(int)key];
            try
            {
                if (button is not null || Controls.IsHeld(key)) Route(key, ref button);
            }
            catch (Exception error)
            {
                Log.Error(button ?? (object)key, error);
            }
        }
    }

    private void Route(Key key, ref Button? held)
    {
        if (held is { } button)
        {
            if (Controls.IsHeld(key) && IsReachable(button)) return;
            // Emptied before the release, so that a handler that throws is not called again next
            // frame.
            held = null;
            button.Release();
        }
        else if ((ui.Focus is null || key is Key.Enter or Key.Escape) && ButtonFor(key) is { } found)
        {
            held = found;
            found.Press();
            if (Controls.WasPressed(key)) ui.Click(found);
        }
    }

    private Button? ButtonFor(Key key)
    {
        for (var i = ui.Targets.Count - 1; i >= 0; i--)
        {
            if (ui.Targets[i].Control is Button button && Array.IndexOf(button.Keys, key) >= 0
                && (button.IsPedal || Controls.WasPressed(key)) && IsReachable(button)) return button;
        }

        return null;
    }

    private bool IsReachable(Button button) => button.IsUsable && ui.PixelOf(button) is not null;
}
