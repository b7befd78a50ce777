/*
 * Holds a prop still as a kinematic body until the player enters its trigger or a bullet hits it.
 * Ramming and shooting both lead to Scorch, which tints the prop and schedules its removal by
 * CoolDown, and to Shatter, which throws off the child parts. Apart from this, a routine begun in
 * OnStart keeps switching the first child by the distance to the car and the robot.
 */
namespace Game.RobotGame;

/// <summary>A prop that blackens and sheds its parts when it is rammed or shot, and is cleared away later.</summary>
public sealed class DestroyableStaticObject : Component
{
    private const string BulletTag = "Bullet";
    private const float CoolDownSeconds = 8f;
    private const float PieceSeconds = 3f;
    private const float BulletForce = 10f;

    private static readonly Wait VicinityPause = Wait.Seconds(3f);

    /// <summary>The first child shows only while the robot or the car is this near.</summary>
    public float distanceToOn = 30f;
    public List<SceneObject> toFollow = [];
    public float _yForceOffset = 20f;
    public SoundClip[] collisionClips = [];
    public bool changeColourToBlack = true;

    private Body _rb = null!;
    private SoundSource _audioSrc = null!;

    public Transform? actionEffectObject { get; private set; }

    public void hitByBullet(Vector3 direction)
    {
        // A shot can come from afar, before the player's entry into the trigger has released the
        // body.
        _rb.IsKinematic = false;
        Scorch();
        Shatter(direction * BulletForce);
    }

    protected override void OnCreate() => (_rb, _audioSrc) = (Require<Body>(), Require<SoundSource>());

    protected override void OnStart()
    {
        toFollow.AddRange(PlayerManager.instance.car, PlayerManager.instance.robot);
        StartRoutine(WatchVicinity(objectToDisable: Transform.Children[0].SceneObject));
        _rb.IsKinematic = true;
        actionEffectObject = Transform.Find("ActionEffect");
    }

    /// <summary>
    /// The manager may be gone first when a level closes; the count is then skipped.
    /// </summary>
    protected override void OnDisable() => LocalGameManager.instance.Alive?.totalCarsDestroyed += 1;

    protected override void OnTriggerEnter(Collider other)
    {
        // Released on entry, because a body that is still kinematic would stand like a wall
        // against the player.
        if (other.IsPlayer)
            _rb.IsKinematic = false;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.IsPlayer && collision.Collider.SceneObject.Tag != BulletTag)
            return;
        Scorch();
        // A collider without a body has no velocity to pass on: the prop blackens and is cleared
        // away, but keeps its parts.
        if (collision.Body is not { } other)
            return;
        // An impulse divided by the mass is the change in speed, so multiplying by the prop's own
        // mass cancels its weight: rammed at 4 units a second, it gains 4, heavy or light.
        _rb.AddForce(other.Velocity * _rb.Mass, Push.Impulse);
        Shatter(other.Velocity);
    }

    private IEnumerator WatchVicinity(SceneObject objectToDisable)
    {
        // The first child can itself be a part that Shatter destroys, and the watch ends with it.
        while (objectToDisable != null)
        {
            objectToDisable.SetActive(toFollow.AnyWithin(distanceToOn, of: Transform));
            yield return VicinityPause;
        }
    }

    private void Scorch()
    {
        // Each further hit schedules another call, but the earliest one due removes the prop.
        CallLater(CoolDown, CoolDownSeconds);
        if (changeColourToBlack)
            Require<View>().Tint = Colour.Black;
    }

    private void Shatter(Vector3 force)
    {
        _audioSrc.PlayOneShot(Chance.Pick(collisionClips));
        foreach (var piece in GetAllInChildren<Collider>(includeInactive: true))
        {
            // The search also finds the prop's own collider; without this check the whole prop
            // would go after 3 seconds, before CoolDown at 8.
            if (piece.SceneObject == SceneObject)
                continue;
            // A part needs a body to be thrown; one that already has it, perhaps from an earlier
            // hit, keeps it.
            var body = piece.Get<Body>() ?? piece.SceneObject.Add<Body>();
            body.AddForce(force + Vector3.Up * _yForceOffset, Push.Impulse);
            piece.SceneObject.Destroy(PieceSeconds);
        }
    }

    private void CoolDown()
    {
        _rb.IsKinematic = true;
        TelkAnalyticsManager.reportGeneralEvent("Ambient", "CarDestroyed", 1);
        SceneObject.Destroy();
    }
}
