namespace Whiteline.Playtest.Checks;

/// <summary>Finds text that a player would see spill.</summary>
public static class UiAudit
{
    private const float Tolerance = 1.5f;

    /// <summary>Null when the text fits its own box and does not cross the edge of the plate or button that it is on.</summary>
    public static string? TextProblem(Label label)
    {
        if (label.Text.Length == 0) return null;
        if (label.Overflows) return $"\"{label.Text}\" does not fit its box in {label.Object.Path}.";

        for (var node = label.Object; node.Parent is { } parent && parent.Find<Mask>() is null; node = parent)
        {
            // What is swelling or turning may overlap for a moment.
            if (node.LocalScale != Vector3.One || !node.LocalRotation.IsIdentity) return null;
            if (parent.Find<Image>() is null && parent.Find<Button>() is null) continue;

            return Crosses(label, parent.Get<UiRect>().CanvasArea)
                ? $"\"{label.Text}\" crosses the edge of {parent.Path}."
                : null;
        }

        return null;
    }

    /// <summary>Null unless the window's edge cuts through the text.</summary>
    public static string? WindowProblem(Label label) =>
        label.Text.Length > 0 && label.Object.FindAbove<Mask>() is null && Crosses(label, Rect.Around(Vector2.Zero, Canvas.Size))
            ? $"\"{label.Text}\" is cut by the window's edge in {label.Object.Path}."
            : null;

    private static bool Crosses(Label label, Rect box)
    {
        var text = label.Rect.ToCanvas(label.TextArea);
        var allowed = box.Grown(Tolerance);
        var overlaps = text.Intersect(box) is { Width: > Tolerance, Height: > Tolerance };
        return overlaps && !(allowed.Contains(text.Min) && allowed.Contains(text.Max));
    }
}
