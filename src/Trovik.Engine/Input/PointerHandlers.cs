namespace Trovik.Engine;

// A pointer event goes to the nearest enabled handler of its kind, at or above the node under the pointer.

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer) { }

    /// <summary>Goes to the handler that took the press, wherever the pointer is now.</summary>
    void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows the release, when that happened over the handler that took the press.</summary>
    void OnPointerClick(Pointer pointer) { }
}

public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>A drag that begins takes the press away from any other handler: a list scrolls, and its button lets go.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer) { }

    /// <summary>At most once a frame, and only when the pointer has moved.</summary>
    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
