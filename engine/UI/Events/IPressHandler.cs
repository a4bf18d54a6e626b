namespace QuenliRoads.Engine;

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
