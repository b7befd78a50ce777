/*
 * Seats an NPC or a player in a vehicle and decides who pays for a hit on the seat. Init must run
 * first: it finds the occupant and copies its health, defence and faction here. OnHit then passes
 * a player's damage on to the player, while an NPC's is taken from the copy, whose end leads to
 * OnDie and the driver's death.
 */
namespace Game.Npc;

/// <summary>A vehicle's driver seat, which takes hits on behalf of the NPC or the player who sits in it.</summary>
public sealed class DriverStatus : HitEntity
{
    private DummyDriver? dummyDriver;
    private Player? playerScript;

    public bool IsPlayer { get; private set; }
    public bool InArmoredVehicle { get; private set; }

    public void Init(SceneObject driver, bool Vulnerable = true)
    {
        Initialization(true);
        InArmoredVehicle = !Vulnerable;

        dummyDriver = driver.Get<DummyDriver>();
        playerScript = dummyDriver == null ? driver.Get<Player>() : null;
        // A dummy driver takes precedence; Player is looked up only without one. With neither, the
        // values set by Initialization stay.
        HitEntity? occupant = dummyDriver != null ? dummyDriver.DriverNPC.Get<BaseStatusNPC>() : playerScript;
        IsPlayer = playerScript != null;
        if (occupant == null)
            return;

        Health.Max = occupant.Health.Max;
        Health.Current = occupant.Health.Current;
        Defence = occupant.Defence;
        Faction = occupant.Faction;
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        // Armour stops all damage but Instant, unless the player inside is a transformer.
        if (InArmoredVehicle && damageType != DamageType.Instant && playerScript is not { IsTransformer: true })
            return;

        if (owner.Alive?.Faction == Faction.Player)
            FactionsManager.Instance.PlayerAttackHuman(this);

        if (playerScript != null)
            playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    protected override void OnDie()
    {
        // Keeps a second death from returning the seat to the pool twice.
        if (Dead)
            return;

        base.OnDie();
        if (IsPlayer)
            PlayerInteractionsManager.Instance.DieInCar();
        else
            dummyDriver.Alive?.DriverDie();
        PoolManager.Instance.ReturnToPool(this);
    }
}
