/*
 * Runs the scene side of tooltips: each frame it colours the box, moves it to the pointer, and
 * casts a ray to find the TooltipTrigger there. A trigger waits out the delay itself and then
 * calls the static ShowTooltip, while HideTooltip serves triggers, presses and the waking Tooltip.
 * Both static calls reach the box through Instance, which OnWake sets, and do nothing without a
 * manager or a box. The profile methods stand apart from this: GetTooltip only returns an entry,
 * and showing it is up to the caller.
 */
namespace QuenliRoads.World;

/// <summary>
/// Owns the scene's tooltip: it looks texts up, keeps the box at the pointer, and hides it on any click or key.
/// </summary>
public sealed class TooltipManager : Component
{
    private static readonly Color _darkBackground = new(0.1981132f, 0.1981132f, 0.1981132f);

    public InteractionMode m_interactionMode = InteractionMode.Both;
    /// <summary>
    /// Both offsets are factors on the pivot's height, not distances. FollowPointer picks one by
    /// the half of the screen the pointer is in.
    /// </summary>
    public float m_tooltipYOffsetBottomHalf = 2;
    public float m_tooltipYOffsetTopHalf = 2;

    /// <summary>The seconds for which the pointer must rest.</summary>
    public float m_tooltipDelay = 2;

    public TooplipThemeSetup m_themeSettings = new();

    public static TooltipManager? Instance => m_instance;

    public TooltipProfile? m_tooltipProfile { get => field.OrNull(); set; }

    public Tooltip? m_tooltip { get => field.OrNull(); set; }

    private static TooltipManager? m_instance
    {
        get => Latest<TooltipManager>.Value;
        set => Latest<TooltipManager>.Value = value;
    }

    /// <summary>
    /// The trigger that the last ray found, kept so that enter and exit are sent only when it
    /// changes.
    /// </summary>
    private TooltipTrigger? PointedAtInScene { get => field.OrNull(); set; }

    public static void ShowTooltip(string content, string header = "")
    {
        if (Instance?.m_tooltip is not { } tooltip)
            return;

        // The text goes in before the box is switched on, so the box does not appear with the
        // previous text.
        tooltip.SetTooltipText(content, header);
        tooltip.Object.SetActive(true);
    }

    public static void HideTooltip() => Instance?.m_tooltip?.Object.SetActive(false);

    public void SetInstance() => m_instance = this;

    /// <summary>The first entry whose id contains the given one.</summary>
    public TooltipProfileData? GetTooltip(string tooltipID)
    {
        if (Entries() is not { } entries)
            return null;

        var index = IndexOf(entries, tooltipID);
        if (index >= 0)
            return entries[index];

        Log.Warning(entries.Count == 0
            ? "No tooltips have been created"
            : $"Tooltip '{tooltipID}' ID was not found please make sure you include it in the tooltips from the Tooltip Manager");
        return null;
    }

    /// <summary>
    /// Appends to the profile's own list without looking for duplicates. Lookups take the first
    /// match, so an earlier entry whose id contains this id still wins.
    /// </summary>
    public void AddTooltip(TooltipProfileData? tooltip)
    {
        if (Entries() is { } entries && tooltip is not null)
            entries.Add(tooltip);
    }

    public void AddTooltip(string id, string header, string text) => AddTooltip(new TooltipProfileData(id, header, text));

    public bool RemoveTooltip(string tooltipID)
    {
        // IndexOf gives -1 for no match, which fails the pattern, so index is set only when there
        // is an entry to remove. The match is by substring here too: "fog" removes "fogColor" if
        // that comes first.
        if (Entries() is not { } entries || IndexOf(entries, tooltipID) is not (>= 0 and var index))
            return false;

        entries.RemoveAt(index);
        return true;
    }

    public void ProcessTheme()
    {
        // All three parts must be set, or none is coloured.
        if (m_themeSettings is not { m_background: { } background, m_header: { } header, m_content: { } content })
            return;

        var isDark = m_themeSettings.m_theme == TooltipTheme.Dark;
        background.Color = isDark ? _darkBackground : Color.White;
        header.Color = content.Color = isDark ? Color.White : Color.Black;
    }

    internal bool Serves(InteractionMode mode) => m_interactionMode == mode || m_interactionMode == InteractionMode.Both;

    protected override void OnWake() => SetInstance();

    protected override void OnUpdate()
    {
        ProcessTheme();
        FollowPointer();
        if (Serves(InteractionMode.SceneObjects))
            PointAtScene();
        // A held mouse button hides the box in every frame, a key only in the frame it goes down.
        if (Input.IsHeld(Key.MouseLeft) || Input.IsHeld(Key.MouseRight) || Input.AnyWentDown)
            HideTooltip();
    }

    private static int IndexOf(List<TooltipProfileData> entries, string tooltipID) =>
        entries.FindIndex(entry => entry.m_tooltipID.Contains(tooltipID, StringComparison.Ordinal));

    private List<TooltipProfileData>? Entries()
    {
        if (m_tooltipProfile is null)
            Log.Warning("Tooltip profile is null on the tooltip manager");
        return m_tooltipProfile?.m_tooltips;
    }

    // The pivot moves with the pointer, which swings the box away from the nearer edges of the screen.
    private void FollowPointer()
    {
        if (m_tooltip?.m_tooltipRect is not { } rect)
            return;

        var share = Input.MousePosition / Screen.Size;
        // With a factor of 2, a pointer at a quarter of the height gives a pivot Y of 0.5, and one
        // at three quarters gives 1.5, which lies outside the box.
        rect.Pivot = share with { Y = share.Y * (share.Y <= 0.5f ? m_tooltipYOffsetBottomHalf : m_tooltipYOffsetTopHalf) };
        rect.MoveToScreenPoint(Input.MousePosition);
    }

    private void PointAtScene()
    {
        var trigger = TriggerUnderPointer();
        // Staying on one trigger sends nothing, as a new enter in each frame would restart its
        // delay and the text would never show.
        if (trigger == PointedAtInScene)
            return;

        PointedAtInScene?.OnMouseExit();
        PointedAtInScene = trigger;
        trigger?.OnMouseEnter();
    }

    private static TooltipTrigger? TriggerUnderPointer()
    {
        if (Camera.Main is not { } camera)
            return null;

        var direction = camera.DirectionThrough(Input.MousePosition / Screen.Size);
        var isHit = Physics.CastRay(camera.Transform.Position, direction, camera.FarClip, out var hit);
        return isHit ? hit.Collider.Get<TooltipTrigger>() : null;
    }
}

/// <summary>What shows tooltips.</summary>
public enum InteractionMode
{
    UI,
    SceneObjects,
    Both,
}
