/*
 * Counts the player's kills until the required number is reached, then advances and calls off the
 * police. TaskStart raises the massacre flag, lends a weapon, subscribes to kills and marks
 * targets; Finished undoes all of these and resets the count. The loan locks the weapon set, so it
 * has to be returned through TakeWeaponBack.
 */
namespace Game.Quests;

/// <summary>Kill a number of people, perhaps with a lent weapon.</summary>
public sealed class MassacreTask : BaseTask
{
    private const float KeptRagdollRadius = 100f;

    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "Kill";
    public int MarksCount;

    private readonly TargetSearch search = new();
    private int currVictimsCount;
    /// <summary>
    /// The answer of EquipWeapon: -1 for a refused loan, otherwise the item to put back in the slot
    /// afterwards.
    /// </summary>
    private int defaultWeaponID;
    /// <summary>
    /// Null while nothing is on loan, which makes TakeWeaponBack do nothing.
    /// </summary>
    private int? lentSlot;

    /// <summary>
    /// Used both to choose marked targets and to count kills, so the two agree: vehicles are left
    /// out.
    /// </summary>
    public static bool CheckConditionNPC(HitEntity npc) => npc is not VehicleStatus;

    public override void TaskStart()
    {
        if (!PlayerManager.Instance.PlayerIsDefault)
            return;

        base.TaskStart();
        GameEventManager.Instance.MassacreTaskActive = true;
        LendWeapon();
        EntityManager.Instance.PlayerKillEvent += CheckForComplite;
        search.Mark<HitEntity>(this, CheckConditionNPC, MarksCount, MarksTypeNPC);
    }

    public override void Finished()
    {
        base.Finished();
        GameEventManager.Instance.MassacreTaskActive = false;
        TakeWeaponBack();
        currVictimsCount = 0;
        StopListening();
        search.End();
    }

    public override void StopListening() => EntityManager.Instance.PlayerKillEvent -= CheckForComplite;

    public override string TaskStatus() => $"{TaskText}\nKilled  {currVictimsCount}/{RequiredVictimsCount}";

    private static void CallOffPolice()
    {
        var factions = FactionsManager.Instance;
        // The change is the current value negated: a relation of -30 is changed by +30.
        factions.ChangePlayerRelations(Faction.Police, -factions.GetPlayerRelationsValue(Faction.Police));
        TrafficManager.Instance.CalmDownCops();
        var position = PlayerInteractionsManager.Instance.Player.Transform.Position;
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(position, KeptRagdollRadius);
    }

    private void CheckForComplite(HitEntity enemy)
    {
        // The count rises just for victims that pass the test. With 50 required, the 49th kill
        // returns here and the 50th goes on.
        if (!CheckConditionNPC(enemy) || ++currVictimsCount < RequiredVictimsCount)
            return;

        Advance();
        CallOffPolice();
    }

    private void LendWeapon()
    {
        if (ItemsManager.Instance.GetItem(WeaponItemID) is not GameItemWeapon item)
            return;

        var weapons = PlayerManager.Instance.DefaultWeaponController;
        var slot = weapons.WeaponSet.FirstSlotOfType(weapons.GetTargetSlot(item.Weapon));
        defaultWeaponID = weapons.EquipWeapon(item, slot, true);

        // A locked weapon set, or one without such a slot, refuses the loan.
        if (defaultWeaponID == -1)
            return;

        lentSlot = slot;
        weapons.ChooseSlot(slot);
        weapons.LockWeponSet();
    }

    private void TakeWeaponBack()
    {
        if (lentSlot is not { } slot)
            return;

        // Cleared first, so a repeated call cannot strip the weapon that was put back.
        lentSlot = null;
        var weapons = PlayerManager.Instance.DefaultWeaponController;
        // The set must be unlocked before the slot is changed, since a locked one refuses weapons.
        weapons.UnlockWeponSet();
        weapons.UnEquipWeapon(slot);
        if (ItemsManager.Instance.GetItem(defaultWeaponID) is GameItemWeapon own)
            weapons.EquipWeapon(own, slot, false);
    }
}
