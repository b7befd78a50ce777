using System.Collections;

namespace Game.Overlay;

/// <summary>Holds the pictures of the publisher's rewards, and takes a lent firearm back when its time is up.</summary>
public sealed class MyPropData : Component, IClientEventListener
{
    private const float LoanSeconds = 100f;

    private static MyPropData? instance;

    public Sprite? SpriteGem;
    public Sprite? Money;
    public List<KnifeItem> ListKnife = [];
    public List<WeaponItem> ListWeapon = [];

    private Routine? cor;

    public static MyPropData Instance =>
        (instance = instance.Alive ?? Stage.FindNamed("DataManager")?.Get<MyPropData>())!;

    public Sprite? GetKnifeSprite(int id) => ListKnife.Find(knife => knife.id == id)?.sprite;

    public Sprite? GetWeaponSprite(int id)
    {
        var found = ListWeapon.Find(weapon =>
        {
            Debuger.Log("武器Id:" + weapon.id);
            return weapon.id == id;
        });
        Debuger.Log("weapon:" + id);
        return found?.sprite;
    }

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        StopRoutine(cor);
        cor = StartRoutine(TakeBackAfter(type == ClientEventType.UnEquipWeapon ? LoanSeconds : 0f));
    }

    /// <summary>Ends a running loan now, even while the weapon set is locked or the hero is away.</summary>
    public void TakeBack()
    {
        if (!MirelTool.IsTryWeapon)
            return;

        var weapons = PlayerManager.Instance.DefaultWeaponController;
        var wasLocked = weapons.WeaponSet.Locked;
        weapons.UnlockWeponSet();
        weapons.UnEquipWeapon(MirelTool.TryWeaponSoltIndex);
        ChooseWeaponManager.Instance.Press(MirelTool.TryWeaponType);
        ChooseWeaponManager.Instance.Press(MirelTool.WeaponType.hand);
        if (wasLocked)
            weapons.LockWeponSet();
        MirelTool.IsTryWeapon = false;
    }

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(ClientEventType.UnEquipWeapon, this);
        EventManager.Instance.RegisterClientEventListener(ClientEventType.UnEquipWeapon2, this);
    }

    protected override void OnQuit() => StrikeLoanFromLoadout();

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.UnEquipWeapon, this);
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.UnEquipWeapon2, this);
        StrikeLoanFromLoadout();
    }

    /// <summary>The hero goes with the scene, so only the saved loadout still holds the gun.</summary>
    private static void StrikeLoanFromLoadout()
    {
        if (!MirelTool.IsTryWeapon)
            return;

        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(MirelTool.TryWeaponSoltIndex)] = 0;
        PlayerStoreProfile.SaveLoadout();
        MirelTool.IsTryWeapon = false;
    }

    private IEnumerator TakeBackAfter(float seconds)
    {
        if (seconds > 0f)
            yield return Wait.Seconds(seconds);

        // The hero is not to be found while another character stands in for him.
        while (WeaponController.Instance == null || WeaponController.Instance.WeaponSet.Locked)
            yield return null;
        TakeBack();
    }
}
