namespace Content.Kit;

/// <summary>How switched panels come in.</summary>
public static class PanelMotion
{
    /// <summary>By the watch.</summary>
    public const float Seconds = 0.18f;

    private static readonly AnimatorGraph FadingIn = BuildGraph();

    /// <summary>
    /// Gives a panel the animator that the panel managers expect. It fades in whenever it is shown, in real time, whatever
    /// its "Open" flag says: the managers show some panels with the flag off, and hide them all at once.
    /// </summary>
    public static Animator Animated(this ScenePart panel)
    {
        if (panel.Get<UiGroup>() == null)
            panel.SceneObject.Add<UiGroup>();
        return panel.SceneObject.Add(new Animator { Graph = FadingIn, RealTime = true });
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorBuilder("Panel").Bools("Open");
        graph.State(
            "Open",
            new ClipBuilder("Fade in", Seconds)
                .Number<UiGroup>("", (group, alpha) => group.Alpha = alpha, [(0f, 0f), (Seconds, 1f)])
                .Build()
        );
        return graph.Build();
    }
}
