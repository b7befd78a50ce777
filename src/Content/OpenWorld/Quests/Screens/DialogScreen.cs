using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The strip along the bottom of the screen in which people speak.</summary>
internal static class DialogScreen
{
    private const float Width = 168 * Unit;
    private const float FaceSize = 22 * Unit;

    /// <summary>Metres above the feet from which a figure shows in its portrait.</summary>
    private const float Bust = 1.4f;
    private const float BustHalfWidth = 0.22f;

    public static void AddTo(SceneDraft scene)
    {
        var speaker = Text().InBold().Coloured(Amber).Named("Actor");
        // At its narrowest beside a portrait; a speaker without a face leaves the line the portrait's room too.
        var line = Text()
            .Sized(Width - FaceSize - 13 * Unit, 12 * Unit)
            .Aligned(Alignment.TopLeft)
            .Named("Line")
            .Spanning();
        var face = Portrait(FaceSize, FaceSize);
        var frame = Shape("Portrait", UiShapes.Tile, Steel).Sized(FaceSize, FaceSize).Holding(face);
        var prompt = Theme
            .Row(Note(Say("点击继续", "Click to go on")), Theme.KeyBadge(Key.Space))
            .Spaced(Unit)
            .Anchored(Alignment.BottomRight, 4 * Unit, 3 * Unit);
        var strip = Theme
            .Panel(
                "Strip",
                Theme
                    .Row(frame, Theme.Column(speaker, line).Spaced(Unit).Aligned(Alignment.TopLeft).Growing())
                    .Spaced(4 * Unit)
                    // From the top, so that a narrator's line, with neither face nor name, leaves no band above it.
                    .Aligned(Alignment.TopLeft)
                    .Tall(FaceSize)
                    .Spanning(),
                prompt
            )
            .Padded(4 * Unit)
            .Aligned(Alignment.Left)
            .Wide(Width)
            .Anchored(Alignment.Bottom, y: 6 * Unit);

        var panel = Theme.Dimmer("Dialog", strip).Coloured(Night.WithAlpha(0.15f));
        panel.Add(
            new SpeakerPortrait
            {
                Speaker = speaker,
                Face = face,
                Frame = frame.SceneObject,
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
