/*
 * Sets one property of a scene object per call and hands the same part back in its own type, so
 * that calls can be chained while a model is put together. Values replace what was there and do
 * not add to it.
 */
namespace Content.Kit;

/// <summary>Short, chainable ways to make and place objects.</summary>
public static class Placing
{
    /// <summary>A new child on its parent's layer.</summary>
    public static SceneObject Child(this ScenePart parent, string name, Vector3 at = default) =>
        new(name, parent) { Layer = parent.SceneObject.Layer, Transform = { LocalPosition = at } };

    public static T At<T>(this T part, Vector3 localPosition)
        where T : ScenePart
    {
        part.Transform.LocalPosition = localPosition;
        return part;
    }

    public static T At<T>(this T part, float x, float y, float z)
        where T : ScenePart => part.At(new Vector3(x, y, z));

    /// <summary>
    /// The heading comes first because it is the usual turn, but the angles are stored pitch first:
    /// Turned(90) sets (0, 90, 0).
    /// </summary>
    public static T Turned<T>(this T part, float heading, float pitch = 0f, float roll = 0f)
        where T : ScenePart
    {
        part.Transform.LocalAngles = new(pitch, heading, roll);
        return part;
    }

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public static T OnLayer<T>(this T part, int layer)
        where T : ScenePart
    {
        part.SceneObject.Layer = layer;
        foreach (var child in part.Transform.Children)
            child.OnLayer(layer);
        return part;
    }

    /// <summary>
    /// Tags this object alone; unlike OnLayer it does not go down to the children.
    /// </summary>
    public static T Tagged<T>(this T part, string tag)
        where T : ScenePart
    {
        part.SceneObject.Tag = tag;
        return part;
    }

    public static T Inactive<T>(this T part)
        where T : ScenePart
    {
        part.SceneObject.SetActive(false);
        return part;
    }
}
