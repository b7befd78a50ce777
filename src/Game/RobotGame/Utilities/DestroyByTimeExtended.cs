namespace Game.RobotGame;

/// <summary>Gives its object a lifetime, in seconds from its start.</summary>
public sealed class DestroyByTimeExtended : Component
{
    public float lifeTime;

    protected override void OnStart() => SceneObject.Destroy(lifeTime);
}
