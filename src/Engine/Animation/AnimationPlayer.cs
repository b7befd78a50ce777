namespace Engine.Animation;

/// <summary>A component that is moved on in the animation stage, between the frame hooks and the late ones.</summary>
public abstract class AnimationPlayer : Component
{
    internal int LastFrame = -1;

    private protected AnimationPlayer() { }

    /// <summary>Ignores the time scale, as panels must while the game is paused.</summary>
    public bool RealTime { get; set; }
    public float Speed { get; set; } = 1f;

    private protected float FrameSeconds => RealTime ? Clock.RealDelta : Clock.Delta;

    protected internal override void OnEnable() => AnimationSystem.Enrol(this);

    internal abstract void Advance();

    /// <summary>Makes the calls on an object's components, disabled ones too, and empties the list.</summary>
    private protected static void Raise(List<ClipEvent> due, SceneObject target)
    {
        // A receiver may restart the player, which empties the list under this loop.
        for (var i = 0; i < due.Count; i++)
        {
            var clipEvent = due[i];
            if (!Messages.Deliver(target, clipEvent.Name, clipEvent.Argument))
                Log.Error($"The clip event \"{clipEvent.Name}\" has no receiver.", target);
        }
        due.Clear();
    }
}
