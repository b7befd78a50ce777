/*
 * Maps the clothing slots that are drawn as skinned meshes to their views. StuffHelper holds one
 * of these per figure and maps the accessory slots itself, to transforms instead of meshes.
 */
namespace Game.Hero;

/// <summary>The view that shows each part of a figure's clothing.</summary>
public sealed class SlotRenderer
{
    public SkinnedMeshView? HeadRenderer;
    public SkinnedMeshView? FaceRenderer;
    public SkinnedMeshView? BodyRenderer;
    public SkinnedMeshView? ArmsRenderer;
    public SkinnedMeshView? ForearmsRenderer;
    public SkinnedMeshView? HandsRenderer;
    public SkinnedMeshView? ThighsRenderer;
    public SkinnedMeshView? ShinsRenderer;
    public SkinnedMeshView? FootsRenderer;
    public SkinnedMeshView? ExternalBodyRenderer;
    public SkinnedMeshView? ExternalFootsRenderer;

    /// <summary>
    /// Gives null both for a slot that is not listed, such as Hat, and for a listed one whose view
    /// is unset, so a caller can't tell the two apart.
    /// </summary>
    public SkinnedMeshView? GetRenderer(SkinSlot slot) =>
        slot switch
        {
            SkinSlot.Head => HeadRenderer,
            SkinSlot.Face => FaceRenderer,
            SkinSlot.Body => BodyRenderer,
            SkinSlot.Arms => ArmsRenderer,
            SkinSlot.Forearms => ForearmsRenderer,
            SkinSlot.Hands => HandsRenderer,
            SkinSlot.Thighs => ThighsRenderer,
            SkinSlot.Shins => ShinsRenderer,
            SkinSlot.Foots => FootsRenderer,
            SkinSlot.ExternalBody => ExternalBodyRenderer,
            SkinSlot.ExternalFoots => ExternalFootsRenderer,
            _ => null,
        };
}
