/*
 * Checks each physics step whether its collider is in water, and every quarter of a second
 * compares the body's height with the surface. That slower pass drowns the body or clears its
 * in-water flag, then switches the splashes and moves them to the surface. It does nothing until
 * Init has handed over a body, or once that body is gone.
 */
namespace Game.Hero;

/// <summary>Drowns an NPC or a ragdoll in deep water, and shows the splashes round it.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    private const float SlowUpdateTime = 0.25f;
    private const float DepthForSplashes = 0.2f;

    public ParticleEmitter? WaterEffect;
    public float DepthForDrowning = 1.6f;

    private readonly SlowUpdateProc slowUpdateProc;
    private HitEntity? currentHitEntity;

    public CharacterWaterSensor() => slowUpdateProc = new(SlowUpdate, SlowUpdateTime);

    public void Init(HitEntity hitEntity)
    {
        CheckSurface();
        currentHitEntity = hitEntity;
    }

    protected override void OnCreate() => WaterEffect.Alive?.Emitting = false;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void SlowUpdate()
    {
        if (currentHitEntity.Alive is not { } body)
            return;

        var surface = CurrWaterSurfaceHeight;
        var height = body.Transform.Position.Y;
        // With the default depth and a surface at 10, a body at 8.4 or lower drowns, and 8.4 is
        // the height passed on. A surface not yet found lies at -1000, which no ordinary height
        // reaches.
        if (height + DepthForDrowning <= surface)
            body.Drowning(surface - DepthForDrowning, 1f);
        else
            body.IsInWater = false;

        if (WaterEffect == null)
            return;
        WaterEffect.Emitting = height + DepthForSplashes <= surface;
        if (WaterEffect.Emitting)
            WaterEffect.Transform.Position = Transform.Position with { Y = surface };
    }
}
