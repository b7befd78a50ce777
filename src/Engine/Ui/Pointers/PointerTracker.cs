/*
 * Keeps one PointerEvent up to date and derives enter, exit, press, click, drag and wheel calls
 * from it. PointerInput calls MoveTo before Press, Release or TurnWheel, so that these act on what
 * is now under the pointer. Press fixes the press and drag targets, which then get their events
 * wherever the pointer goes, until Release clears them.
 */
namespace Engine.Ui;

/// <summary>Follows the mouse or one finger, and turns what it does into pointer events.</summary>
internal sealed class PointerTracker(int id)
{
    private const float DragThreshold = 12f;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;

    public PointerEvent Event { get; } = new() { Id = id };
    public bool IsDown { get; private set; }

    public void MoveTo(Vector2 position)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        Hover(UiSystem.HitTest(position)?.SceneObject);
        if (dragged != null && Event.Delta != Vector2.Zero)
            Drag();
    }

    public void Press()
    {
        // Ends a press that is still open, so the old target gets its up before a new one gets its
        // down.
        Release();
        IsDown = true;
        (Event.PressPosition, Event.Delta, Event.DragsAtOnce) = (Event.Position, Vector2.Zero, false);
        pressed = PointerDelivery.PressTarget(Event.Hit);
        dragged = PointerDelivery.DragTarget(Event.Hit);
        PointerDelivery.Down(pressed, Event);
    }

    public void Release(bool mayClick = true)
    {
        PointerDelivery.Up(pressed, Event);
        // The target is looked up afresh, so pressing one child and letting go over another still
        // clicks when both lead to the same parent.
        if (mayClick && pressed != null && PointerDelivery.PressTarget(Event.Hit) == pressed)
            PointerDelivery.Click(pressed, Event);
        if (Event.IsDragging)
            PointerDelivery.DragEnd(dragged, Event);
        (pressed, dragged, IsDown, Event.IsDragging) = (null, null, false, false);
    }

    public void TurnWheel(float notches)
    {
        Event.Wheel = notches;
        if (notches != 0)
            PointerDelivery.Wheel(PointerDelivery.WheelTarget(Event.Hit), Event);
    }

    /// <summary>The pointer is gone: what it held is let go without a click.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    private void Drag()
    {
        if (!Event.IsDragging)
        {
            // Measured from the press point, not from the last frame: three moves of 5 pixels in
            // one direction start the drag on the third, at 15.
            if (!Event.DragsAtOnce && Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold)
                return;

            // A drag that belongs to a parent, such as a list, takes the press away from the entry it began on.
            if (pressed != dragged)
            {
                // The up is sent now, and clearing the target keeps Release from sending a second
                // one or a click.
                PointerDelivery.Up(pressed, Event);
                pressed = null;
            }
            Event.IsDragging = true;
            PointerDelivery.DragStart(dragged, Event);
        }
        PointerDelivery.Drag(dragged, Event);
    }

    private void Hover(SceneObject? hit)
    {
        if (ReferenceEquals(hit, Event.Hit))
            return;

        Event.Hit = hit;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            // Objects that contain the new hit stay hovered, so moving between two children of a
            // panel sends the panel no exit.
            if (hit != null && left != null && hit.Transform.IsWithin(left.Transform))
                continue;

            hovered.RemoveAt(i);
            PointerDelivery.Exit(left, Event);
        }

        for (var node = hit?.Transform; node != null; node = node.Parent)
        {
            if (hovered.Contains(node.SceneObject))
                continue;

            hovered.Add(node.SceneObject);
            PointerDelivery.Enter(node.SceneObject, Event);
        }
    }
}
