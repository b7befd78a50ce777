namespace Engine.Animation;

/// <summary>States an <see cref="AnimatorGraph"/>; states added to it directly make up the base layer.</summary>
/// <example><code>
/// var graph = new AnimatorBuilder("Guard").Floats("Forward").Bools("Crouch").Triggers("Hit");
/// graph.State("Grounded", BlendTree.Line("Forward", (0, idle), (1, run))).To("Crouching", "Crouch");
/// graph.State("Crouching", crouch).To("Grounded", "!Crouch");
/// graph.State("Flinch", flinch).Then("Grounded");
/// graph.Any("Flinch", "Hit", fade: 0.05f);
/// return graph.Build();
/// </code></example>
public sealed class AnimatorBuilder(string name) : StateGroupBuilder(name)
{
    private readonly Dictionary<string, AnimatorParameter> parameters = [];
    private readonly List<(StateGroupBuilder States, float Weight, string[] Mask)> upperLayers = [];

    public AnimatorBuilder Floats(params string[] names) => Declare(ParameterKind.Float, 0f, names);

    public AnimatorBuilder Ints(params string[] names) => Declare(ParameterKind.Int, 0f, names);

    public AnimatorBuilder Bools(params string[] names) => Declare(ParameterKind.Bool, 0f, names);

    public AnimatorBuilder Triggers(params string[] names) => Declare(ParameterKind.Trigger, 0f, names);

    public AnimatorBuilder Float(string name, float initial) => Declare(ParameterKind.Float, initial, name);

    public AnimatorBuilder Int(string name, int initial) => Declare(ParameterKind.Int, initial, name);

    public AnimatorBuilder Bool(string name, bool initial) => Declare(ParameterKind.Bool, initial ? 1f : 0f, name);

    /// <summary>Adds a layer over the earlier ones.</summary>
    /// <param name="mask">The bones that it may move, each with all that hangs from it; none means all.</param>
    public StateGroupBuilder Layer(string name, string[]? mask = null, float weight = 1f)
    {
        var layer = new StateGroupBuilder(name);
        upperLayers.Add((layer, weight, mask ?? []));
        return layer;
    }

    /// <summary>Fails on a state or parameter that is named but does not exist.</summary>
    public AnimatorGraph Build() =>
        new GraphCompiler(new AnimatorGraph(Name, [.. parameters.Values])).Compile([(this, 1f, []), .. upperLayers]);

    private AnimatorBuilder Declare(ParameterKind kind, float initial, params string[] names)
    {
        foreach (var parameter in names)
            parameters[parameter] = new AnimatorParameter(parameter, kind, initial);
        return this;
    }
}
