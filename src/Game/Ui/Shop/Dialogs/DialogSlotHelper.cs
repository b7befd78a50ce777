namespace Game.Ui;

/// <summary>The button of one slot.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel? DialogPanel;

    /// <summary>The slot is locked, and a click offers it for sale.</summary>
    public bool BuyFirst;
    public int SlotIndex;

    [Required]
    public Picture ItemIcon = null!;
    public Colour AvailavleColor = Colour.White;
    public Colour NotAvailavleColor = Colour.Grey;
    public Colour HighlightedColor = Colour.Yellow;

    /// <summary>The background of a slot that fits but must be bought first.</summary>
    public Colour LockedColor = Colour.Grey;

    /// <summary>The tint of the lock on such a slot; a weapon's picture is never tinted.</summary>
    public Colour LockedIconColor = Colour.White;

    /// <summary>Unless set, the button on this object.</summary>
    public Button Button
    {
        get => field ??= Require<Button>();
        set;
    }

    /// <summary>The button's background; unless set, the picture on this object.</summary>
    public Picture ButtonIcon
    {
        get => field ??= Require<Picture>();
        set;
    }

    public void OnClick()
    {
        if (BuyFirst)
            DialogPanel.Alive?.BuySlot(this);
        else
            DialogPanel.Alive?.ProceedSlot(this);
    }

    public virtual void UpdateSlot(bool isAvailable, Sprite? image, bool highlighted)
    {
        // A locked slot that fits stays pressable, since a press offers it for sale, but it must not look as open as
        // the slots the item can go into now.
        var plain =
            !isAvailable ? NotAvailavleColor
            : BuyFirst ? LockedColor
            : AvailavleColor;
        Button.Interactable = isAvailable;
        ButtonIcon.Colour = highlighted ? HighlightedColor : plain;
        ItemIcon.SceneObject.SetActive(image != null);
        if (image != null)
            ItemIcon.Sprite = image;
        ItemIcon.Colour = BuyFirst ? LockedIconColor : Colour.White;
    }
}
