/*
 * Gives the scene one static way to reach the MouseSlice that does the cutting, and passes it the
 * object to cut.
 */
namespace Game.RobotGame;

/// <summary>The scene's way to have an object cut apart.</summary>
public sealed class SliceManager : Component
{
    [Required]
    public MouseSlice sliceScript = null!;
    public SceneObject? testObjectToSlice;

    public static SliceManager? instance { get; private set; }

    public void Slice(SceneObject objectToSlice) => sliceScript.SliceCustomObject(objectToSlice);

    public void SliceTestObject() => Slice(testObjectToSlice!);

    /// <summary>
    /// An earlier manager that is still alive keeps the place; a destroyed one is replaced.
    /// </summary>
    protected override void OnCreate() => instance = instance.Alive ?? this;
}
