namespace Engine.Scenes;

/// <summary>The hooks of <see cref="Component"/>; each stands for the method named "On" and its own name.</summary>
[Flags]
public enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Focus = 1 << 9,
    Quit = 1 << 10,
    ParentChanged = 1 << 11,
    ChildrenChanged = 1 << 12,
    LayerChanged = 1 << 13,
    TriggerEnter = 1 << 14,
    TriggerStay = 1 << 15,
    TriggerExit = 1 << 16,
    CollisionEnter = 1 << 17,
    CollisionStay = 1 << 18,
    CollisionExit = 1 << 19,
    RootMotion = 1 << 20,
    Pose = 1 << 21,
    Overlay = 1 << 22,
}
