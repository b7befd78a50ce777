namespace Game.Npc;

/// <summary>Marks a point on the ground with a ring that shrinks twice and then stays.</summary>
public sealed class RTSProjector : Component
{
    public float AnimTimeout;

    /// <summary>Metres above the point from which the ring is thrown.</summary>
    public float Distance;
    public float FovMax;
    public float FovMin;

    private Projector projector = null!;
    private float timeout;

    public static RTSProjector? Instance { get; private set; }

    public void Enable() => projector.Enabled = true;

    public void Disable() => projector.Enabled = false;

    public void Project(Vector3 position, Colour colour)
    {
        projector.Tint = colour;
        projector.FieldOfView = FovMax;
        Enable();
        timeout = AnimTimeout;
        Transform.Position = position + Vector3.UnitY * Distance;
    }

    protected override void OnCreate()
    {
        Instance = this;
        projector = Require<Projector>();
    }

    protected override void OnFrame()
    {
        timeout -= Clock.Delta;
        if (timeout <= 0f)
        {
            projector.FieldOfView = FovMax;
            return;
        }

        var pulsesLeft = 2f * timeout / AnimTimeout;
        projector.FieldOfView = Scalar.Lerp(FovMin, FovMax, pulsesLeft > 1f ? pulsesLeft - 1f : pulsesLeft);
    }
}
