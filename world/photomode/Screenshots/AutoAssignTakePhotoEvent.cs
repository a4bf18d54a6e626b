namespace QuenliRoads.World;

/// <summary>Has a button take a shot with the scene's <see cref="ScreenShotter"/>.</summary>
public sealed class AutoAssignTakePhotoEvent : Component
{
    public ScreenShotter? m_screenShotter { get => field.OrNull(); set; }

    public Button? m_buttonUI { get => field.OrNull(); set; }

    protected override void OnStart()
    {
        m_screenShotter ??= Find.First<ScreenShotter>();
        if (m_screenShotter is { } shotter)
            m_buttonUI?.Clicked += shotter.TakeHiResShot;
    }
}
