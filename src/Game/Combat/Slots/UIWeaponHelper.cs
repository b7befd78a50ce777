/*
 * Shows one slot of the current hero's weapon set and acts on a click. OnCreate finds the button
 * before OnEnable calls UpdateImage, which uses it. The slot is looked up anew at each use, so the
 * button follows a change of hero.
 */
namespace Game.Combat;

/// <summary>A slot's button on the weapon panel: arms the hero, or offers a locked slot for sale.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;

    /// <summary>Left unset, the object's own.</summary>
    public Button Button = null!;
    public Picture? ButtonIcon;

    [Required]
    public Picture WeaponIcon = null!;
    public Sprite? EmptySlotIcon;

    /// <summary>Shown over an empty slot.</summary>
    public SceneObject? WaterMark;

    public WeaponSlot RelatedSlot => PlayerManager.Instance.WeaponController.WeaponSet.Slots[RelatedSlotIndex];
    public bool SlotIsLocked => !RelatedSlot.Available;

    public void UpdateImage()
    {
        var weapon = RelatedSlot.WeaponPrefab;
        // An empty slot can be clicked only while it is locked, because the click then leads to
        // the sale.
        Button.Interactable = weapon != null || SlotIsLocked;
        WaterMark.Alive?.SetActive(weapon == null);
        if (weapon != null)
            WeaponIcon.Sprite = weapon.image;
        else
            WeaponIcon.Sprite = SlotIsLocked ? ShopManager.Instance.ShopIcons.LockedSlotSprite : EmptySlotIcon;
    }

    public void OnClick()
    {
        // A locked slot has an unlocking item by definition, so this branch catches them all. The
        // panel stays open, and UpdateImage goes along to redraw the button.
        if (RelatedSlot is { Available: false, BuyToUnlock: { } unlock })
        {
            WeaponDialogPanel.BuyWeaponSlot(unlock, UpdateImage);
            return;
        }

        PlayerManager.Instance.WeaponController.ChooseSlot(RelatedSlotIndex);
        WeaponManager.Instance.CloseWeaponPanel();
    }

    protected override void OnCreate()
    {
        Button = Button.Alive ?? Require<Button>();
        ButtonIcon = ButtonIcon.Alive ?? Get<Picture>();
    }

    protected override void OnEnable() => UpdateImage();
}
