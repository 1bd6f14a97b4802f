/*
 * Turns one canvas's branch into entries on a DrawList. Canvas.Emit calls Paint, which takes the
 * starting opacity from the groups above the canvas; Walk then recurses depth first, emitting an
 * object's own graphics before its children. Opacity travels down as an argument, so a group
 * affects its own branch and not its siblings.
 */
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;

namespace SnackLoop.Engine.UI;

/// <summary>
/// Draws one canvas layer: walks its branch in sibling order, skips inactive objects and nested layers,
/// multiplies canvas-group opacity down the branch and wraps masked branches in clips.
/// </summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        // The canvas's own group is left out here because Walk multiplies it in; counting it twice
        // would turn 0.5 into 0.25.
        var alpha = CanvasGroup.AlphaAbove(canvas.Transform);
        if (alpha > 0f)
        {
            Walk(canvas.Transform, canvas, list, alpha);
        }
    }

    private static void Walk(Transform node, Canvas layer, DrawList list, float alpha)
    {
        var gameObject = node.GameObject;
        if (!gameObject.ActiveInHierarchy)
        {
            return;
        }

        var masked = false;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // The walk starts on the layer's own canvas, so it is excluded by reference;
                // otherwise an overriding layer would stop at itself. Other overriding canvases
                // are painted by their own Emit.
                case Canvas nested when nested != (object)layer && nested.IsAlive:
                    if (!nested.Enabled || nested.OverrideSorting)
                    {
                        return;
                    }

                    break;
                case CanvasGroup { Enabled: true, IsAlive: true } group:
                    alpha *= group.Alpha;
                    break;
                case RectMask2D { Enabled: true, IsAlive: true }:
                    masked = true;
                    break;
            }
        }

        var clipped = masked && node is RectTransform;
        if (clipped)
        {
            list.PushClip(RectTransformUtility.ScreenBounds((RectTransform)node));
        }

        // Zero opacity skips the branch but still reaches the PopClip below, keeping pushes and
        // pops paired.
        if (alpha > 0f)
        {
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Graphic { Enabled: true, IsAlive: true } graphic)
                {
                    graphic.Emit(list, alpha);
                }
            }

            for (var i = 0; i < node.ChildCount; i++)
            {
                Walk(node.GetChild(i), layer, list, alpha);
            }
        }

        if (clipped)
        {
            list.PopClip();
        }
    }
}
