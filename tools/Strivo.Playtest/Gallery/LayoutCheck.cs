using System.Drawing;

namespace Strivo.Playtest.Gallery;

/// <summary>
/// Finds the layout faults that a player would trip over: a control that reaches past the edge of the view, two
/// controls whose hit areas overlap, so that a press may land on the wrong one, and two panels that overlap, so that one
/// covers the other's edge and what is written there. Only the layers that take presses are judged: beneath a modal
/// dialog nothing can be pressed, and the dialog is meant to cover what is there. An advert that is not full-screen
/// covers no heading and no control of the screen beneath it.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Less than this is rounding, not a fault.</summary>
    const float Slack = 0.5f;

    /// <param name="panels">The panels on screen, or none to judge only the controls.</param>
    /// <param name="adverts">The parts of adverts that stand over the screen, each with its layer's order.</param>
    /// <returns>One line for each fault, naming the controls and where they are.</returns>
    public static List<string> Problems(IReadOnlyList<UiItem> visible, Vector2 screenSize, IReadOnlyList<UiItem>? panels = null,
        IReadOnlyList<(SceneObject Part, int LayerOrder)>? adverts = null)
    {
        var controls = OnTop(visible.Where(static item => item.IsControl).ToList());
        var problems = new List<string>();
        var view = new RectangleF(0, 0, screenSize.X, screenSize.Y);
        view.Inflate(Slack, Slack);
        foreach (var control in controls)
        {
            var whole = control.Object.Get<UiElement>()!.Bounds;
            if (!view.Contains(whole) && !IsInsideClipping(control.Object))
            {
                problems.Add($"{Describe(control.Object, whole)} reaches outside the {screenSize.X:0}x{screenSize.Y:0} view");
            }
        }

        Overlaps(controls, "", problems);
        if (panels is not null)
        {
            Overlaps(OnTop([.. panels]), "panel ", problems);
        }

        foreach (var (part, order) in adverts ?? [])
        {
            problems.AddRange(Covered(visible, part, order));
        }

        return problems;
    }

    /// <summary>
    /// The headings and controls beneath an advert's part that it covers. What lies under a modal layer below the advert is
    /// not the screen beneath: that layer covers it first.
    /// </summary>
    static IEnumerable<string> Covered(IReadOnlyList<UiItem> visible, SceneObject part, int order)
    {
        var area = part.Get<UiElement>()!.Bounds;
        var beneath = visible.Where(item => LayerOf(item.Object) is { } layer && layer.SortOrder < order).ToList();
        var floor = beneath.Select(static item => LayerOf(item.Object)!).Where(static layer => layer.Modal).Select(static layer => layer.SortOrder)
            .DefaultIfEmpty(int.MinValue).Max();
        foreach (var item in beneath)
        {
            var isHeading = item.Object.Get<UiText>() is { Face: FontFace.Heading };
            var shared = RectangleF.Intersect(area, item.Bounds);
            if ((item.IsControl || isHeading) && LayerOf(item.Object)!.SortOrder >= floor && shared.Width > Slack && shared.Height > Slack)
            {
                yield return $"advert {Describe(part, area)} covers the {(item.IsControl ? "control" : "heading")} {Describe(item.Object, item.Bounds)}";
            }
        }
    }

    /// <summary>Each pair of items that overlap where neither holds the other.</summary>
    static void Overlaps(List<UiItem> items, string kind, List<string> problems)
    {
        for (var i = 0; i < items.Count; i++)
        {
            for (var j = i + 1; j < items.Count; j++)
            {
                var (first, second) = (items[i].Object, items[j].Object);
                var shared = RectangleF.Intersect(items[i].Bounds, items[j].Bounds);
                if (shared.Width > Slack && shared.Height > Slack && !first.IsAncestorOf(second) && !second.IsAncestorOf(first))
                {
                    problems.Add($"{kind}{Describe(first, items[i].Bounds)} overlaps {kind}{Describe(second, items[j].Bounds)}");
                }
            }
        }
    }

    /// <summary>The items of the topmost modal layer and of every layer above it.</summary>
    static List<UiItem> OnTop(List<UiItem> items)
    {
        var topModal = items.Select(static item => LayerOf(item.Object)).Where(static layer => layer is { Modal: true })
            .MaxBy(static layer => layer!.SortOrder);
        return topModal is null ? items : [.. items.Where(item => LayerOf(item.Object) is { } layer && layer.SortOrder >= topModal.SortOrder)];
    }

    static UiLayer? LayerOf(SceneObject target)
    {
        for (var at = target; at is not null; at = at.Parent)
        {
            if (at.Get<UiLayer>() is { } layer)
            {
                return layer;
            }
        }

        return null;
    }

    // A list that scrolls or a masked picture shows part of what it holds by design.
    static bool IsInsideClipping(SceneObject target)
    {
        for (var at = target.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<UiMask>() is not null || at.Get<UiScrollView>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    static bool IsAncestorOf(this SceneObject older, SceneObject younger)
    {
        for (var at = younger.Parent; at is not null; at = at.Parent)
        {
            if (at == older)
            {
                return true;
            }
        }

        return false;
    }

    static string Describe(SceneObject target, RectangleF bounds) =>
        string.Create(CultureInfo.InvariantCulture, $"\"{target.Name}\" at {bounds.X:0.#},{bounds.Y:0.#} size {bounds.Width:0.#}x{bounds.Height:0.#}");
}
