/*
 * Walks each pointer-catching canvas parent first, so later hits lie above earlier ones. Run
 * resets the shared fields, and Visit fills the hit list and, for a probe, tracks whether the
 * probed node is still uncovered. Probe also goes through Run, so it overwrites the list returned
 * before.
 */
namespace Engine.Ui;

/// <summary>Finds the visuals at a screen point by walking the canvases in drawing order.</summary>
internal sealed class HitTester
{
    private readonly List<Visual> hits = [];
    private Vector2 point;
    private Transform? probed;
    private int depth;
    private int? probedDepth;

    /// <summary>Bottom to top. The list is reused.</summary>
    public List<Visual> Run(List<Canvas> canvases, Vector2 at, Transform? probe = null)
    {
        hits.Clear();
        (point, probed, depth, probedDepth) = (at, probe, 0, null);
        foreach (var canvas in canvases)
        {
            if (canvas.CatchesPointer)
                Visit(canvas.Transform, isVisible: true);
        }
        return hits;
    }

    /// <summary>The rectangle's place in the drawing order, or none when its middle is hidden or covered.</summary>
    public int? Probe(List<Canvas> canvases, UiRect rect)
    {
        Run(canvases, rect.ScreenRect.Centre, rect.Transform);
        return probedDepth;
    }

    private void Visit(Transform node, bool isVisible)
    {
        Visual? visual = null;
        foreach (var component in node.SceneObject.ComponentList)
        {
            switch (component)
            {
                case { Enabled: false }:
                    break;
                case Visual found:
                    visual = found;
                    break;
                // Returning drops the whole branch, including a visual already found on this node,
                // and leaves its nodes out of the depth count.
                case UiGroup { CatchesPointer: false }:
                case UiMask mask when !mask.Narrow(ClipArea.Screen).Contains(point):
                    return;
                case UiGroup group:
                    // Affects only the probe: a fully faded visual can still be hit.
                    isVisible &= group.Alpha > 0;
                    break;
            }
        }

        depth++;
        if (ReferenceEquals(node, probed) && isVisible && ClipArea.Screen.Contains(point))
            probedDepth = depth;

        if (visual is not null && visual.Catches(point))
        {
            hits.Add(visual);
            // A visual met later is drawn above the probed node and covers it, unless it belongs
            // to that node's own branch. If the probed node was fifth, such a visual at eighth
            // turns 5 into none.
            if (probedDepth is not null && visual.CoversShortcuts && !node.IsWithin(probed!))
                probedDepth = null;
        }

        foreach (var child in node.ChildList)
        {
            if (Canvas.Continues(child))
                Visit(child, isVisible);
        }
    }
}
