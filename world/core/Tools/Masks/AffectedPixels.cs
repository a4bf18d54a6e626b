namespace QuenliRoads.World;

/// <summary>The part of one terrain's map that an operation covers.</summary>
public sealed class AffectedPixels
{
    public System.Drawing.Point pixelCoordinate;
    public System.Drawing.Rectangle affectedLocalPixels;
    public System.Drawing.Rectangle affectedOperationPixels;
    public int splatMapID = -1;
    public int channelID = -1;
    public bool simulationPositive = true;

    public bool IsAffected() => affectedLocalPixels is { Width: not 0, Height: not 0 } && simulationPositive;
}
