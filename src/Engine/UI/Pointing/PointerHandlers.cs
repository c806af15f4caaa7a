namespace Engine.UI;

/// <summary>A component that answers the pointer, anywhere on its object's rectangle or touch shape.</summary>
public interface IPointerHandler;

/// <summary>Hears a finger come down on the object.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(Pointer _pointer);
}

/// <summary>Hears the end of a press that began on the object, wherever and however it ends.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(Pointer _pointer);
}

/// <summary>Hears a press that began and ended on the object.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(Pointer _pointer);
}

/// <summary>Hears a finger arrive over the object.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(Pointer _pointer);
}

/// <summary>Hears a finger leave the object, or lift from it.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(Pointer _pointer);
}

/// <summary>Hears a press turn into a drag.</summary>
public interface IDragBegin : IPointerHandler
{
    void OnDragBegin(Pointer _pointer);
}

/// <summary>Takes the drags that begin on the object or inside it, and hears each of their moves.</summary>
public interface IDrag : IPointerHandler
{
    void OnDrag(Pointer _pointer);
}

/// <summary>Hears a drag end.</summary>
public interface IDragEnd : IPointerHandler
{
    void OnDragEnd(Pointer _pointer);
}

/// <summary>Hears the mouse wheel turn over the object.</summary>
public interface IWheel : IPointerHandler
{
    void OnWheel(Vector2 _notches);
}
