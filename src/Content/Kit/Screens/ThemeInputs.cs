/*
 * Builds interactive controls as small trees of scene nodes, called as static members of Theme. A
 * control's pictures and labels are made first and put under one root; the component that works
 * them comes last, because it is handed those parts and the optional action. Callers get that
 * component back, not the root node. Tabs joins one toggle per caption to a shared ToggleSet and
 * turns their on and off signals into an index.
 */
using static Content.Kit.Theme;

namespace Content.Kit;

/// <summary>The theme's sliders, switches, tabs and text fields. The action given to one is its first binding.</summary>
public static class ThemeInputs
{
    extension(Theme)
    {
        public static Slider Slider(float value = 0f, Action<float>? changed = null, float min = 0f, float max = 1f)
        {
            const float KnobSize = 36;
            const int Radius = 7;
            var fill = Shape("Fill", UiShapes.Rounded(Radius), Amber).Stretched();
            var knob = Shape("Knob", UiShapes.Disc, Colour.Hex(0xE8EEFA)).Sized(KnobSize, KnobSize);
            // Side insets of half a knob let the knob's centre reach both ends of the track
            // without leaving the root. The other insets leave 6 * Unit - 2 * (3 * Unit - 7) = 14,
            // twice Radius, so the ends stay fully round whatever Unit is.
            var track = Shape("Track", fill.Sprite, Night).Stretched(new Edges(KnobSize / 2, 3 * Unit - Radius));
            var root = Node("Slider").Sized(45 * Unit, 6 * Unit).Holding(track.Holding(fill, knob));
            root.Add(new Picture { Colour = Colour.Clear });
            return root.Add(
                new Slider
                {
                    Max = max,
                    Min = min,
                    Value = value,
                    Fill = fill.UiRect,
                    Handle = knob.UiRect,
                    Face = knob,
                    Bindings = changed is null ? [] : [changed],
                }
            );
        }

        public static Toggle Toggle(bool isOn = false, Action<bool>? changed = null)
        {
            var pill = UiShapes.Rounded(24);
            // The lit look has its own knob at the right, so swapping the looks seems to move one
            // knob across. The steel ground belongs to the root and stays.
            var on = Shape("On", pill, Amber).Stretched().Holding(Knob(Colour.White, Alignment.Right));
            var off = Knob(Mist, Alignment.Left);
            var root = Node("Toggle").Sized(11 * Unit, 6 * Unit).Holding(off, on);
            root.Add(new Picture { Sprite = pill, Colour = Steel.Shaded(0.7f) });
            return root.Add(
                new Toggle
                {
                    IsOn = isOn,
                    OnLook = on.SceneObject,
                    OffLook = off.SceneObject,
                    PressedScale = 0.95f,
                    Bindings = changed is null ? [] : [changed],
                }
            );
        }

        /// <summary>A row of choices of which one is lit; the action gets the index of a new choice.</summary>
        public static ToggleSet Tabs(int chosen, Action<int>? choose, params string[] captions)
        {
            var row = Theme.Row().Named("Tabs").Spaced(4).Padded(6);
            row.Add(new Picture { Sprite = UiShapes.Rounded(22), Colour = Night.WithAlpha(0.7f) });
            var set = row.Add(new ToggleSet());
            foreach (var (index, caption) in captions.Index())
            {
                var tab = Tab(caption, index == chosen);
                tab.Set = set;
                // Added after Tab has set IsOn, so lighting the first choice does not reach choose
                // through here. On a move from tab 0 to tab 2, the false from tab 0 is dropped and
                // the true from tab 2 calls choose(2).
                tab.Bindings.Add(isOn =>
                {
                    if (isOn)
                        choose?.Invoke(index);
                });
                row.Holding(tab);
            }
            return set;
        }

        public static TextField TextField(string placeholder, Action<string>? changed = null)
        {
            var inset = new Edges(3 * Unit, 0);
            var hint = Text(placeholder).Coloured(Mist.WithAlpha(0.6f)).Aligned(Alignment.Left).Stretched(inset);
            var label = Text().Aligned(Alignment.Left).Stretched(inset);
            // A long text stays on one line and runs past the edge, where the root's mask cuts it
            // off.
            label.Wraps = false;
            var rim = Shape("Rim", UiShapes.Frame, Steel.Shaded(0.8f)).Stretched();
            var root = Node("TextField").Sized(60 * Unit, ControlHeight).Holding(hint, label, rim);
            root.Add(new Picture { Sprite = UiShapes.Tile, Colour = Night });
            root.Add(new UiMask());
            return root.Add(
                new TextField
                {
                    Label = label,
                    Placeholder = hint.SceneObject,
                    Face = rim,
                    Bindings = changed is null ? [] : [changed],
                }
            );
        }
    }

    /// <summary>
    /// 36 plus a margin of 6 on both sides is 48, twice the toggle pill's radius of 24.
    /// </summary>
    private static Picture Knob(Colour colour, Alignment side) =>
        Shape("Knob", UiShapes.Disc, colour).Sized(36, 36).Anchored(side, 6);

    private static Toggle Tab(string caption, bool isChosen)
    {
        // Repeats the caption in navy, because the amber tile covers the plain one beneath it.
        var lit = Shape("On", UiShapes.Tile, Amber).Stretched().Holding(Text(caption).InBold().Coloured(Navy));
        var tab = Theme.Row(Text(caption).InBold().Coloured(Mist).As(out var label), lit).Named(caption);
        tab.Padded(new Edges(3 * Unit, Unit)).Add(new Picture { Colour = Colour.Clear });
        return tab.Add(
            new Toggle
            {
                IsOn = isChosen,
                OnLook = lit.SceneObject,
                Face = label,
            }
        );
    }
}
