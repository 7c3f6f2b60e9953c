namespace Grelmoth.Engine.UI;

/// <summary>A component that handles any pointer event.</summary>
public interface IPointerHandler;

/// <summary>Told when a pointer goes down on the node or bubbles up to it.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Told when the pointer that went down on the node is lifted, wherever that is.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Told after the up when a pointer is lifted over the node that it went down on.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Told when the node comes under a pointer.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Told when a pointer leaves the node.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Told before the first drag event. Only a node that handles drags gets it.</summary>
public interface IDragBegin : IPointerHandler
{
    void OnDragBegin(PointerEvent e);
}

/// <summary>Told in each frame in which a pressed pointer has moved.</summary>
public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent e);
}

/// <summary>Told when a pointer that dragged the node is lifted.</summary>
public interface IDragEnd : IPointerHandler
{
    void OnDragEnd(PointerEvent e);
}

/// <summary>Told when any drag ends over the node.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent e);
}

/// <summary>Told when the wheel turns over the node.</summary>
public interface IWheel : IPointerHandler
{
    void OnWheel(PointerEvent e);
}
