/*
 * Draws a slider, toggle or field for the parameters of each sub-mode and writes an edit straight
 * into the config's own Param objects. Config.OnOverlay calls Draw while the live GUI is enabled.
 * The next Config.Step takes an edited number or vector of the current sub-mode as its goal. The
 * scroll offset and the transitions toggle live here, so the same window must be kept between
 * draws.
 */
namespace Game.CameraInput;

/// <summary>The window in which a configuration is tuned while the game runs.</summary>
internal sealed class ConfigWindow(Config config)
{
    private const float HeadingHeight = 23f;
    private const float LongestTransition = 2f;

    /// <summary>From the top right corner.</summary>
    private static readonly Vector2 WindowPos = new(10f);
    private static readonly Vector2 WindowSize = new(400f, 800f);

    private float scrolling;
    private bool showTransitions;

    public void Draw()
    {
        Immediate.Skin = CameraManager.Instance.Alive?.GuiSkin ?? Immediate.Skin;
        var size = Vector2.Min(WindowSize, Display.Size);
        // The left edge is counted back from the right: on a display 1280 wide, 1280 - 400 - 10
        // puts it at 870.
        ImmediateLayout.BeginWindow(
            new Rect(WindowPos with { X = Display.Width - size.X - WindowPos.X }, size),
            "Live GUI"
        );
        ImmediateLayout.BeginScroll(scrolling);
        foreach (var (mode, parameters) in config.Params)
        {
            GUIUtils.Separator(mode, HeadingHeight);
            foreach (var (name, param) in parameters)
                DrawRow(name, param);
        }
        if (config.Params.Count > 1)
            DrawTransitions();
        scrolling = ImmediateLayout.EndScroll(scrolling);
        ImmediateLayout.EndArea();
    }

    private static void DrawRow(string name, Param param)
    {
        // Each pattern copies the value into a local for the control to edit by reference, and the
        // parameter is written only when the control returns true. A kind without a case gets no
        // row.
        switch (param)
        {
            case BoolParam { Value: var value } flag when GUIUtils.Toggle(name, ref value):
                flag.Value = value;
                break;
            case RangeParam { Value: var value } range when GUIUtils.SliderEdit(name, range.Min, range.Max, ref value):
                range.Value = value;
                break;
            case Vector3Param { Value: var value } vector when GUIUtils.Vector3(name, ref value):
                vector.Value = value;
                break;
            case Vector2Param { Value: var value } vector when GUIUtils.Vector2(name, ref value):
                vector.Value = value;
                break;
            case StringParam { Value: var value } text when GUIUtils.String(name, ref value):
                text.Value = value;
                break;
        }
    }

    private void DrawTransitions()
    {
        // While the list is folded, a thin line sets the toggle apart; unfolded, the heading below
        // does the dividing.
        if (!showTransitions)
            GUIUtils.Separator("", 1f);
        GUIUtils.Toggle("Show transitions", ref showTransitions);
        if (!showTransitions)
            return;

        GUIUtils.Separator("Transitions", HeadingHeight);
        foreach (var mode in config.Params.Keys)
        {
            // Throws if a sub-mode has no time; AddMode and the document overlay both supply one.
            var seconds = config.Transitions[mode];
            if (GUIUtils.SliderEdit(mode, 0f, LongestTransition, ref seconds))
                config.Transitions[mode] = seconds;
        }
    }
}
