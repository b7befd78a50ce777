using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The shade, the frame and the card of a hint. It lies over the HUD, and hides with it.</summary>
internal static class HintPanel
{
    private const float PulseSeconds = 1.2f;

    /// <summary>From the top of the screen, clear of the timer and the objective over it.</summary>
    private const float CardTop = 23 * Unit;

    public static void AddTo(SceneDraft scene, TrainingManager manager)
    {
        manager.Blocker = Shape("Shade", null, Night.WithAlpha(0.12f)).Stretched();
        manager.Blocker.SceneObject.Add(new HintShade { Shade = manager.Blocker });
        manager.Blocker.CatchesPointer = true;
        manager.Blocker.SceneObject.Add(new ClickableReverse { Tapped = manager.ClickOnBlockerPanel });
        manager.Blocker.SceneObject.Add(new KeyShortcut { Keys = [Key.Space, Key.Enter] });

        manager.Pointers =
        [
            Shape("Highlight", null, Amber.WithAlpha(0.2f)).UiRect,
            Pulsing(Shape("Frame", UiShapes.Frame, Amber)).UiRect,
        ];
        (manager.RoundShape, manager.RoundFrame) = (UiShapes.Disc, UiShapes.Ring);
        var panel = Theme.Layer("Hint", [manager.Blocker, .. manager.Pointers, Card(manager)]);
        manager.TrainingPanel = panel.Inactive().Animated().SceneObject;

        // Last of all, once the HUD has put itself over the controls.
        scene.Link(() => scene.Link(() => scene.Link(() => scene.At(GameScene.PlayPanelPath).Holding(panel))));
    }

    private static SceneObject Card(TrainingManager manager)
    {
        const float TextWidth = 56 * Unit;
        manager.MessageText = Paragraph("", TextWidth).InBold().Aligned(Alignment.Left);
        // As large as the hint, since it tells the two kinds apart: a tap goes on from one, and only the control that it
        // frames from the other. In the small size of a note it was overlooked.
        manager.ToContinueMessageText = Paragraph("", TextWidth).Coloured(Amber).Aligned(Alignment.Left);
        var words = Theme.Column(manager.MessageText, manager.ToContinueMessageText);
        var skip = Theme
            .IconButton(Icons.Skip, manager.SkipTraining, size: 7 * Unit)
            .Named("Skip hints")
            .WithKey(Key.K);
        var card = Theme
            .Plate(
                words.Spaced(Unit).Aligned(Alignment.Left),
                Theme.Column(Note(Say("全部跳过", "Skip all")), skip).Spaced(4)
            )
            .Named("Card")
            .Coloured(Navy.WithAlpha(0.96f))
            .Padded(new Edges(4 * Unit, Gap, 3 * Unit, 4 * Unit))
            // High, under the objective: the hero stands in the middle of the screen, the controls that the hints frame
            // keep to its edges, and a card at the foot would stand over his legs.
            .Anchored(Alignment.Top, y: CardTop);
        // A toast, which goes under the task's line, would otherwise stand on the card's head.
        card.Add<KeptInSight>();
        return card;
    }

    private static Picture Pulsing(Picture frame)
    {
        var graph = new AnimatorBuilder("Hint frame");
        graph.State(
            "Pulse",
            new ClipBuilder("Pulse", PulseSeconds, loops: true)
                .Number<Picture>(
                    "",
                    (picture, alpha) => picture.Colour.A = alpha,
                    [(0f, 1f), (PulseSeconds / 2f, 0.45f), (PulseSeconds, 1f)]
                )
                .Build()
        );
        frame.SceneObject.Add(new Animator { Graph = graph.Build(), RealTime = true });
        return frame;
    }
}
