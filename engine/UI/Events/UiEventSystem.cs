namespace QuenliRoads.Engine;

/// <summary>The UI answers pointers for as long as one of these is enabled.</summary>
public sealed class UiEventSystem : Component
{
    /// <summary>The earliest one that is enabled, if any.</summary>
    public static UiEventSystem? Current
    {
        get
        {
            var live = Find.Live<UiEventSystem>();
            return live.MoveNext() ? live.Current : null;
        }
    }

    /// <summary>Whether the mouse, or the finger with that number, is over something that blocks pointers.</summary>
    public bool IsOverUi(int pointerId = Pointer.MouseId) => UiSystem.Current.Router.IsOverUi(pointerId);
}
