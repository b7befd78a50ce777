/*
 * Connects a StuffHelper to one figure's rig: attachment points for accessories, arm bones, and,
 * for a figure with clothes, a renderer for each body slot. Dress fills in the helper it is given
 * and returns that same object, typed as T, so a caller can create, dress and add it in one
 * expression.
 */
namespace Content.OpenWorld;

/// <summary>Tells a figure's <see cref="StuffHelper"/> where clothes and accessories go.</summary>
public static class HeroOutfit
{
    /// <summary>A robot has no <paramref name="views"/>: it wears no clothes.</summary>
    public static T Dress<T>(T helper, Rig rig, IReadOnlyDictionary<BodySlot, SkinnedMeshView>? views = null)
        where T : StuffHelper
    {
        // Placeholders and arm bones are set before the check on views, so a robot can still carry
        // accessories.
        helper.HatPlaceholder = rig.Placeholder(WearPoint.Hat);
        helper.GlassPlaceholder = rig.Placeholder(WearPoint.Glass);
        helper.MaskPlaceholder = rig.Placeholder(WearPoint.Mask);
        helper.LeftBraceletPlaceholder = rig.Placeholder(WearPoint.LeftBracelet);
        helper.RightBraceletPlaceholder = rig.Placeholder(WearPoint.RightBracelet);
        helper.LeftHucklePlaceholder = rig.Placeholder(WearPoint.LeftKnuckle);
        helper.RightHucklePlaceholder = rig.Placeholder(WearPoint.RightKnuckle);
        helper.LeftPalmPlaceholder = rig.Placeholder(WearPoint.LeftPalm);
        helper.RightPalmPlaceholder = rig.Placeholder(WearPoint.RightPalm);
        helper.LeftToePlaceholder = rig.Placeholder(WearPoint.LeftToe);
        helper.RightToePlaceholder = rig.Placeholder(WearPoint.RightToe);
        (helper.LeftUpperArm, helper.RightUpperArm) = (rig[Bone.UpperArmLeft], rig[Bone.UpperArmRight]);
        (helper.LeftForeArm, helper.RightForeArm) = (rig[Bone.ForearmLeft], rig[Bone.ForearmRight]);
        (helper.LeftHand, helper.RightHand) = (rig[Bone.HandLeft], rig[Bone.HandRight]);
        // Leaving here keeps DefaultClotheses and SlotRenderers as the helper had them.
        if (views == null)
            return helper;

        helper.DefaultClotheses = Outfits.HerosOwn;
        // Each slot is read by key, so views must contain all the slots named here; a missing one
        // throws instead of leaving a gap.
        helper.SlotRenderers = new()
        {
            HeadRenderer = views[BodySlot.Head],
            FaceRenderer = views[BodySlot.Face],
            BodyRenderer = views[BodySlot.Body],
            ArmsRenderer = views[BodySlot.Arms],
            ForearmsRenderer = views[BodySlot.Forearms],
            HandsRenderer = views[BodySlot.Hands],
            ThighsRenderer = views[BodySlot.Thighs],
            ShinsRenderer = views[BodySlot.Shins],
            FootsRenderer = views[BodySlot.Feet],
            ExternalBodyRenderer = views[BodySlot.OuterBody],
            ExternalFootsRenderer = views[BodySlot.OuterFeet],
        };
        return helper;
    }
}
