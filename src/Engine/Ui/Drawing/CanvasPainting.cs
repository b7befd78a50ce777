/*
 * Walks a canvas's tree depth first, painting a node's visual before its children so that they
 * land on top. Opacity, clip and squeeze are passed by value: what a node's components change
 * reaches its own visual and its descendants, but not its siblings.
 */
namespace Engine.Ui;

/// <summary>Paints a canvas in hierarchy order, leaving out branches that are faded away or masked off.</summary>
internal static class CanvasPainting
{
    public static void Paint(UiPainter painter, Canvas canvas)
    {
        painter.Behind = canvas.Camera.Alive;
        Paint(painter, canvas.Transform, 1f, ClipArea.Screen, Matrix3x2.Identity);
    }

    private static void Paint(UiPainter painter, Transform node, float alpha, ClipArea clip, Matrix3x2 squeeze)
    {
        Visual? visual = null;
        // The visual is set aside and painted after the loop, so a group, mask or control listed
        // after it still counts.
        foreach (var component in node.SceneObject.ComponentList)
        {
            switch (component)
            {
                case { Enabled: false }:
                    break;
                case Visual found:
                    visual = found;
                    break;
                case UiGroup group:
                    alpha *= group.Alpha;
                    break;
                case UiMask mask:
                    clip = mask.Narrow(clip);
                    break;
                case Control control:
                    alpha *= control.LookAlpha;
                    // At a LookScale of 0.9, a point 10 pixels from the control's centre moves to
                    // 9, and the children shrink about that same centre.
                    if (control.LookScale != 1f)
                        squeeze *= Matrix3x2.CreateScale(control.LookScale, control.UiRect.ScreenRect.Centre);
                    break;
            }
        }
        // The visual's DrawAlpha is not part of alpha, so a transparent visual does not hide its
        // children. Two nested groups at 0.5 leave 0.25.
        if (alpha < UiPainter.LeastVisibleAlpha || clip.IsEmpty)
            return;

        if (visual is not null && visual.MayShowIn(clip.Box))
        {
            var area = visual.UiRect.LocalRect;
            painter.Placement = visual.UiRect.Placement * squeeze;
            (painter.Alpha, painter.Clip, painter.Shine) = (alpha * visual.DrawAlpha, clip, (visual.Shine, area));
            visual.Paint(painter, area, visual.Colour * visual.StateTint);
        }

        foreach (var child in node.ChildList)
        {
            if (Canvas.Continues(child))
                Paint(painter, child, alpha, clip, squeeze);
        }
    }
}
