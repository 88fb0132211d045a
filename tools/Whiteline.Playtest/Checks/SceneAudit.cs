/*
 * Examines the playing scene in two ways and returns a sentence for each problem. WiringProblems
 * reads the live components by reflection for unset fields, buttons without an action and missing
 * animator states. TextProblems lays out a copy of the scene at several window sizes, opens its
 * hidden panels group by group and lets UiAudit judge the labels; it changes the shared display
 * size meanwhile and puts it back at the end.
 */
using System.Reflection;

namespace Whiteline.Playtest.Checks;

/// <summary>Finds what is wrong with the scene that is playing, without having to play every corner of it.</summary>
public static class SceneAudit
{
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];
    private static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<string> Problems() =>
        [.. Stage.Objects.SelectMany(node => node.Components).SelectMany(WiringProblems), .. TextProblems()];

    private static IEnumerable<string> WiringProblems(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsValueType) continue;

            var (value, declared) = (field.GetValue(component), Nullability.Create(field));
            // An array can be set and still have gaps; a null item counts only if the element type
            // is declared non-nullable.
            var hasHole = value is object?[] items
                && declared.ElementType?.ReadState == NullabilityState.NotNull && items.Contains(null);
            if (hasHole || (value is null && declared.ReadState == NullabilityState.NotNull))
                yield return $"{component}: {field.Name} is not set.";
        }

        if (component is Button { HasAction: false, Interactable: true }) yield return $"{component} has no action.";
        if (component is not Animator animator) yield break;

        foreach (var state in animator.Clips.SelectMany(clip => clip.Exits).Where(state => !animator.Has(state)))
            yield return $"{component} has no state \"{state}\".";
    }

    /// <summary>
    /// Lays out a second copy of the scene that never wakes, so every hidden panel can be opened without effect.
    /// </summary>
    private static List<string> TextProblems()
    {
        var problems = new List<string?>();
        var original = Display.Current.Size;
        // The query is lazy, and enumerating it again would build another copy, so the labels are
        // put in a list at once.
        var nodes = GameScenes.All[Stage.SceneIndex].Build().SelectMany(root => root.Object.Tree());
        var labels = nodes.SelectMany(node => node.Components.OfType<Label>()).ToList();
        foreach (var size in WindowSizes)
        {
            Display.Current.Size = size;
            // GroupBy reads all the labels before it yields the first group, so the panels are
            // worked out before any of them is opened.
            foreach (var group in labels.GroupBy(label => PanelOf(label.Object)))
            {
                // The list must be fixed before the nodes are switched on: a lazy query would then
                // find none left to switch off again.
                var hidden = Lineage(group.Key).Where(node => !node.Active).ToList();
                hidden.SetActive(true);
                foreach (var top in group.Select(label => TopRectOf(label.Object)).Distinct()) top.Refresh();
                problems.AddRange([.. group.Select(UiAudit.TextProblem), .. group.Select(UiAudit.WindowProblem)]);
                hidden.SetActive(false);
            }
        }

        Display.Current.Size = original;
        return [.. problems.OfType<string>().Distinct()];
    }

    /// <summary>The nearest object that has to be switched on for this one to show.</summary>
    private static SceneObject PanelOf(SceneObject node) => Lineage(node).FirstOrDefault(above => !above.Active) ?? node.Root;

    /// <summary>
    /// Lineage runs from the node up to the root, so the last rectangle found is the topmost. Last
    /// throws if there is none.
    /// </summary>
    private static UiRect TopRectOf(SceneObject node) =>
        Lineage(node).Select(above => above.Find<UiRect>()).OfType<UiRect>().Last();

    private static IEnumerable<SceneObject> Lineage(SceneObject node) =>
        node.Parent is { } parent ? Lineage(parent).Prepend(node) : [node];
}
