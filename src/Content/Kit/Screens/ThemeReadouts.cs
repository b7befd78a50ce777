using static Content.Kit.Theme;

namespace Content.Kit;

/// <summary>The theme's bars, dials and counters. Each hands out the part that game code writes to.</summary>
public static class ThemeReadouts
{
    private const int BarInset = 4;

    extension(Theme)
    {
        /// <summary>Driven by the fill's amount.</summary>
        public static SceneObject Bar(Colour colour, out Picture fill, float width = 320, int height = 24)
        {
            fill = Shape("Fill", UiShapes.Rounded(height / 2 - BarInset), colour).Stretched(BarInset);
            fill.Fill = FillMode.FromLeft;
            var track = Shape("Bar", UiShapes.Rounded(height / 2), Night.WithAlpha(0.8f));
            return track.Sized(width, height).Holding(fill).SceneObject;
        }

        /// <summary>A bar for game code that drives a slider; the player cannot move it.</summary>
        public static Slider SliderBar(Colour colour, float width = 320, int height = 24)
        {
            var bar = Theme.Bar(colour, out var fill, width, height);
            bar.Holding(Node("Track").Stretched(BarInset).Holding(fill.Stretched()));
            return bar.Add(
                new Slider
                {
                    Fill = fill.UiRect,
                    Value = 1f,
                    Interactable = false,
                    Tints = ControlTints.None,
                }
            );
        }

        /// <summary>A ring that fills clockwise round an icon.</summary>
        public static SceneObject Dial(Sprite icon, Colour colour, out Picture fill, float size = 96)
        {
            fill = Shape("Fill", UiShapes.ThickRing, colour).Stretched(BarInset);
            fill.Fill = FillMode.Clockwise;
            var dial = Shape("Dial", UiShapes.Disc, Night.WithAlpha(0.8f)).Sized(size, size);
            return dial.Holding(fill, Icon(icon, size * 0.44f)).SceneObject;
        }

        /// <summary>An icon and an amount on a plate, with room for more, such as a button to buy.</summary>
        public static SceneObject Counter(
            Sprite icon,
            Colour colour,
            out Label amount,
            params IEnumerable<ScenePart> more
        )
        {
            amount = Text("0").InBold().Aligned(Alignment.Right).Growing().Named("Amount");
            var plate = Theme.Plate([Icon(icon, 40, colour), amount, .. more]).Coloured(Night.WithAlpha(0.7f));
            plate.Require<ContentFitter>().Smallest = new Vector2(22 * Unit, 7 * Unit);
            return plate.Named("Counter");
        }

        /// <summary>An icon and an amount in its colour, with no ground.</summary>
        public static SceneObject Price(Sprite icon, Colour colour, out Label amount, string text = "0") =>
            Theme
                .Row(Icon(icon, 32, colour), amount = Text(text).InBold().Coloured(colour))
                .Spaced(Unit)
                .Named("Price");

        /// <summary>A short word on a coloured chip, such as "new" or "sale".</summary>
        public static SceneObject Chip(string text, Colour colour)
        {
            var chip = Theme
                .Plate(Note(text).InBold().Coloured(InkOn(colour)))
                .Padded(new Edges(12, 2))
                .Coloured(colour);
            chip.Require<Picture>().Sprite = UiShapes.Chip;
            return chip.Named("Chip");
        }

        /// <summary>Empty stars with a lit one over each; game code shows and hides the lit ones.</summary>
        public static SceneObject Stars(int count, out SceneObject[] lit, float size = 40)
        {
            lit = [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.StarFull, size, Amber).SceneObject)];
            var places = lit.Select(star => Icon(Icons.Star, size, Mist.WithAlpha(0.45f)).Holding(star));
            return Theme.Row(places).Spaced(4).Named("Stars");
        }
    }
}
