/*
 * Reads typed values out of the map of one control. The readers go through Member, which names the
 * missing key when it throws, and only Texture accepts an absent one.
 */
using System.Globalization;

namespace Game.CameraInput;

/// <summary>One control of a layout document. Values convert leniently; a missing one throws.</summary>
public readonly struct ControlRecord(IDictionary members)
{
    private const string TextureFolder = "MobileResources/";

    public static Texture? FindTexture(string name) => Assets.Load<Texture>(TextureFolder + name);

    public bool Has(string key) => members.Contains(key);

    public float Number(string key) => Param.Number(Member(key));

    /// <summary>
    /// Cuts off the fraction: 2.9 gives 2.
    /// </summary>
    public int Integer(string key) => (int)Number(key);

    /// <summary>
    /// A number is true unless it is 0, and null is false. Text other than true or false throws.
    /// </summary>
    public bool Flag(string key) => Convert.ToBoolean(Member(key), CultureInfo.InvariantCulture);

    public string Text(string key) => Param.Text(Member(key));

    /// <summary>
    /// "Size" reads "SizeX" and "SizeY", and both must be there.
    /// </summary>
    public Vector2 Pair(string key) => new(Number(key + "X"), Number(key + "Y"));

    /// <summary>Optional.</summary>
    public Texture? Texture(string key) => Has(key) ? FindTexture(Text(key)) : null;

    private object? Member(string key) =>
        Has(key) ? members[key] : throw new FormatException($"A control of the layout lacks \"{key}\".");
}
