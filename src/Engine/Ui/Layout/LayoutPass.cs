/*
 * Lays out a branch in three walks from the top down: two of Settle, one for each axis, then
 * Refresh, which tells widgets once sizes and places are final. A parent comes before its
 * children, because its group sets the sizes that they then arrange their own content in.
 */
namespace Engine.Ui;

/// <summary>Settles the widths of a branch, then its heights, since wrapped text needs the one to know the other.</summary>
internal static class LayoutPass
{
    public static void Run(Transform root)
    {
        Settle(root, Axis2.Horizontal);
        Settle(root, Axis2.Vertical);
        Refresh(root);
    }

    private static void Settle(Transform node, Axis2 axis)
    {
        // Arranged only after the loop, so that a fitter listed behind the group has already set
        // the size the group divides up.
        LayoutGroup? group = null;
        var components = node.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }:
                    break;
                // A managed child is left alone here, as its parent's group decides its size.
                case ContentFitter fitter when fitter.Fits(axis) && !LayoutGroup.Manages(fitter.UiRect):
                    fitter.UiRect.Resize(axis, ContentFitter.Wanted(fitter.UiRect, axis));
                    break;
                case AspectFitter aspect:
                    aspect.Apply();
                    break;
                case LayoutGroup found:
                    group = found;
                    break;
            }
        }
        group?.Arrange(axis);

        foreach (var child in node.ChildList)
        {
            if (Canvas.Continues(child))
                Settle(child, axis);
        }
    }

    /// <summary>Widgets raise events here, whose handlers may change the tree, so nothing is enumerated.</summary>
    private static void Refresh(Transform node)
    {
        var components = node.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { IsRunning: true } widget)
                continue;

            // One widget's failure is reported, and the walk goes on to the rest.
            try
            {
                widget.AfterLayout();
            }
            catch (Exception error)
            {
                widget.ReportFailure(Hook.LateFrame, error);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (Canvas.Continues(node.ChildList[i]))
                Refresh(node.ChildList[i]);
        }
    }
}
