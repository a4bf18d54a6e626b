namespace QuenliRoads.Engine;

/// <summary>Hears a pointer come over its object, or anything below it, and leave again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
