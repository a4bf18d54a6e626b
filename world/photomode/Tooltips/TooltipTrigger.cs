/*
 * Turns two kinds of pointer event into one delayed tooltip: UI hover events arrive through
 * IHoverHandler, scene ones from TooltipManager's ray. Enter starts the wait and Exit ends it and
 * hides the box, provided the manager serves that mode.
 */
namespace QuenliRoads.World;

/// <summary>Shows a tooltip once the pointer has rested on this UI element or collider for a while.</summary>
public sealed class TooltipTrigger : Component, IHoverHandler
{
    public string m_tooltipHeader = "";
    public string m_tooltipContent = "";

    public static bool TooltipsManagerPresent() => TooltipManager.Instance is not null;

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Enter(InteractionMode.UI);

    void IHoverHandler.OnPointerExit(Pointer pointer) => Exit(InteractionMode.UI);

    internal void OnMouseEnter() => Enter(InteractionMode.SceneObjects);

    internal void OnMouseExit() => Exit(InteractionMode.SceneObjects);

    private void Enter(InteractionMode mode)
    {
        // Ends a wait still running from an earlier enter, so the delay counts from the latest
        // one.
        StopRoutines();
        if (TooltipManager.Instance is { } manager && manager.Serves(mode))
            StartRoutine(ShowAfter(manager.m_tooltipDelay));
    }

    private void Exit(InteractionMode mode)
    {
        // Comes before the manager check, so a pending wait ends even if the manager is gone or no
        // longer serves this mode.
        StopRoutines();
        if (TooltipManager.Instance is { } manager && manager.Serves(mode))
            TooltipManager.HideTooltip();
    }

    private IEnumerable<Wait> ShowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        TooltipManager.ShowTooltip(m_tooltipContent, m_tooltipHeader);
    }
}
