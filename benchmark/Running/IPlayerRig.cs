namespace QuenliRoads.Benchmarking;

/// <summary>Marks the component of a player's rig, whose object is switched off for the length of a benchmark.</summary>
public interface IPlayerRig
{
    SceneObject Object { get; }
}
