/*
 * Shares one algorithm between rows and columns: along the direction children follow each other
 * and split the spare room, across it each is placed by itself. Both ways start from
 * ContentFitter.Wanted, so the measured size matches what is then arranged.
 */
namespace Engine.Ui;

/// <summary>Lays its children out one after another, each at the size it asks for.</summary>
public abstract class LineLayout(Axis2 direction) : LayoutGroup
{
    public float Spacing;

    /// <summary>Every child fills the group across the line.</summary>
    public bool StretchesChildren;

    public override float Measure(Axis2 axis)
    {
        var children = CollectChildren();
        var length = axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0f;
        foreach (var child in children)
        {
            var wanted = ContentFitter.Wanted(child, axis);
            length = axis == direction ? length + wanted : Math.Max(length, wanted);
        }
        return length + Padding.Total[(int)axis];
    }

    internal override void Arrange(Axis2 axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    /// <summary>
    /// Shrinking counts only in a row that is too short, while Grow counts whether the spare room
    /// is positive or negative.
    /// </summary>
    private float ShareOf(UiRect child, float spare) =>
        child.Get<LayoutItem>() switch
        {
            { Enabled: true, Grow: > 0 } item => item.Grow,
            { Enabled: true, Shrinks: true } when spare < 0 && direction == Axis2.Horizontal => 1f,
            _ => 0f,
        };

    private void ArrangeAlong(Axis2 axis)
    {
        // Negative when the content is too long. In a room of 300, children wanting 200 and 150
        // with spacing 10 leave -60; with shares 2 and 1 they end at 160 and 130.
        var spare = UiRect.Size[(int)axis] - Measure(axis);
        var children = CollectChildren();
        var shares = 0f;
        foreach (var child in children)
            shares += ShareOf(child, spare);

        // With shares the line fills the room and starts at the padding; otherwise the content's
        // own length is aligned.
        var at = Start(axis, Room(axis) - (shares > 0 ? 0 : spare));
        foreach (var child in children)
        {
            var extra = shares > 0 ? spare * ShareOf(child, spare) / shares : 0f;
            var length = Math.Max(0, ContentFitter.Wanted(child, axis) + extra);
            child.PlaceInSlot(axis, at, length);
            at += length + Spacing;
        }
    }

    private void ArrangeAcross(Axis2 axis)
    {
        foreach (var child in CollectChildren())
        {
            var stretches = StretchesChildren || child.Get<LayoutItem>() is { Enabled: true, Stretches: true };
            var length = stretches ? Room(axis) : ContentFitter.Wanted(child, axis);
            // A stretched child leaves nothing spare, so alignment moves only the others.
            child.PlaceInSlot(axis, Start(axis, length), length);
        }
    }
}

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis2.Horizontal);

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(Axis2.Vertical);
