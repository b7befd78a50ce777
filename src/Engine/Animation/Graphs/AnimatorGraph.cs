namespace Engine.Animation;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

/// <summary>A named value by which code steers an animator.</summary>
public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Default = 0f);

/// <summary>The parameters, layers, states and transitions that animators run, made by an <see cref="AnimatorBuilder"/>.</summary>
public sealed class AnimatorGraph : Asset
{
    private readonly Dictionary<string, int> parameterIndices;

    internal AnimatorGraph(string name, AnimatorParameter[] parameters)
    {
        Name = name;
        Parameters = parameters;
        parameterIndices = parameters.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
    }

    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<Clip> Clips { get; internal set; } = [];

    internal GraphLayer[] Layers { get; set; } = [];

    /// <summary>Makers of the state behaviours, of which each animator gets its own set.</summary>
    internal Func<StateBehaviour>[] Behaviours { get; set; } = [];

    public bool HasParameter(string name) => parameterIndices.ContainsKey(name);

    internal int IndexOf(string parameter) => parameterIndices.TryGetValue(parameter, out var index) ? index : -1;
}
