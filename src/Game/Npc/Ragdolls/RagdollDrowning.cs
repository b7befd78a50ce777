namespace Game.Npc;

/// <summary>Keeps a drowned ragdoll afloat for as long as the player can see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons for each metre that the hips lie under the surface.</summary>
    public const float FloatingForce = 1100f;

    /// <summary>Metres per second of drift.</summary>
    public const float ClampVelocity = 0.5f;

    /// <summary>Metres from the depth at which people drown up to the surface, plus what a body's weight sinks it.</summary>
    private const float Rise = 1.6f + 0.45f;

    private float waterHight;
    private Body? hips;

    /// <param name="hight">The height at which it drowned, well under the surface.</param>
    public void Init(Transform hipsBone, float hight)
    {
        waterHight = hight + Rise;
        hips = hipsBone.Get<Body>();
        hips?.Velocity = Vector3.Zero;
    }

    protected override void OnDisable() => hips = null;

    protected override void OnPhysicsStep()
    {
        if (hips == null)
            return;

        if (PlayerManager.Instance.OnPlayerSignline(hips.Transform))
            Float(hips);
        else
            PoolManager.Instance.ReturnToPool(Transform.Root);
    }

    private void Float(Body body)
    {
        var position = body.Transform.Position;
        body.AddForce(Vector3.UnitY * (FloatingForce * (waterHight - position.Y)));

        var drift = Vector3.Clamp(body.Velocity, new Vector3(-ClampVelocity), new Vector3(ClampVelocity));
        body.Velocity = drift with { Y = body.Velocity.Y };
        body.AngularVelocity = body.AngularVelocity with { Y = 0f };
        body.MoveTo(position with { Y = Scalar.Lerp(position.Y, waterHight, Clock.Delta) });
    }
}
