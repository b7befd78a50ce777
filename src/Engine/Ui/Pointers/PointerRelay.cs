namespace Engine.Ui;

/// <summary>Offers the pointer events of its object as events, after the components added before it have had them.</summary>
public sealed class PointerRelay
    : Component,
        IPointerEnter,
        IPointerExit,
        IPointerDown,
        IPointerUp,
        IPointerClick,
        IDragStart,
        IDrag,
        IDragEnd
{
    // Delegate fields rather than events, so that handlers given to a template reach its copies.
    public Action<PointerEvent>? Entered;
    public Action<PointerEvent>? Exited;
    public Action<PointerEvent>? Pressed;
    public Action<PointerEvent>? Released;
    public Action<PointerEvent>? Clicked;
    public Action<PointerEvent>? DragStarted;
    public Action<PointerEvent>? Dragged;
    public Action<PointerEvent>? DragEnded;

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    public void OnDragStart(PointerEvent pointer) => DragStarted?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
