/*
 * Shows one world of the list and passes the choice of it back to the menu. Show stores the menu
 * and both addresses, and OnButtonClicked hands them to LoadWorld, so a click before Show has no
 * menu to call unless one was assigned by hand.
 */
namespace QuenliRoads.World;

/// <summary>One world in the selection list.</summary>
public sealed class WorldSelectionEntryUI : Component
{
    public string m_catalogueURL = "";
    public string m_startSceneAddress = "";

    public WorldSelectionUI? m_worldSelectionUI { get => field.OrNull(); set; }
    public Label? m_worldNameText { get => field.OrNull(); set; }
    public Label? m_worldDescriptionText { get => field.OrNull(); set; }
    public Image? m_previewImage { get => field.OrNull(); set; }

    /// <summary>
    /// The name is read back from the label, so an entry without a label passes an empty name.
    /// </summary>
    public void OnButtonClicked() =>
        m_worldSelectionUI?.LoadWorld(m_catalogueURL, m_startSceneAddress, m_worldNameText?.Text ?? "");

    internal void Show(WorldConnectionCredentials world, WorldSelectionUI menu)
    {
        m_worldSelectionUI = menu;
        m_worldNameText?.Text = world.m_displayname;
        m_worldDescriptionText?.Text = world.m_description;
        m_previewImage?.Sprite = world.m_previewImageTexture;
        m_catalogueURL = world.m_catalogueURL;
        m_startSceneAddress = world.m_startSceneAddress;
    }
}
