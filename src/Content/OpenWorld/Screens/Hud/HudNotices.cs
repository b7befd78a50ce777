using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The parts of the HUD that come and go: the log, the warning, running power-ups and their tooltip.</summary>
internal static class HudNotices
{
    private const float PowerUpSize = 9 * Unit;

    public static SceneObject MessageLog()
    {
        var lines = Theme
            .Column()
            .Named("Log")
            .Spaced(0)
            .Aligned(Alignment.TopLeft)
            .Anchored(Alignment.TopLeft, Margin, 52 * Unit);

        // With no padding above and below, the plate has no height while the log is empty.
        lines
            .Padded(new Edges(Gap, 0))
            .Add(
                new Picture
                {
                    Sprite = UiShapes.Chip,
                    Colour = Night.WithAlpha(0.6f),
                    CatchesPointer = false,
                }
            );

        // Its timers must run on while the HUD is hidden.
        new SceneObject("InGameLog").Add(
            new InGameLogManager
            {
                TextSample = Template.Build(() => HudText().Tall(6 * Unit).Named("Log line").Aligned(Alignment.Left)),
                InGameLogPanel = lines,
                StartTextPosition = lines.Require<UiRect>(),
            }
        );
        return lines;
    }

    public static SceneObject Warning()
    {
        var text = HudText();
        var panel = Theme
            .Plate(Icon(Icons.Warning), text)
            .Named("Danger")
            .Padded(new Edges(3 * Unit, 12))
            .Coloured(Danger)
            .Anchored(Alignment.Top, y: 34 * Unit)
            .Inactive();
        new SceneObject("DangerIndicator").Add(
            new DangerIndicator
            {
                Panel = panel,
                Text = text,
                Duration = 0.5f,
                MinAlpha = 0.2f,
            }
        );
        return panel;
    }

    public static SceneObject PowerUps()
    {
        var row = Node("PowerUps")
            .Sized(PowerUpSize, PowerUpSize)
            .Anchored(Alignment.TopLeft, Hud.BesideMinimap, 21 * Unit);
        row.Add(
            new PowerUpTimeStatusPanel
            {
                ContentContainer = row.Require<UiRect>(),
                StatusItemPrefab = Template.Build(PowerUp),
                GridLayoutGroup = row.Add(
                    new GridLayout
                    {
                        CellSize = new(PowerUpSize),
                        Spacing = new(Unit),
                        Rows = 1,
                    }
                ),
                RatioFitter = row.Add(new AspectFitter { Mode = AspectMode.WidthFromHeight }),
                MaxShowedItemsCount = 4,
            }
        );
        return row;
    }

    public static SceneObject Tooltip()
    {
        const float Width = 48 * Unit;
        var text = Note().Coloured(Colour.White).Wide(Width - 2 * Gap);
        var plate = Theme.Plate(text).Anchored(Alignment.Top, y: 4 * Unit).Inactive();
        var tooltip = Node("Tooltip").Sized(Width, 12 * Unit).Holding(plate);
        tooltip.Add(new UIDescriptor { Container = plate.Require<UiRect>(), DescriptionText = text });
        return tooltip;
    }

    private static PowerUpTimeStatusItem PowerUp()
    {
        var dial = Theme.Dial(Icons.Star, Amber, out var fill, PowerUpSize).Named("Power-up");
        var picture = dial.Transform.Find("Icon")!.Require<Picture>().Sized(6 * Unit, 6 * Unit);
        var timer = HudText(size: NoteSize).Anchored(Alignment.Bottom, y: -3 * Unit);
        var item = dial.Holding(timer)
            .Add(
                new PowerUpTimeStatusItem
                {
                    ShowedImage = picture,
                    Filler = fill,
                    TimerText = timer,
                    ShowDescriptionOnClick = true,
                }
            );
        dial.Clickable(item.ShowDescription);
        return item;
    }
}
