/*
 * Gathers the attachment points, mesh views, default clothes and arm bones of one figure. A slot
 * is resolved in one of two places: GetPlaceholder covers accessories, and
 * SlotRenderers.GetRenderer covers clothing meshes. No slot appears in both.
 */
namespace Game.Hero;

/// <summary>Where a figure wears its clothes and accessories: the hero, his ragdoll or the shop's dummy.</summary>
public class StuffHelper : Component
{
    public Transform? HatPlaceholder;
    public Transform? GlassPlaceholder;
    public Transform? MaskPlaceholder;
    public Transform? LeftBraceletPlaceholder;
    public Transform? RightBraceletPlaceholder;
    public Transform? LeftHucklePlaceholder;
    public Transform? RightHucklePlaceholder;
    public Transform? LeftPalmPlaceholder;
    public Transform? RightPalmPlaceholder;
    public Transform? LeftToePlaceholder;
    public Transform? RightToePlaceholder;
    public SlotRenderer SlotRenderers = new();
    public GameItemClothes[] DefaultClotheses = [];
    /// <summary>
    /// The arm bones are declared non-null but start as null, so they must be assigned before use;
    /// the compiler will not warn about a missing one.
    /// </summary>
    public Transform LeftUpperArm = null!;
    public Transform LeftForeArm = null!;
    public Transform RightUpperArm = null!;
    public Transform RightForeArm = null!;
    public Transform LeftHand = null!;
    public Transform RightHand = null!;

    /// <summary>
    /// Null stands for an unset placeholder or for a slot worn as a mesh; Body, for example, gives
    /// null here but has a view in SlotRenderers.
    /// </summary>
    public Transform? GetPlaceholder(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Hat => HatPlaceholder,
            SkinSlot.Glass => GlassPlaceholder,
            SkinSlot.Mask => MaskPlaceholder,
            SkinSlot.LeftBracelet => LeftBraceletPlaceholder,
            SkinSlot.RightBracelet => RightBraceletPlaceholder,
            SkinSlot.LeftHuckle => LeftHucklePlaceholder,
            SkinSlot.RightHuckle => RightHucklePlaceholder,
            SkinSlot.LeftPalm => LeftPalmPlaceholder,
            SkinSlot.RightPalm => RightPalmPlaceholder,
            SkinSlot.LeftToe => LeftToePlaceholder,
            SkinSlot.RightToe => RightToePlaceholder,
            _ => null,
        };
}
