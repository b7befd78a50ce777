/*
 * Builds two pieces of interface that the arena's screens share: the arrow that the tutorial
 * points at buttons, and the result table. Both come back without live content: the arrow is
 * hidden until its owner shows it, and the table's names and results are blank until filled
 * through the ResultElement on each row.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>What several of the arena's screens show.</summary>
internal static class ArenaWidgets
{
    private const float PointerSize = 8 * Unit;
    private const int TableRows = 5;

    /// <summary>Adds a hidden arrow that nudges towards the target from one side, in real time.</summary>
    public static SceneObject PointAt(ScenePart target, Alignment from)
    {
        const float Seconds = 0.7f;

        // The arrow points at the target while the offset leads away from it; any side but left
        // and right is treated as below.
        var (sprite, away) = from switch
        {
            Alignment.Left => (Icons.ArrowRight, -Vector2.UnitX),
            Alignment.Right => (Icons.ArrowLeft, Vector2.UnitX),
            _ => (Icons.ArrowUp, -Vector2.UnitY),
        };
        var arrow = Shape("Arrow", UiShapes.Disc, Amber)
            .Sized(PointerSize, PointerSize)
            .Holding(Icon(sprite, PointerSize * 0.66f, Navy));
        // Moves the arrow inside its holder, so the nudge does not overwrite the holder's own
        // place beside the target.
        var nudge = new ClipBuilder("Nudge", Seconds, loops: true).Number<UiRect>(
            "",
            (rect, distance) => rect.AnchoredPosition = away * distance,
            [(0f, 0f), (Seconds / 2f, 2 * Unit)]
        );
        var graph = new AnimatorBuilder("Pointer");
        graph.State(nudge.Build());
        // The menus open with the game paused, when an animation on game time would stand still.
        arrow.SceneObject.Add(new Animator { Graph = graph.Build(), RealTime = true });

        // A negative inset puts the pointer beyond the target's edge, with a gap of one Unit.
        const float Outside = -PointerSize - Unit;
        var pointer = Node("Pointer")
            .Sized(PointerSize, PointerSize)
            .Holding(arrow)
            .Anchored(from, away.X != 0f ? Outside : 0f, away.Y != 0f ? Outside : 0f);
        target.Holding(pointer);
        return pointer.Inactive();
    }

    /// <summary>The numbered rows of a result table.</summary>
    public static UiRect Table(float width) =>
        Theme
            .Column(Enumerable.Range(1, TableRows).Select(place => Row(place, width)))
            .Named("Table")
            .Spaced(Unit)
            .Require<UiRect>();

    private static SceneObject Row(int place, float width)
    {
        var (name, result) = (Text(), Text().InBold().Coloured(Amber));
        var row = Theme
            .Strip(Text($"{place}").InBold().Coloured(Mist), name, Theme.Spacer(), result)
            .Wide(width)
            .Padded(new Edges(3 * Unit, 10));
        row.Add(new ResultElement { m_NameText = name, m_ResultText = result });
        return row;
    }
}
