/*
 * Draws a loadout on one figure without changing the loadout. Accessories are models copied under
 * the figure's placeholders, while clothes are a mesh and materials set on its slot renderers. An
 * item appears only in the first of its occupied slots, and clothes hide the renderers of their
 * others.
 */
namespace Game.Ui;

/// <summary>Shows a loadout on a figure: the hero, the ragdoll or the shop's dummy.</summary>
public sealed class Wardrobe(StuffHelper figure, Loadout loadout)
{
    /// <summary>
    /// UpdateAllAccesories redraws just these slots, so an accessory based in any other slot would
    /// not appear through it.
    /// </summary>
    private static readonly SkinSlot[] AccessorySlots =
    [
        SkinSlot.Hat,
        SkinSlot.Mask,
        SkinSlot.Glass,
        SkinSlot.LeftBracelet,
        SkinSlot.RightBracelet,
        SkinSlot.LeftHuckle,
        SkinSlot.RightHuckle,
        SkinSlot.LeftPalm,
        SkinSlot.RightPalm,
        SkinSlot.LeftToe,
        SkinSlot.RightToe,
    ];

    public static void ClotheAnAccessory(GameItemAccessory accessory, Transform placeholder)
    {
        if (accessory.ModelPrefab == null)
        {
            Log.Error("Accesorry model doesn't exist.");
            return;
        }

        var model = Template.Copy(accessory.ModelPrefab, placeholder).Transform;
        // Resets the pose and scale so that the model sits exactly on its placeholder, whatever
        // the prefab had.
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        model.LocalScale = Vector3.One;
    }

    public static void ClearPlaceholder(Transform placeholder) => placeholder.DestroyChildrens();

    public void Dress()
    {
        UpdateAllAccesories();
        UpdateClothes();
    }

    /// <summary>The figure's own clothes show wherever the loadout leaves all their slots empty.</summary>
    public void UpdateClothes()
    {
        foreach (
            var clothes in loadout.Skin.Values.Distinct().Select(StuffManager.ItemWithId).OfType<GameItemClothes>()
        )
            PutOn(clothes);

        // Own clothes come after the loadout's, and one filled slot is enough to hold them back: a
        // default piece on two slots stays off if either is taken.
        foreach (var clothes in figure.DefaultClotheses)
        {
            if (clothes.OccupiedSlots.Any(slot => loadout.IdIn(slot) != 0))
                continue;

            // PutOn enables the main renderer, so hiding by default has to follow it.
            PutOn(clothes);
            if (clothes.HideByDefault)
                ClearSkinSlot(clothes.OccupiedSlots[0]);
        }
    }

    public void UpdateAllAccesories() => Array.ForEach(AccessorySlots, UpdateOneAccesory);

    public void UpdateOneAccesory(SkinSlot slot)
    {
        if (figure.GetPlaceholder(slot) is not { } placeholder)
            return;

        // Cleared before the lookup, so that a slot which is now empty loses its old model.
        ClearPlaceholder(placeholder);
        // An accessory on several slots has its id in each, and the check on its first slot keeps
        // it from being copied more than once.
        if (
            StuffManager.ItemWithId(loadout.IdIn(slot)) is GameItemAccessory accessory
            && accessory.OccupiedSlots[0] == slot
        )
            ClotheAnAccessory(accessory, placeholder);
    }

    /// <summary>
    /// Only switches the renderer off. Its mesh stays until PutOn sets another.
    /// </summary>
    public void ClearSkinSlot(SkinSlot slot) => figure.SlotRenderers.GetRenderer(slot)?.Enabled = false;

    private void PutOn(GameItemClothes clothes)
    {
        if (figure.SlotRenderers.GetRenderer(clothes.OccupiedSlots[0]) is { } view)
        {
            view.Enabled = true;
            view.Mesh = clothes.SkinMesh;
            view.Materials = clothes.SkinMaterials;
        }

        // Hides what the clothes cover, such as a mesh left there by an earlier outfit.
        foreach (var slot in clothes.OccupiedSlots.Skip(1))
            ClearSkinSlot(slot);
    }
}
