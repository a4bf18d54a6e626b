namespace QuenliRoads.Kits;

/// <summary>Wants to know that somebody is at the controls.</summary>
public interface IMovementListener
{
    void NotifyPlayerMoved();
}
