namespace Game.Combat;

/// <summary>The burst at a muzzle.</summary>
public sealed class GunSFX : BurstEmitter
{
    public void Emit(Vector3 pos, Vector3 direction) => BurstAt(pos, direction);
}
