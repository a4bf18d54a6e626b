namespace QuenliRoads.Engine;

/// <summary>Configuration that is made once, shared by whoever refers to it, and lives for the run.</summary>
public abstract class DataAsset : EngineObject;
