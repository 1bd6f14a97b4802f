/*
 * Answers which graphics lie under a point by repeating the painter's walk and reversing its
 * order. RaycastAll gathers the canvases that act as layers, sorts them topmost first, then has
 * Walk append each layer's hits in drawing order and copies them out backwards. The layer and hit
 * lists are shared scratch state, reused by each call and cleared at its end, so a cast must not
 * start inside another.
 */
using System.Numerics;
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Finds the raycast targets under a screen point, topmost first: canvas layers by sorting layer, then sorting
/// order, then the later enabled; inside a layer, what draws later (later siblings, children over parents).
/// </summary>
internal static class CanvasRaycaster
{
    private static readonly WorldLocal<State> Local = new(() => new State());

    private static State S => Local.Value;

    public static void RaycastAll(Vector2 point, List<RaycastResult> results)
    {
        results.Clear();
        CollectLayers();
        foreach (var (canvas, _) in S.Layers)
        {
            var transform = canvas.Transform;
            // Groups above the layer are checked here because Walk starts at the canvas and sees
            // only groups on it and below. An overriding canvas inside a non-blocking group is
            // therefore skipped as well.
            if (transform.Parent is not null && !CanvasGroup.AllowsRaycasts(transform.Parent))
            {
                continue;
            }

            S.LayerHits.Clear();
            var depth = 0;
            Walk(transform, canvas, HasRaycaster(canvas.GameObject), point, ref depth);
            for (var i = S.LayerHits.Count - 1; i >= 0; i--)
            {
                results.Add(S.LayerHits[i]);
            }
        }

        S.LayerHits.Clear();
        S.Layers.Clear();
    }

    private static void CollectLayers()
    {
        S.Layers.Clear();
        var canvases = Canvas.ActiveCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsLayer && !canvas.IsHiddenByParent())
            {
                S.Layers.Add((canvas, i));
            }
        }

        // Comparing b to a gives descending order. The index, a canvas's place in the list that
        // enabling appends to, settles ties, which List.Sort alone would leave in no defined
        // order: sorting orders 0, 5, 5 at indexes 0, 1, 2 come out as indexes 2, 1, 0.
        S.Layers.Sort(static (a, b) =>
        {
            var byLayer = b.Canvas.SortingLayerIndex.CompareTo(a.Canvas.SortingLayerIndex);
            if (byLayer != 0)
            {
                return byLayer;
            }

            var byOrder = b.Canvas.SortingOrder.CompareTo(a.Canvas.SortingOrder);
            return byOrder != 0 ? byOrder : b.Index.CompareTo(a.Index);
        });
    }

    private static void Walk(Transform node, Canvas layer, bool raycastable, Vector2 point, ref int depth)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }

        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas nested when nested != (object)layer && nested.IsAlive:
                    if (!nested.Enabled || nested.OverrideSorting)
                    {
                        return;
                    }

                    // A nested canvas drawn with its parent needs its own raycaster; the parent's
                    // does not carry over. The flag is passed by value, so siblings outside this
                    // branch keep theirs.
                    raycastable = HasRaycaster(gameObject);
                    break;
                case CanvasGroup { Enabled: true, IsAlive: true, BlocksRaycasts: false }:
                    return;
                // A point outside the mask rules out the object's own graphics along with its
                // children, matching the clip the painter pushes around both.
                case RectMask2D { Enabled: true, IsAlive: true } when node is RectTransform rect
                    && !RectTransformUtility.ScreenBounds(rect).Contains(point.X, point.Y):
                    return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, IsAlive: true } graphic)
            {
                // Counts each enabled graphic visited, hit or not, so depth reflects drawing order
                // within the layer; passing it by ref continues the count across siblings.
                depth++;
                if (raycastable && graphic.RaycastTarget && graphic.IsHit(point))
                {
                    S.LayerHits.Add(new RaycastResult(gameObject, graphic, layer, point, depth));
                }
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Walk(node.GetChild(i), layer, raycastable, point, ref depth);
        }
    }

    private static bool HasRaycaster(GameObject gameObject) =>
        gameObject.GetComponent<GraphicRaycaster>() is { Enabled: true };

    /// <summary>This facade's state in one engine.</summary>
    private sealed class State
    {
        public List<(Canvas Canvas, int Index)> Layers = [];

        public List<RaycastResult> LayerHits = [];
    }
}
