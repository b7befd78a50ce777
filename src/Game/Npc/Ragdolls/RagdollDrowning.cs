namespace Game.Npc;

/// <summary>Keeps a drowned ragdoll afloat for as long as the player can see it.</summary>
public sealed class RagdollDrowning : Component
{
    /// <summary>Newtons for each metre that the hips lie under the surface.</summary>
    public const float FloatingForce = 1100f;

    /// <summary>Metres per second of drift.</summary>
    public const float ClampVelocity = 0.5f;

    /// <summary>Metres under the surface at which people drown.</summary>
    private const float DrowningDepth = 1.6f;

    /// <summary>Metres above the surface at which a bone is clear of the water and loses its lift.</summary>
    private const float BoneHalfThickness = 0.15f;

    /// <summary>Of a bone that is wholly under water, in multiples of its weight.</summary>
    private const float BoneLift = 1.6f;

    /// <summary>The rate, per second, at which a bone loses its speed.</summary>
    private const float WaterDrag = 8f;

    private float waterHight;
    private Body? hips;
    private List<Body> bones = [];

    /// <param name="hight">The height at which it drowned.</param>
    public void Init(Transform hipsBone, float hight)
    {
        waterHight = hight + DrowningDepth;
        hips = hipsBone.Get<Body>();
        hips?.Velocity = Vector3.Zero;
        bones = hipsBone.GetAllInChildren<Body>();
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
        foreach (var bone in bones)
            Buoy(bone);

        var position = body.Transform.Position;
        body.AddForce(Vector3.UnitY * (FloatingForce * (waterHight - position.Y)));

        var drift = Vector3.Clamp(body.Velocity, new Vector3(-ClampVelocity), new Vector3(ClampVelocity));
        body.Velocity = drift with { Y = body.Velocity.Y };
        body.AngularVelocity = body.AngularVelocity with { Y = 0f };
        body.MoveTo(position with { Y = Scalar.Lerp(position.Y, waterHight, Clock.Delta) });
    }

    // Held by the hips alone, the rest would hang out of sight under the opaque sea.
    private void Buoy(Body bone)
    {
        var wet = Scalar.InverseLerp(BoneHalfThickness, -BoneHalfThickness, bone.Transform.Position.Y - waterHight);
        bone.AddForce(-Space.Gravity * (BoneLift * wet), Push.Acceleration);
        bone.Velocity *= 1f - WaterDrag * Clock.Step;
    }
}
