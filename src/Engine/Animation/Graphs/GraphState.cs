namespace Engine.Animation;

/// <summary>One state of a layer, shared by all animators that run the graph.</summary>
internal sealed class GraphState
{
    public required string Name { get; init; }
    public required MotionNode? Motion { get; init; }
    public required float Speed { get; init; }

    /// <summary>The parameter that multiplies the speed, or -1.</summary>
    public required int SpeedParameter { get; init; }

    /// <summary>The parameter that shifts the start of the cycle, or -1.</summary>
    public required int OffsetParameter { get; init; }
    public required bool Interruptible { get; init; }
    public required GraphTransition[] Transitions { get; init; }

    /// <summary>The groups around the state, outermost first, ending with a group of the state alone.</summary>
    public required GraphGroup[] Groups { get; init; }

    /// <summary>Indices of the state's own behaviours and those of its groups.</summary>
    public required int[] Behaviours { get; init; }
}
