/*
 * Lets subclasses decide on health and attacks, which Equip then writes to the enemy.
 */
namespace Game.GameModes;

/// <summary>Adjusts an enemy that has just been spawned.</summary>
public abstract class HitEntityModifier : DataAsset
{
    public abstract void Modify(HitEntity entity);

    protected static void Equip(HitEntity entity, float health, AnimatedAttackData[] attacks)
    {
        entity.Health.Max = health;
        entity.Health.Current = health;
        // An enemy without this behaviour gets the health alone.
        entity.Get<AnimatedAttackBehaviour>()?.Attacks = attacks;
    }
}
