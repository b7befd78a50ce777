/*
 * Receives pointer events on a covering layer and repeats them to the components under the same
 * screen position. Components that were pressed or dragged are remembered with the last event, so
 * that ReleasePress and ReleaseDrag can end what was begun, even when the pointer leaves or this
 * component is disabled. Clicks need no such memory and are passed straight on.
 */
namespace Game.Quests;

/// <summary>Hands pointer events on through the hint's blocking layer, so that the framed control still works.</summary>
public sealed class ClickableReverse : Component, IPointerDown, IPointerUp, IPointerClick, IPointerExit, IDrag, IDragEnd
{
    /// <summary>Runs before a click is handed on, so that the hint has ended when the control acts.</summary>
    public Action? Tapped;

    private List<Component> downPressedComponents = [];
    private List<Component> dragedComponents = [];
    private PointerEvent? downEventData;
    private PointerEvent? dragEventData;

    public void OnPointerDown(PointerEvent pointer)
    {
        downPressedComponents = HandlersUnder<IPointerDown>(pointer);
        downEventData = pointer;
        foreach (var handler in downPressedComponents.OfType<IPointerDown>())
            handler.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // The union releases a control pressed earlier even if the pointer has since moved off it,
        // and one found both ways only once.
        downPressedComponents = [.. downPressedComponents.Union(HandlersUnder<IPointerUp>(pointer))];
        downEventData = pointer;
        ReleasePress();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Tapped?.Invoke();
        // The search runs after Tapped, so it sees the screen as that callback left it.
        foreach (var handler in HandlersUnder<IPointerClick>(pointer).OfType<IPointerClick>())
            handler.OnPointerClick(pointer);
    }

    public void OnPointerExit(PointerEvent pointer) => ReleasePress();

    public void OnDrag(PointerEvent pointer)
    {
        dragEventData = pointer;
        foreach (var component in HandlersUnder<IDrag>(pointer))
        {
            // Kept once however many drag events arrive, so that each component gets a single drag
            // end.
            if (!dragedComponents.Contains(component))
                dragedComponents.Add(component);
            ((IDrag)component).OnDrag(pointer);
        }
    }

    public void OnDragEnd(PointerEvent pointer) => ReleaseDrag();

    protected override void OnDisable()
    {
        ReleasePress();
        ReleaseDrag();
    }

    /// <summary>
    /// Takes all objects hit, not just the topmost. Its own object is left out, or it would hand
    /// events to itself without end.
    /// </summary>
    private List<Component> HandlersUnder<THandler>(PointerEvent pointer) =>
        [
            .. UiSystem
                .HitTestAll(pointer.Position)
                .Where(hit => hit.SceneObject != SceneObject)
                .SelectMany(hit => hit.SceneObject.Components)
                .Where(component => component is THandler),
        ];

    private void ReleasePress()
    {
        // The fields are emptied before any handler runs, so a handler that disables this
        // component does not cause a second release.
        var (pressed, pointer) = (downPressedComponents, downEventData);
        (downPressedComponents, downEventData) = ([], null);
        foreach (var handler in pressed.Where(component => component != null).OfType<IPointerUp>())
            handler.OnPointerUp(pointer!);
    }

    private void ReleaseDrag()
    {
        var (dragged, pointer) = (dragedComponents, dragEventData);
        (dragedComponents, dragEventData) = ([], null);
        foreach (var handler in dragged.Where(component => component != null).OfType<IDragEnd>())
            handler.OnDragEnd(pointer!);
    }
}
