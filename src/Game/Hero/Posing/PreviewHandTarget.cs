/*
 * Switches the shop figure's grip on and off with this component, and meanwhile moves the figure's
 * own hand target and elbow hint to the weapon every frame.
 */
namespace Game.Hero;

/// <summary>The place on a shown weapon where the shop figure's left hand belongs.</summary>
public sealed class PreviewHandTarget : Component
{
    public Transform? LeftHandHintOnWeapon;

    private PreviewIKHandler? handler;

    protected override void OnEnable()
    {
        handler = Stage.Find<PreviewIKHandler>();
        handler?.Grip();
    }

    protected override void OnDisable() => handler.Alive?.LetGo();

    protected override void OnFrame()
    {
        if (handler == null)
            return;

        // Moves the handler's transform instead of replacing it; the rotation is not passed on.
        handler.leftIKHandTarget.Alive?.Position = Transform.Position;
        if (LeftHandHintOnWeapon != null)
            handler.leftIKHandHint.Alive?.Position = LeftHandHintOnWeapon.Position;
    }
}
