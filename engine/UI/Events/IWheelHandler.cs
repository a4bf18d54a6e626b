namespace QuenliRoads.Engine;

/// <summary>Hears the mouse wheel over its object; notches away from the user are positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
