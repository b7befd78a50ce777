using Content.Kit;
using Content.OpenWorld;

namespace Game.Tests.CameraInput;

/// <summary>A camera rig with the values of the code, following a point at the origin that faces +z.</summary>
public abstract class CameraTest : GameTest
{
    protected CameraTest() => OpenScene("Rig", () => CityCamera.Rig(new Spot(Vector3.Zero)));

    protected static CameraManager Cameras => CameraManager.Instance;
    protected static Transform View => Cameras.MirelCamera.Transform;
    protected static Config Tuning => Cameras.GetCurrentCameraMode().Configuration!;

    protected static SceneObject Block(Vector3 centre, Vector3 size, bool isTrigger = false)
    {
        var block = new SceneObject("Block").At(centre);
        block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
        return block;
    }

    /// <summary>Puts the fingers with ids 0 and 1 down, moves or lifts them, and runs a frame.</summary>
    protected static void Touch(Vector2? first, Vector2? second = null)
    {
        foreach (var (id, place) in new[] { first, second }.Index())
            Touches.Report(
                id,
                place ?? Touches.Fingers.FirstOrDefault(finger => finger.Id == id).Position,
                place is not null
            );
        RunFrames();
    }
}
