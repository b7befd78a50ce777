namespace Game.RobotGame;

/// <summary>Announces a form's camera each time that it is switched on.</summary>
public sealed class ActiveCamera : Component
{
    public delegate void ActiveCamDelegate(Transform activeCamera);

    public static event ActiveCamDelegate? activeCameraEvent;

    protected override void OnEnable() => activeCameraEvent?.Invoke(Transform);
}
