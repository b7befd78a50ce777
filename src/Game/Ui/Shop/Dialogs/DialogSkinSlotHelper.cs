namespace Game.Ui;

/// <summary>The button of a place on the body.</summary>
public sealed class DialogSkinSlotHelper : DialogSlotHelper
{
    public SkinSlot SlotType;
}
