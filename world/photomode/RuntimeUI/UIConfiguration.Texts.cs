namespace QuenliRoads.World;

// The help text, its colour and its size.
public sealed partial class UIConfiguration
{
    private const string TextPanelName = "Text Layout";

    public Key m_uiToggleButton = Key.U;

    private ByteColor m_uiTextColor = Color.White;
    private int m_textSize = 20;
    private List<Label> m_allTexts = [];

    /// <summary>The panel of help text.</summary>
    public SceneObject? m_textContent { get => field.OrNull(); set; }

    public UIControllerSelection? m_uiControllerSelection { get => field.OrNull(); set; }

    /// <summary>The line that names the photo-mode key.</summary>
    public Label? m_photoModeText { get => field.OrNull(); set; }

    public Label? m_locationManagerText { get => field.OrNull(); set; }

    public ByteColor UITextColor
    {
        get => m_uiTextColor;
        set
        {
            m_uiTextColor = value;
            UpdateTextColor();
        }
    }

    public int TextSize
    {
        get => m_textSize;
        set
        {
            if (m_textSize == value)
                return;

            m_textSize = value;
            UpdateTextSize();
        }
    }

    public void UpdateTextColor() => m_allTexts.ForEach(text => text.Color = m_uiTextColor);

    public void UpdateTextSize() => m_allTexts.ForEach(text => text.FontSize = m_textSize);

    /// <summary>Brings the help text up to date, and finds the texts, the panel and the free camera that it works on.</summary>
    public void ExecuteUIRefresh()
    {
        ShowControllerHelp();
        m_allTexts = Object.GetAllInTree<Label>();
        m_textContent ??= Object.GetAllInTree<UiRect>().Find(child => child.Name.Contains(TextPanelName))?.Object;
        m_photoModeText?.Text = $"Photo Mode: {m_enablePhotoMode} key to enable photo mode";
        m_photoModeText?.Object.SetActive(m_usePhotoMode);
        m_freeCamera ??= Find.First<FreeCamera>();
    }

    private void ShowControllerHelp()
    {
        if (QuenliUtils.CheckIfSceneProfileExists(out var sceneProfile))
            m_uiControllerSelection?.RefreshUI(sceneProfile.m_controllerType);
    }
}
