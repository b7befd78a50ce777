using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The strip along the bottom of the screen in which people speak.</summary>
internal static class DialogScreen
{
    private const float Width = 168 * Unit;

    /// <summary>A name over two rows of text: the strip keeps to the bottom fifth of the screen.</summary>
    private const float FaceSize = 16 * Unit;
    private const float Padding = 3 * Unit;
    private const float NarratorSignSize = 8 * Unit;

    /// <summary>Metres above the feet from which a figure shows in its portrait.</summary>
    private const float Bust = 1.4f;
    private const float BustHalfWidth = 0.22f;

    public static void AddTo(SceneDraft scene)
    {
        var speaker = Text().InBold().Coloured(Amber).Named("Actor");
        // Beside the portrait, which a narrator fills with a sign of his own: a line across the whole strip was too long to read.
        var line = Text()
            .Sized(Width - FaceSize - 2 * Padding - 5 * Unit, 10 * Unit)
            .Aligned(Alignment.TopLeft)
            .Named("Line")
            .Spanning();
        var face = Portrait(FaceSize, FaceSize);
        var sign = Icon(Icons.Info, NarratorSignSize, Mist).Named("Narrator").Anchored(Alignment.Centre);
        var frame = Shape("Portrait", UiShapes.Tile, Steel).Sized(FaceSize, FaceSize).Holding(face, sign);
        var prompt = Theme.Row(Note(Say("点击继续", "Click to go on")), Theme.KeyBadge(Key.Space)).Spaced(Unit);
        // The prompt shares the name's row, so that a long line has the room under it to the strip's end.
        var heading = Theme.Row(speaker, Theme.Spacer(), prompt).Spaced(Unit).Spanning();
        var strip = Theme
            .Panel(
                "Strip",
                Theme
                    .Row(frame, Theme.Column(heading, line).Spaced(Unit).Aligned(Alignment.TopLeft).Growing())
                    .Spaced(4 * Unit)
                    .Aligned(Alignment.TopLeft)
                    .Tall(FaceSize)
                    .Spanning()
            )
            .Padded(Padding)
            .Aligned(Alignment.Left)
            .Wide(Width)
            .Anchored(Alignment.Bottom, y: Padding);

        var panel = Theme.Dimmer("Dialog", strip).Coloured(Night.WithAlpha(0.15f));
        panel.Add(
            new SpeakerPortrait
            {
                Speaker = speaker,
                Face = face,
                Frame = frame.SceneObject,
                NarratorSign = sign.SceneObject,
                Faces = Speaker
                    .All.Where(who => who.Look is not null)
                    .ToDictionary(who => who.Name, who => FaceOf(who.Look!)),
                Narrators = [Speaker.Narrator.Name, "*"],
            }
        );
        var manager = new SceneObject("Dialogs").Add(
            new DialogManager
            {
                DialogText = line,
                ActorText = speaker,
                DialogPanel = panel,
            }
        );
        panel.Add(new Button { Bindings = [manager.Continue], Tints = ControlTints.None });
        panel.Add(new KeyShortcut { Keys = [Key.Space, Key.Enter] });
        CityScreens.AddPanel(scene, panel);
        scene.Link(() =>
        {
            manager.MenuManager = scene.Find<UIGame>().PanelManager;
            scene.Find<UIMarkManager>().m_DialogWindow = panel;
        });
    }

    private static Sprite FaceOf(Look look) =>
        Portraits.Of(
            () => Portraits.Bust(PersonBuilder.MeshOf(look with { IsDetailed = true }), Bust, BustHalfWidth),
            Rotation.AboutY(160f),
            (int)FaceSize,
            (int)FaceSize
        );
}
