namespace Engine.Ui;

/// <summary>The state of one pointer. The same object keeps updating while the pointer lasts, so it may be kept.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;
    public const int KeyId = -2;

    /// <summary>A touch's id, <see cref="MouseId"/>, or <see cref="KeyId"/> for a key standing in for a press.</summary>
    public int Id { get; init; } = MouseId;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches in this frame; positive is away from the player.</summary>
    public float Wheel { get; set; }
    public bool IsDragging { get; set; }

    /// <summary>Set while handling a press to have a drag begin with the slightest movement.</summary>
    public bool DragsAtOnce { get; set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; set; }
}
