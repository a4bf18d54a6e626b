namespace QuenliRoads.World;

/// <summary>A world that can be joined, as the selection list shows it.</summary>
public sealed class WorldConnectionCredentials
{
    public string m_displayname = "New World";
    public string m_description = "World Description";
    public Sprite? m_previewImageTexture;
    public string m_catalogueURL = "https://worlds.example/catalogue.json";
    public string m_startSceneAddress = "Scenes/Start.scene";
}
