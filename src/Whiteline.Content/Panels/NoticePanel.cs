namespace Whiteline.Content.Panels;

/// <summary>The banner for what the host has to say. It hangs from the top edge, clear of every panel's own toasts.</summary>
public static class NoticePanel
{
    public static SceneObject Build()
    {
        var message = Strong("");
        var body = Row(Icon(Icons.Info).Colored(Theme.Amber), message).Spaced(12f).Padded(32f, 14f)
            .On(Theme.Pane with { Radius = 6f, Slant = Theme.Slant, Border = Theme.Amber })
            .Pinned(Anchor.Top, 0f, -Theme.Margin);
        var banner = Sheet("Notice", body).Entering(SlideIn(body, 0f, 60f)).Hidden();
        return Canvas.Create("Notices", CanvasOrder.Notices, banner, new NoticeBanner { banner = banner, message = message });
    }
}
