namespace Whiteline.Content.Panels;

/// <summary>The developer's overlay of inputs, gears, torques and slips.</summary>
public static class TelemetryPanel
{
    public static SceneObject Build()
    {
        var readOut = Text("", 14f).Sized(440f, 140f).Aligned(Anchor.TopLeft);
        return Row(readOut, new Telemetry { readOut = readOut }).Padded(12f, 8f).On(Theme.Pane)
            .Pinned(Anchor.Top, 0f, -Theme.Margin).Named("Telemetry");
    }
}
