namespace QuenliRoads.Game;

/// <summary>One pick-up-and-deliver job. Its two flags are all the progress there is, and they last for the run.</summary>
public sealed class Mission : DataAsset
{
    public string missionTitle = "";
    public string description = "";
    public Sprite? missionImage;
    public Template? objectToCollect;
    public Template? deliveryTarget;

    /// <summary>An extra object that stands in the world while the mission runs.</summary>
    public Template? objectToShow;
    public bool isCompleted;
    public bool isAvailable;
}
