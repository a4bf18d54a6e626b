namespace QuenliRoads.Engine;

/// <summary>Hears a pointer come over its object, or anything below it, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>Hears a press on its object and, wherever that happens, its release.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer)
    {
    }

    void OnPointerUp(Pointer pointer)
    {
    }

    /// <summary>The press was released over the same object.</summary>
    void OnClick(Pointer pointer)
    {
    }
}

/// <summary>Hears every move of a pointer that was pressed on its object.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer)
    {
    }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer)
    {
    }
}

/// <summary>Hears the mouse wheel over its object; notches away from the user are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
