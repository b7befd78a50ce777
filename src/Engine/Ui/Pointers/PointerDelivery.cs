/*
 * Routes pointer events to handler interfaces in two steps. A target method climbs from the hit
 * object through its parents to the nearest one that handles that kind of event, and the matching
 * send method then calls the handlers on that object alone, without climbing. PointerTracker works
 * this way for presses, drags and the wheel, while KeyShortcut sends straight to its own object. A
 * null object is accepted throughout and gets no calls.
 */
namespace Engine.Ui;

/// <summary>Calls the pointer handlers of an active object's enabled components, in component order.</summary>
internal static class PointerDelivery
{
    public static void Enter(SceneObject? to, PointerEvent e) =>
        Send<IPointerEnter>(to, e, (h, p) => h.OnPointerEnter(p));

    public static void Exit(SceneObject? to, PointerEvent e) => Send<IPointerExit>(to, e, (h, p) => h.OnPointerExit(p));

    public static void Down(SceneObject? to, PointerEvent e) => Send<IPointerDown>(to, e, (h, p) => h.OnPointerDown(p));

    public static void Up(SceneObject? to, PointerEvent e) => Send<IPointerUp>(to, e, (h, p) => h.OnPointerUp(p));

    public static void Click(SceneObject? to, PointerEvent e) =>
        Send<IPointerClick>(to, e, (h, p) => h.OnPointerClick(p));

    public static void DragStart(SceneObject? to, PointerEvent e) =>
        Send<IDragStart>(to, e, (h, p) => h.OnDragStart(p));

    public static void Drag(SceneObject? to, PointerEvent e) => Send<IDrag>(to, e, (h, p) => h.OnDrag(p));

    public static void DragEnd(SceneObject? to, PointerEvent e) => Send<IDragEnd>(to, e, (h, p) => h.OnDragEnd(p));

    public static void Wheel(SceneObject? to, PointerEvent e) => Send<IWheel>(to, e, (h, p) => h.OnWheel(p));

    /// <summary>
    /// One of the three handlers is enough to stop the climb, so a child that handles only the
    /// press down keeps the click from a parent that handles clicks.
    /// </summary>
    public static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest(hit, part => part is IPointerDown or IPointerUp or IPointerClick);

    public static SceneObject? DragTarget(SceneObject? hit) =>
        Nearest(hit, part => part is IDragStart or IDrag or IDragEnd);

    public static SceneObject? WheelTarget(SceneObject? hit) => Nearest(hit, part => part is IWheel);

    private static SceneObject? Nearest(SceneObject? hit, Predicate<Component> handles)
    {
        for (var node = hit?.Transform; node != null; node = node.Parent)
        {
            var components = node.SceneObject.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].Enabled && handles(components[i]))
                    return node.SceneObject;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // The active state and component count are read again on each pass, because a handler may
        // deactivate the object or change its components during the call.
        for (var i = 0; target != null && target.IsActive && i < target.ComponentList.Count; i++)
        {
            var component = target.ComponentList[i];
            if (!component.Enabled || component is not T handler)
                continue;

            // An exception is logged against its component and goes no further, so the other
            // handlers still run and the caller can finish updating its own state.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
