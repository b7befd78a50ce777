/*
 * Listens to the weapon on its own object and redraws one pooled line from the muzzle to the last
 * hit after each attack. Once LifeTime has passed without a shot, OnFrame empties the line but
 * keeps it for the next shot; OnDisable gives it back to the pool. Subclasses add lines through
 * LineFromMuzzle, HideWhenOld and Release, which work on whichever line they are handed.
 */
namespace Game.Combat;

/// <summary>Draws a jagged beam along each shot of the weapon on its object.</summary>
public class LaserTracer : Component
{
    private const float LengthWithoutHit = 100f;

    [Required]
    public LineView LaserPrefab = null!;

    /// <summary>Metres between the beam's kinks.</summary>
    public float SegmentLength = 5f;

    /// <summary>The most by which a kink strays, in metres.</summary>
    public float LaserScatter = 0.2f;

    /// <summary>Seconds that the beam stays after the last shot.</summary>
    public float LifeTime = 0.5f;

    private LineView? currentLaser;
    private float lastLaserTime;

    protected RangedWeapon CurrentRangedWeapon { get; private set; } = null!;

    public virtual void ShootLaser()
    {
        if (IsRunning)
            LineFromMuzzle(CurrentRangedWeapon.Muzzle, ref currentLaser);
    }

    public void LineFromMuzzle(Transform muzzle, ref LineView? laser)
    {
        var start = muzzle.Position;
        var end = CurrentRangedWeapon.LastHitPosition;
        var direction = CurrentRangedWeapon.LastHitDirectionVector.Normalised;
        // A hit position of exactly zero counts as no hit, so the beam then runs its full 100 m.
        var length = end == Vector3.Zero ? LengthWithoutHit : Vector3.Distance(start, end);
        // At 12 m with 5 m segments this gives 3 segments and 4 points, at 0, 5, 10 and 12 m; only
        // those at 5 and 10 m stray.
        var segments = Math.Max(1, Scalar.CeilToInt(length / SegmentLength));

        laser = laser.Alive ?? PoolManager.Instance.GetFromPool(LaserPrefab);
        // Must come before the points are written, since a hidden line has been left with none.
        laser.PointCount = segments + 1;
        laser.Points[0] = start;
        for (var i = 1; i < segments; i++)
            laser.Points[i] = start + direction * (i * SegmentLength) + muzzle.Right * Jitter() + muzzle.Up * Jitter();
        laser.Points[segments] = start + direction * length;
    }

    protected override void OnCreate()
    {
        CurrentRangedWeapon = Require<RangedWeapon>();
        CurrentRangedWeapon.AfterAttackEvent += OnShot;
    }

    protected override void OnFrame() => HideWhenOld(currentLaser);

    protected override void OnDisable() => Release(ref currentLaser);

    protected static void Release(ref LineView? laser)
    {
        if (laser != null)
        {
            laser.Points = [];
            if (PoolManager.HasInstance)
                PoolManager.Instance.ReturnToPool(laser);
        }
        laser = null;
    }

    protected void HideWhenOld(LineView? laser)
    {
        if (laser != null && Clock.Now > lastLaserTime + LifeTime)
            laser.Points = [];
    }

    private float Jitter() => Chance.Range(-LaserScatter, LaserScatter);

    private void OnShot(Weapon weapon)
    {
        ShootLaser();
        lastLaserTime = Clock.Now;
    }
}
