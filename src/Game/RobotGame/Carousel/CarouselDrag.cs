/*
 * Turns mouse input into a change of the carousel's IndexSelected. Step, called every frame,
 * records the press, lets Follow track the drag, and on release hands over to Tap if the pointer
 * is where it was pressed, or to Settle if it moved. Tap and Settle may leave the index out of
 * range; the UpdateValues call that ends each Step wraps it and refreshes the buttons.
 */
namespace Game.RobotGame;

/// <summary>Chooses a carousel's item by dragging and tapping.</summary>
internal sealed class CarouselDrag(TelkSelectorManager carousel)
{
    /// <summary>
    /// The ring's yaw comes back from its rotation a few millionths of a degree off what was set, enough to tip a drag
    /// released exactly halfway between two items; a thousandth of a degree is far finer than any drag.
    /// </summary>
    private const int YawDecimals = 3;

    private Vector2 pressedAt;
    /// <summary>
    /// The offset from the press to the latest position, not the path length, so a drag that
    /// returns to its start counts as a tap.
    /// </summary>
    private Vector2 moved;
    private Vector3 startAngles;

    private Transform Ring => carousel.Transform;
    private int Count => carousel.Items.Count;
    private bool IsCircular => carousel.circleS.Type == TelkSelectorEditor.SelectorType.Circular;
    private float Spacing => carousel.circleS.Radius * 0.5f;

    public void Step()
    {
        if (Keyboard.WentDown(Key.MouseLeft))
            (pressedAt, moved, startAngles) = (Mouse.Position, Vector2.Zero, Ring.Angles);
        if (Keyboard.IsHeld(Key.MouseLeft))
            Follow();
        if (Keyboard.WentUp(Key.MouseLeft))
        {
            if (moved == Vector2.Zero)
                Tap();
            else
                Settle();
        }
        carousel.UpdateValues();
    }

    private void Follow()
    {
        moved = pressedAt - Mouse.Position;
        if (IsCircular)
        {
            // Worked out from the angles at the press rather than added up, so the ring follows
            // the pointer back as well. A drag of 100 pixels with a 0.02 s step and DragSpeed 5
            // turns it 10 degrees.
            Ring.Angles = startAngles + Vector3.UnitY * moved.X * Clock.Step * carousel.DragSpeed;
            return;
        }

        // A line is not moved here; a position beyond either end just selects the item at that
        // end.
        if (Vector3.LessThanAny(Ring.Position, carousel.linear * -(Spacing * (Count - 1))))
            carousel.IndexSelected = Count - 1;
        if (Vector3.GreaterThanAny(Ring.Position, Vector3.Zero))
            carousel.IndexSelected = 0;
    }

    private void Tap()
    {
        if (Camera.Main is not { } camera)
            return;

        if (!Space.CastRay(camera.ScreenRay(Mouse.Position), out var hit))
        {
            // A tap that hits nothing steps back on the left half of the screen and forward on the
            // right.
            carousel.IndexSelected += Mouse.Position.X < Display.Centre.X ? -1 : 1;
            return;
        }

        var tapped = IndexOf(hit.Transform);
        // The item already selected is acted on; another one is only selected. A hit outside the
        // items gives -1 and changes nothing.
        if (tapped == carousel.IndexSelected)
        {
            carousel.Action();
            if (carousel.isLocked())
                carousel.ItemData.Alive?.Text = "Unlock First";
        }
        else if (tapped >= 0)
            carousel.IndexSelected = tapped;
    }

    private int IndexOf(Transform part) => carousel.Items.FindIndex(part.IsWithin);

    private void Settle()
    {
        // Measures how many item steps the ring has gone. With five items at 72 degrees, a yaw of
        // 150 gives 2.08 and settles on item 2.
        var slots = IsCircular
            ? MathF.Round(Ring.Angles.Y, YawDecimals) / TelkSelectorEditor.DegreesPerItem(Count)
            : SlotsAlongLine();
        // A zero radius or direction gives a slot count that is not finite, which is ignored. In a
        // line, zero slots keeps the present choice. The remainder brings a nearly full turn home:
        // 350 / 72 rounds to 5, which is item 0 of five.
        if (float.IsFinite(slots) && (IsCircular || slots != 0f))
            carousel.IndexSelected = Scalar.RoundToInt(slots) % Count;
    }

    private float SlotsAlongLine()
    {
        var line = carousel.linear;
        // Divides along the largest component of the direction, with ties going to X and then Y,
        // to avoid dividing by a zero component.
        var axis =
            line.X >= line.Y && line.X >= line.Z ? 0
            : line.Y >= line.Z ? 1
            : 2;
        return MathF.Abs(Ring.Position[axis] / line[axis]) / Spacing;
    }
}
