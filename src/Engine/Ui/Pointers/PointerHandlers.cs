namespace Engine.Ui;

/// <summary>The pointer has come over the object or one of its children.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer has left the object and all its children.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A press. It goes to the hit object, or its nearest parent, that handles down, up or click.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The end of a press, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and release on the same object. It comes after the release and before the end of a drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A pressed pointer has begun to move.</summary>
public interface IDragStart
{
    void OnDragStart(PointerEvent pointer);
}

/// <summary>A pressed pointer has moved, also outside the object.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>A dragging pointer has been released.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>The mouse wheel has turned over the object.</summary>
public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}
