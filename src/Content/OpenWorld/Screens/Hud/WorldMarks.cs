using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The marks that point at things in the world: the objective's, and those of a quest's searches.</summary>
internal static class WorldMarks
{
    private static readonly (string Kind, Sprite Icon, Colour Colour, float Above, float HiddenWithin)[] Kinds =
    [
        ("None", Icons.Pin, Colour.White, 2f, 3f),
        ("Pickup", Icons.Crate, Gem, 1.2f, 2f),
        ("Kill", Icons.Skull, Danger, 2.4f, 2f),
        ("Enter", Icons.Door, Money, 2.4f, 3f),
        ("Exit", Icons.Exit, Amber, 2.4f, 3f),
        ("Use", Icons.Wrench, Amber, 1.5f, 2f),
    ];

    /// <summary>A filled chevron with a dark edge, pointing right.</summary>
    private static readonly Sprite Chevron = new(64, 64, canvas =>
        MapMarks.DrawEdged(canvas, "M14 8 58 32 14 56 26 32z")
    );

    public static void AddTo(SceneDraft scene)
    {
        var objective = Objective();
        var marks = Theme.Layer("Marks", objective.Inactive());
        scene.At(GameScene.PlayPanelPath).Holding(marks);

        // Over the rest of the HUD, since a mark at the screen's edge would be lost behind the minimap.
        scene.Link(() => scene.Link(() => scene.At(Hud.MainPath).Holding(marks)));

        var kinds = Kinds.Select(kind => new MarkDetails(
            kind.Kind,
            Icons.OnDisc(kind.Icon),
            kind.Colour,
            Vector3.One,
            new(0f, kind.Above),
            kind.HiddenWithin
        ));
        var manager = new SceneObject("UIMarkManager").Add(
            new UIMarkManager
            {
                m_StaticMark = { mark = objective, offset = new(0f, 2.5f, 0f) },
                // Under the gifts, the stars and the counters at the top, over the rows of keys at the bottom, and clear of
                // the stick at the left and of the log, which a flag steps past. At the right it reaches the screen's
                // edge, with room for the chevron, so that a flag there reads as the way to turn, not as a place in the
                // view; it steps up or down off the buttons and the combo's count there.
                m_RectView = new(0.12f, 0.15f, 0.835f, 0.51f),
                m_MarksData = DataAsset.Load(new MarkListBase { m_Details = [.. kinds] }),
                m_MarkParent = marks.Transform,
                m_MarkPrefab = Template.Build(() => View<UIMarkViewBase>(Icons.Pin, 44)),
            }
        );
        scene.Link(() => manager.m_Camera = CityScreens.MainCamera(scene));

        // The log's plate has no height while it is empty, and so takes no room from the marks then; the combo's count
        // at the right stands only while a combo runs, and the radio's strip at the bottom only at the wheel, where a
        // flag on the window's foot for a goal behind would hang its distance and chevron over the station's name. The
        // stick at the bottom left is no button, but a flag at the window's corner, for a goal behind, would sit on it.
        scene.Link(() =>
            manager.ClearOf = [
                .. scene.FindAll<InGameLogManager>().Select(log => log.StartTextPosition),
                .. scene.FindAll<ComboManager>().Select(combos => combos.ComboPanel?.Get<UiRect>()).OfType<UiRect>(),
                .. scene.FindAll<RadioManager>().Select(radio => radio.RadioPanel?.Get<UiRect>()).OfType<UiRect>(),
                .. scene
                    .FindAll<SticksControlPanel>()
                    .Select(panel => panel.MoveJoystick.Get<UiRect>())
                    .OfType<UiRect>(),
            ]
        );
    }

    private static UIMarkView Objective()
    {
        var view = View<UIMarkView>(Icons.Flag, 7 * Unit);
        view.m_DistanceLabel = HudText(size: NoteSize).Anchored(Alignment.Bottom, y: -4 * Unit);
        (view.m_ColorA, view.m_ColorB) = (
            QuestMarkers.GoalColour,
            Colour.Lerp(QuestMarkers.GoalColour, Colour.White, 0.75f)
        );
        view.m_Curve = Curve.Looping((0f, 0f), (0.6f, 1f), (1.2f, 0f));

        // Beside the disc, on the side off the window, so that a flag at the border tells the way to turn.
        view.m_Pointer = Icon(Chevron, 4 * Unit, QuestMarkers.GoalColour).Named("Way");
        view.PointerReach = 5.5f * Unit;
        return view.Holding(view.m_DistanceLabel, view.m_Pointer.SceneObject.Inactive()).Named("Objective");
    }

    private static T View<T>(Sprite icon, float size)
        where T : UIMarkViewBase, new()
    {
        var picture = Icon(Icons.OnDisc(icon), size).Named("Mark");
        var group = picture.SceneObject.Add(new UiGroup { CatchesPointer = false });
        return picture.SceneObject.Add(new T { m_Image = picture, m_CanvasGroup = group });
    }
}
