/*
 * Writes one log line for each trigger or collision entry, with both handlers passing their
 * wording to Report.
 */
namespace Game.RobotGame;

/// <summary>Logs what its object touches.</summary>
public sealed class PrintNameOfOtherObjectOnCollisoin : Component
{
    /// <summary>
    /// Adds the layer of this object, not of the one it touched.
    /// </summary>
    public bool debugLayerName = true;

    protected override void OnTriggerEnter(Collider other) => Report(": Triggered with : ", other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) =>
        Report(": Collided with : ", collision.SceneObject);

    private void Report(string how, SceneObject other) =>
        Log.Info(SceneObject.Name + how + other.Name + (debugLayerName ? $"Layer: {SceneObject.Layer}" : ""));
}
