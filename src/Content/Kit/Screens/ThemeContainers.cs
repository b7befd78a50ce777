using static Content.Kit.Theme;

namespace Content.Kit;

/// <summary>The theme's screens, panels, rows and lists. Those that lay children out are as large as they need to be.</summary>
public static class ThemeContainers
{
    private const float ScrollbarRoom = 3 * Unit;

    extension(Theme)
    {
        /// <summary>A canvas. Its children stand in the middle unless they are anchored.</summary>
        public static SceneObject Screen(string name, int sortOrder, params IEnumerable<ScenePart> children)
        {
            var screen = Theme.Layer(name, children);
            screen.Add(new Canvas { SortOrder = sortOrder });
            return screen;
        }

        /// <summary>An unseen sheet over its whole parent, for things that are shown and hidden together.</summary>
        public static SceneObject Layer(string name, params IEnumerable<ScenePart> children) =>
            Node(name).Stretched().Holding(children);

        /// <summary>Darkens its parent and takes every click and key from what is beneath.</summary>
        public static SceneObject Dimmer(string name, params IEnumerable<ScenePart> children)
        {
            var dimmer = Theme.Layer(name, children);
            dimmer.Add(new Picture { Colour = Night.WithAlpha(0.66f) });
            return dimmer;
        }

        /// <summary>A panel on a dimmer.</summary>
        public static SceneObject Dialog(string name, params IEnumerable<ScenePart> children)
        {
            var panel = Theme.Panel("Panel", children);
            panel.Add<KeptInSight>();
            return Theme.Dimmer(name, panel);
        }

        /// <summary>A whole-screen menu: a bar with the way back, the title and any counters, and the body under it.</summary>
        public static SceneObject Page(
            string name,
            string title,
            Action? back,
            ScenePart body,
            params IEnumerable<ScenePart> counters
        )
        {
            const float BarHeight = 15 * Unit;
            var bar = Theme.Row([Theme.BackButton(back), Title(title), Theme.Spacer(), .. counters]).Named("Header");
            bar.Add(new Picture { Colour = Navy.WithAlpha(0.94f) });
            bar.Spaced(3 * Unit).Padded(new Edges(Margin, 0)).Sized(Display.Width, BarHeight).Anchored(Alignment.Top);
            var area = Theme.Layer("Body", body).Stretched(new Edges(Margin, BarHeight + Margin, Margin, Margin));

            // Unseen, so that a live backdrop stays bright, yet it shields what is beneath.
            var page = Theme.Layer(name, area, bar);
            page.Add(new Picture { Colour = Colour.Clear });
            return page;
        }

        /// <summary>A rounded navy column.</summary>
        public static SceneObject Panel(string name, params IEnumerable<ScenePart> children)
        {
            var trim = Shape("Trim", UiShapes.PanelTrim, Colour.White).Stretched(-UiShapes.ShadowReach);
            var panel = Theme.Column([trim, .. children]).Named(name).Padded(5 * Unit).Spaced(3 * Unit);
            panel.Add(new Picture { Sprite = UiShapes.Panel, Colour = Navy.WithAlpha(0.94f) });
            return panel;
        }

        /// <summary>A lighter column inside a panel or a list.</summary>
        public static SceneObject Card(params IEnumerable<ScenePart> children) =>
            OnTile(Theme.Column(children).Named("Card").Spaced(Unit), Slate).Padded(Gap);

        /// <summary>A lighter row inside a panel or a list.</summary>
        public static SceneObject Strip(params IEnumerable<ScenePart> children) =>
            OnTile(Theme.Row(children).Named("Strip"), Slate).Padded(new Edges(3 * Unit, Gap));

        /// <summary>A see-through row for the HUD, which lets the pointer through.</summary>
        public static SceneObject Plate(params IEnumerable<ScenePart> children)
        {
            var plate = OnTile(Theme.Row(children).Named("Plate"), Navy.WithAlpha(0.78f)).Padded(new Edges(Gap, Unit));
            plate.Require<Picture>().CatchesPointer = false;
            return plate;
        }

        public static SceneObject Row(params IEnumerable<ScenePart> children) =>
            Group("Row", new HorizontalLayout { Spacing = Gap, Alignment = Alignment.Centre }, children);

        public static SceneObject Column(params IEnumerable<ScenePart> children) =>
            Group("Column", new VerticalLayout { Spacing = Gap, Alignment = Alignment.Top }, children);

        public static SceneObject Grid(int columns, Vector2 cell, params IEnumerable<ScenePart> children) =>
            Group(
                "Grid",
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(Gap),
                },
                children
            );

        /// <summary>A line of a form: its caption on the left and its controls on the right.</summary>
        public static SceneObject Setting(string caption, params IEnumerable<ScenePart> controls) =>
            Theme.Row([Text(caption), Theme.Spacer(), .. controls]).Named("Setting").Spanning();

        /// <summary>Pushes its neighbours apart.</summary>
        public static SceneObject Spacer() => Node("Spacer").Sized(0, 0).Growing();

        /// <summary>A hairline across a column.</summary>
        public static Picture Divider() => Shape("Divider", null, Mist.WithAlpha(0.2f)).Sized(0, 2).Spanning();

        /// <summary>Scrolls a column or a grid, which becomes the first child of the list's first child.</summary>
        public static ScrollView ScrollList(float width, float height, SceneObject content) =>
            Scroller(width, height, content, isVertical: true);

