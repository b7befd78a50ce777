namespace Game.RobotGame;

/// <summary>A bullet that only shows a shot: the damage has been done by the time that it flies.</summary>
public sealed class CustomBulletScript : Component
{
    private const float Lifetime = 0.8f;
    private const float ArrivalDistance = 1.5f;

    public int damage;
    public Transform? target;
    public float speed;
    public DamageRecord damageReciever = new();

    protected override void OnStart()
    {
        (damageReciever.sender, damageReciever.damageValue) = (Transform, damage);
        SceneObject.Destroy(Lifetime);
    }

    protected override void OnFrame()
    {
        if (target == null)
            return;

        Transform.LookAt(target);
        Transform.Position = Vectors.MoveTowards(Transform.Position, target.Position, speed * Clock.Delta);
        if (Vector3.Distance(Transform.Position, target.Position) <= ArrivalDistance)
            SceneObject.Destroy();
    }
}
