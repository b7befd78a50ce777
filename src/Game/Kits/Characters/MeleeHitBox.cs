namespace Game.Kits;

/// <summary>A trigger that hurts whatever it meets, once each time that it is switched on.</summary>
public sealed class MeleeHitBox : Component
{
    public int Damage = 40;

    /// <summary>With the point at which a blow has hurt something.</summary>
    public Action<Vector3>? Struck;

    private readonly HashSet<SceneObject> victims = [];

    protected override void OnEnable() => victims.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Transform.Root == Transform.Root)
            return;

        var point = other.ClosestPointOnBounds(Transform.Position);
        var victim = other.Body?.SceneObject ?? other.SceneObject;
        if (victims.Add(victim) && victim.SendUpwards(Launcher.DamageMessage, Damage))
            Struck?.Invoke(point);
    }
}
