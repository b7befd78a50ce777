/*
 * Holds the typed values that make up a camera configuration and turns them into and out of arrays
 * whose first element names the kind. Param.Parse picks the subclass from that name and lets its
 * Deserialize read the rest, and Serialize writes the same layout back. Values move between
 * parameters by Set or, for a blend, by Interpolate, both of which expect parameters of the same
 * kind. ParamSet keeps the parameters by name and merges another set into itself with CopyParams.
 */
using System.Globalization;

namespace Game.CameraInput;

/// <summary>The kinds of parameter, spelt as in the documents.</summary>
public enum ConfigValue
{
    /// <summary>
    /// The member names are themselves the text in the documents, through nameof when read and
    /// ToString when written, so renaming one makes existing documents unreadable.
    /// </summary>
    Bool,
    Range,
    Vector3,
    Vector2,
    String,
    Selection,
}

/// <summary>One typed value of a camera configuration.</summary>
public abstract class Param
{
    public abstract ConfigValue Type { get; }

    /// <summary>Reads a document's array; throws if that is not the form of any kind.</summary>
    public static Param Parse(IList entry)
    {
        // The match is exact, case included, so "range" throws where "Range" gives a RangeParam.
        Param param = entry[0] switch
        {
            nameof(ConfigValue.Bool) => new BoolParam(),
            nameof(ConfigValue.Range) => new RangeParam(),
            nameof(ConfigValue.Vector3) => new Vector3Param(),
            nameof(ConfigValue.Vector2) => new Vector2Param(),
            nameof(ConfigValue.String) => new StringParam(),
            nameof(ConfigValue.Selection) => new SelectionParam(),
            var kind => throw new FormatException($"\"{kind}\" is no kind of parameter."),
        };
        param.Deserialize(entry);
        return param;
    }

    /// <summary>The kind's name, then the values.</summary>
    public abstract object[] Serialize();

    /// <summary>
    /// Reads from index 1 on, because index 0 holds the kind; an entry that is too short throws.
    /// </summary>
    public abstract void Deserialize(IList entry);

    /// <summary>What cannot be blended takes the second value at once.</summary>
    public virtual void Interpolate(Param p0, Param p1, float t) => Set(p1);

    /// <summary>
    /// The argument must be of the same kind, or the cast inside throws; CopyParams compares the
    /// types first for that reason.
    /// </summary>
    public abstract void Set(Param p);

    /// <summary>
    /// The copy is shallow, which is enough for numbers, vectors and text. A cloned SelectionParam
    /// shares its Options array until Deserialize gives one of the two a new array.
    /// </summary>
    public Param Clone() => (Param)MemberwiseClone();

    /// <summary>
    /// The invariant culture makes the text "0.5" read the same on every machine; null becomes 0.
    /// </summary>
    internal static float Number(object? value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);

    internal static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>A parameter that holds one value.</summary>
public abstract class Param<T>(T value) : Param
{
    public T Value { get; set; } = value;

    public override void Set(Param p) => Value = Of(p);

    /// <summary>
    /// Goes by the type of the value, not by the kind, so it accepts any parameter that holds a T
    /// and throws for the others.
    /// </summary>
    protected static T Of(Param p) => ((Param<T>)p).Value;
}

public sealed class BoolParam(bool value = false) : Param<bool>(value)
{
    public override ConfigValue Type => ConfigValue.Bool;

    public override object[] Serialize() => [Type.ToString(), Value];

    /// <summary>
    /// Takes a bool, a number (anything but zero is true) or the text "true" or "false" in any
    /// case; null gives false and other text throws.
    /// </summary>
    public override void Deserialize(IList entry) => Value = Convert.ToBoolean(entry[1], CultureInfo.InvariantCulture);
}

/// <summary>A number; the limits bind only the tuning window's slider.</summary>
public sealed class RangeParam(float value = 0f, float min = 0f, float max = 0f) : Param<float>(value)
{
    public float Min { get; private set; } = min;
    public float Max { get; private set; } = max;
    public override ConfigValue Type => ConfigValue.Range;

    public override object[] Serialize() => [Type.ToString(), Value, Min, Max];

    /// <summary>
    /// All three numbers are converted before any is assigned, so an entry that fails to convert
    /// leaves the parameter as it was.
    /// </summary>
    public override void Deserialize(IList entry) =>
        (Value, Min, Max) = (Number(entry[1]), Number(entry[2]), Number(entry[3]));