        /// <summary>Scrolls a row sideways. An end beyond which more lies fades under an arrow.</summary>
        public static ScrollView ScrollStrip(float width, float height, SceneObject content)
        {
            var strip = Scroller(width, height, content, isVertical: false);
            var (before, after) = (Cue(Alignment.Left, Icons.ArrowLeft), Cue(Alignment.Right, Icons.ArrowRight));
            strip.Holding(before, after);
            strip.SceneObject.Add(
                new ScrollCues
                {
                    Scroller = strip,
                    Before = before,
                    After = after,
                }
            );
            return strip;
        }
    }

    private static readonly Sprite FadeToRight = Fade(toRight: true);
    private static readonly Sprite FadeToLeft = Fade(toRight: false);

    extension(Theme)
    {
        /// <summary>
        /// Darkens a strip's end to the night colour at its edge, over its height, so that a card cut by the edge is
        /// seen to run on out of sight rather than cut off.
        /// </summary>
        public static Picture EdgeFade(Alignment side, float width)
        {
            var atRight = side == Alignment.Right;
            var fade = Shape("Fade", atRight ? FadeToRight : FadeToLeft, Colour.White);
            var rect = fade.UiRect;
            rect.SetAnchors(new(atRight ? 1 : 0, 0), new(atRight ? 1 : 0, 1));
            rect.Pivot = new(atRight ? 1 : 0, 0);
            rect.ExtraSize = new(width, 0);
            return fade;
        }
    }

    /// <summary>Darkens the end of a strip above its scrollbar, under an arrow that points on.</summary>
    private static SceneObject Cue(Alignment side, Sprite arrow)
    {
        // About a card's width, so that the card cut by the edge fades out whole.
        const float Width = 20 * Unit;
        var cue = Theme.EdgeFade(side, Width).Named("More");
        var rect = cue.UiRect;
        (rect.AnchoredPosition, rect.ExtraSize) = (new(0, ScrollbarRoom), new(Width, -ScrollbarRoom));
        var arrowPlace = side == Alignment.Right ? Alignment.Right : Alignment.Left;
        return cue.Holding(Icon(arrow, 6 * Unit).Anchored(arrowPlace, 2 * Unit)).SceneObject.Inactive();
    }

    private static Sprite Fade(bool toRight) => new(64, 4, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint();
            SkiaSharp.SKColor[] colours = [Night.WithAlpha(0f).ToSkia(), Night.ToSkia()];
            paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(
                new(toRight ? 0 : 64, 0),
                new(toRight ? 64 : 0, 0),
                colours,
                SkiaSharp.SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, 64, 4, paint);
        });

    private static SceneObject Group(string name, LayoutGroup layout, IEnumerable<ScenePart> children)
    {
        var group = Node(name);
        group.Add(layout);
        group.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        return group.Holding(children);
    }

    private static SceneObject OnTile(SceneObject group, Colour colour)
    {
        group.Add(new Picture { Sprite = UiShapes.Tile, Colour = colour });
        return group;
    }

    private static ScrollView Scroller(float width, float height, SceneObject content, bool isVertical)
    {
        var viewport = Theme.Layer("Viewport", content.Named("Content").Anchored(Alignment.TopLeft));
        viewport.Stretched(isVertical ? new Edges(0, 0, ScrollbarRoom, 0) : new Edges(0, 0, 0, ScrollbarRoom));
        viewport.Add(new UiMask());
        viewport.Add(new Picture { Colour = Colour.Clear });
        if (isVertical)
            SpanWidth(content);

        var bar = ScrollbarOf(isVertical);
        return Node("Scroll")
            .Sized(width, height)
            .Holding(viewport, bar)
            .Add(
                new ScrollView
                {
                    Content = content.Require<UiRect>(),
                    Viewport = viewport.Require<UiRect>(),
                    Vertical = isVertical,
                    Horizontal = !isVertical,
                    VerticalBar = isVertical ? bar : null,
                    HorizontalBar = isVertical ? null : bar,
                }
            );
    }

    private static void SpanWidth(SceneObject content)
    {
        var rect = content.Wide(0).Require<UiRect>();
        rect.SetAnchors(Vector2.UnitY, Vector2.One);
        content.Get<VerticalLayout>()?.StretchesChildren = true;
    }

    private static Scrollbar ScrollbarOf(bool isVertical)
    {
        const int Thickness = 12;
        var handle = Shape("Handle", UiShapes.Rounded(Thickness / 2), Steel).Stretched();
        var track = Node("Scrollbar").Holding(handle);
        track.Add(new Picture { Sprite = handle.Sprite, Colour = Night.WithAlpha(0.5f) });

        var rect = track.Require<UiRect>();
        rect.Pivot = Vector2.UnitX;
        rect.SetAnchors(isVertical ? Vector2.UnitX : Vector2.Zero, isVertical ? Vector2.One : Vector2.UnitX);
        rect.ExtraSize = Thickness * (isVertical ? Vector2.UnitX : Vector2.UnitY);
        return track.Add(
            new Scrollbar
            {
                Handle = handle.UiRect,
                Face = handle,
                Direction = isVertical ? SlideDirection.BottomToTop : SlideDirection.LeftToRight,
            }
        );
    }
}
