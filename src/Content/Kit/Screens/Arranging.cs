namespace Content.Kit;

/// <summary>Short, chainable ways to size, anchor and style the parts of a screen.</summary>
public static class Arranging
{
    extension<T>(T part)
        where T : ScenePart
    {
        /// <summary>Adopts parts as its last children.</summary>
        public T Holding(params IEnumerable<ScenePart> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(part.Transform, keepWorld: false);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        /// <summary>Hands the part out from the middle of a description.</summary>
        public T As(out T reference) => reference = part;

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width)
        {
            part.Get<ContentFitter>()?.FitsWidth = false;
            part.Require<UiRect>().Width = width;
            return part;
        }

        public T Tall(float height)
        {
            part.Get<ContentFitter>()?.FitsHeight = false;
            part.Require<UiRect>().Height = height;
            return part;
        }

        /// <summary>
        /// Pins the part to a corner, an edge or the middle of its parent, outside any layout. The distances run inwards
        /// from an edge, and right or up from a middle.
        /// </summary>
        public T Anchored(Alignment place, float x = 0, float y = 0)
        {
            var (rect, point) = (part.Require<UiRect>(), place.Fraction());
            rect.SetAnchors(point, point);
            rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            ItemOf(part).IsIgnored = true;
            return part;
        }

        /// <summary>Fills its parent less a margin, outside any layout.</summary>
        public T Stretched(Edges margin = default)
        {
            part.Get<ContentFitter>()?.Enabled = false;
            part.Require<UiRect>().Stretch(margin);
            ItemOf(part).IsIgnored = true;
            return part;
        }

        /// <summary>Takes a share of the room left over along its row or column.</summary>
        public T Growing(float share = 1f)
        {
            ItemOf(part).Grow = share;
            return part;
        }

        /// <summary>As wide as its column, or as tall as its row.</summary>
        public T Spanning()
        {
            ItemOf(part).Stretches = true;
            return part;
        }

        /// <summary>Aligns a label's text or a container's children.</summary>
        public T Aligned(Alignment alignment)
        {
            part.Get<Label>()?.Alignment = alignment;
            part.Get<LayoutGroup>()?.Alignment = alignment;
            return part;
        }

        public T Padded(Edges padding)
        {
            part.Require<LayoutGroup>().Padding = padding;
            return part;
        }

        public T Spaced(float spacing)
        {
            part.Get<LineLayout>()?.Spacing = spacing;
            part.Get<GridLayout>()?.Spacing = new Vector2(spacing);
            return part;
        }

        public T Coloured(Colour colour)
        {
            part.Require<Visual>().Colour = colour;
            return part;
        }

        /// <summary>Lets keys press the widget, and shows the first of them on its lower edge.</summary>
        public T WithKey(params Key[] keys)
        {
            part.SceneObject.Add(new KeyShortcut { Keys = keys });
            return part.WithBadge(keys[0]);
        }

        /// <summary>Lets keys press a wide button or a tab, and shows the first of them inside its right end.</summary>
        public T WithKeyAtEnd(params Key[] keys) => part.WithKeyInside(Alignment.Right, keys);

        /// <summary>Lets keys press a card packed among others, and shows the first of them inside it, at the place given.</summary>
        public T WithKeyInside(Alignment place, params Key[] keys)
        {
            part.SceneObject.Add(new KeyShortcut { Keys = keys });
            var point = place.Fraction();
            var (x, y) = (point.X == 0.5f ? 0f : Theme.Gap, point.Y == 0.5f ? 0f : Theme.Gap);
            return part.Holding(Theme.KeyBadge(keys[0]).Anchored(place, x, y));
        }

        /// <summary>Only shows a key, for one that game code reads by itself.</summary>
        public T WithBadge(Key key) => part.Holding(Theme.KeyBadge(key).Anchored(Alignment.Bottom, y: -20));
    }

    public static Label InBold(this Label label)
    {
        label.Bold = true;
        return label;
    }

    private static LayoutItem ItemOf(ScenePart part) => part.Get<LayoutItem>() ?? part.SceneObject.Add<LayoutItem>();
}