    /// <summary>
    /// The limits are blended along with the value, so the slider's range moves with it.
    /// </summary>
    public override void Interpolate(Param p0, Param p1, float t)
    {
        var (from, to) = ((RangeParam)p0, (RangeParam)p1);
        Value = Interpolation.LerpS2(from.Value, to.Value, t);
        Min = Interpolation.LerpS2(from.Min, to.Min, t);
        Max = Interpolation.LerpS2(from.Max, to.Max, t);
    }

    /// <summary>
    /// Blending p with itself carries Min and Max over too, which the inherited Set would leave
    /// behind. This works only because Interpolate is overridden here: the inherited one calls Set,
    /// and the two would call each other without end.
    /// </summary>
    public override void Set(Param p) => Interpolate(p, p, 1f);
}

public sealed class Vector3Param(Vector3 value = default) : Param<Vector3>(value)
{
    public override ConfigValue Type => ConfigValue.Vector3;

    public override object[] Serialize() => [Type.ToString(), Value.X, Value.Y, Value.Z];

    public override void Deserialize(IList entry) => Value = new(Number(entry[1]), Number(entry[2]), Number(entry[3]));

    public override void Interpolate(Param p0, Param p1, float t) => Value = Interpolation.LerpS2(Of(p0), Of(p1), t);
}

public sealed class Vector2Param(Vector2 value = default) : Param<Vector2>(value)
{
    public override ConfigValue Type => ConfigValue.Vector2;

    public override object[] Serialize() => [Type.ToString(), Value.X, Value.Y];

    public override void Deserialize(IList entry) => Value = new(Number(entry[1]), Number(entry[2]));

    public override void Interpolate(Param p0, Param p1, float t) => Value = Interpolation.LerpS2(Of(p0), Of(p1), t);
}

public sealed class StringParam(string value = "") : Param<string>(value)
{
    public override ConfigValue Type => ConfigValue.String;

    public override object[] Serialize() => [Type.ToString(), Value];

    public override void Deserialize(IList entry) => Value = Text(entry[1]);
}

/// <summary>A choice among texts; its value is the index.</summary>
public sealed class SelectionParam(int index = 0, params string[] options) : Param<int>(index)
{
    public string[] Options { get; private set; } = options;
    /// <summary>
    /// An index outside the options gives null instead of throwing, as with -1 from a failed Find,
    /// or 2 when there are two options.
    /// </summary>
    public string? Chosen => Value >= 0 && Value < Options.Length ? Options[Value] : null;
    public override ConfigValue Type => ConfigValue.Selection;

    /// <summary>
    /// Compares exactly, case included, and returns -1 if the text is not among the options.
    /// </summary>
    public int Find(string text) => Array.IndexOf(Options, text);

    public override object[] Serialize() => [Type.ToString(), Value, .. Options];

    /// <summary>
    /// The options start at index 2, after the kind and the index. For example, "Selection", 1,
    /// "Near", "Far" gives Value 1 and Chosen "Far". The index is read as a float and cut to a
    /// whole number, so 1.9 becomes 1.
    /// </summary>
    public override void Deserialize(IList entry) =>
        (Value, Options) = ((int)Number(entry[1]), [.. entry.Cast<object?>().Skip(2).Select(Text)]);
}

/// <summary>The parameters of one sub-mode, in the order in which they were added.</summary>
public sealed class ParamSet : OrderedDictionary<string, Param>
{
    /// <summary>
    /// Whole-number literals widen to float, so an entry such as 60, 20, 100 lands here without a
    /// cast.
    /// </summary>
    public void Add(string name, float value, float min, float max) => Add(name, new RangeParam(value, min, max));

    public void Add(string name, bool value) => Add(name, new BoolParam(value));

    public void Add(string name, Vector3 value) => Add(name, new Vector3Param(value));

    public void Add(string name, Vector2 value) => Add(name, new Vector2Param(value));

    public void Add(string name, string value) => Add(name, new StringParam(value));

    /// <summary>Takes the other's values, and copies of the parameters that it lacks.</summary>
    public ParamSet CopyParams(ParamSet source)
    {
        // Parameters that only this set has are left as they are, and new ones go to the end of
        // the order.
        foreach (var (name, param) in source)
        {
            // A parameter of the same kind is set in place, so references to it stay valid. One
            // that is missing or of another kind is replaced by a clone, which keeps later changes
            // here from reaching the source.
            if (TryGetValue(name, out var own) && own.Type == param.Type)
                own.Set(param);
            else
                this[name] = param.Clone();
        }
        return this;
    }
}
