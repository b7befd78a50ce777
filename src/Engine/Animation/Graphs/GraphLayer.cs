namespace Engine.Animation;

/// <summary>One state machine of a graph. It starts in its first state; an empty mask covers everything.</summary>
internal sealed record GraphLayer(
    string Name,
    float Weight,
    string[] Mask,
    GraphState[] States,
    GraphTransition[] FromAny
)
{
    public GraphState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}

/// <summary>States that are entered and left together, and the indices of the behaviours that hear of it.</summary>
internal sealed class GraphGroup(int[] behaviours)
{
    public int[] Behaviours { get; } = behaviours;
}

/// <summary>A way to the state with the index <paramref name="Target"/>, open when all its conditions hold.</summary>
/// <param name="After">The share of the present state that must have been played.</param>
/// <param name="AtEnd">Leaves so that the fade ends together with the present state's motion.</param>
internal sealed record GraphTransition(
    int Target,
    GraphCondition[] Conditions,
    float Fade,
    float After,
    bool AtEnd,
    bool Restarts
);
