namespace Game.Hero;

/// <summary>What hitting the ground does to the player or, with super landing, to the ground.</summary>
internal sealed class Landings(Player player)
{
    private const float FallVelocityTreshhold = 10f;
    private const float ReferenceMass = 75f;

    /// <summary>Seconds of a new scene in which dropping on to the ground shakes nothing.</summary>
    private const float QuietStart = 5f;
    private const float SuperQuietStart = 2f;

    public void OnFallImpact(Vector3 velocityVector)
    {
        var speed = MathF.Abs(velocityVector.Y);
        var excess = speed - FallVelocityTreshhold;
        if (excess > 0f && !player.IsInWater)
        {
            var damage = excess * excess * player.rigidbody.Mass / ReferenceMass;
            // The ground has stopped him, so the body goes limp where it stands, in the pose of legs giving way,
            // rather than being thrown up by the hit or keeping the spread arms of the fall.
            if (!player.RDCollInvul)
                player.AnimationController.StrikePose(player.HardLandingPose);
            player.OnHit(DamageType.Collision, null, damage, player.Transform.Position, Vector3.Zero);
            if (!player.Dead && !player.RDCollInvul)
                player.ReplaceOnRagdoll(canWakeUp: true);
        }
        if (Clock.SinceSceneLoad > QuietStart)
            JoltCamera(speed);
    }

    public void OnFallImpactSuperhero(Vector3 velocityVector)
    {
        var speed = (velocityVector * player.TriggerSpeedMults).Length();
        if (Clock.SinceSceneLoad <= SuperQuietStart || speed < player.TriggerSpeed || player.IsInWater)
            return;

        JoltCamera(speed);
        LandingExplosion();
    }

    private static void JoltCamera(float speed)
    {
        var fall = EffectManager.Instance.Create<Fall>();
        fall.ImpactVelocity = speed;
        fall.Play();
    }

    private void LandingExplosion()
    {
        if (player.LandingExplosionPrefab == null || !player.UseSuperLandingExplosion)
            return;

        var ground = player.Transform.Position with { Y = player.Surface.CurrGroundSurfaceHeight };
        Explosion
            .TakeAt(player.LandingExplosionPrefab, ground + player.LandingExplosionOffset)
            .Init(player, [player.SceneObject]);
    }
}
