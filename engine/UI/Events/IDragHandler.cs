namespace QuenliRoads.Engine;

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
