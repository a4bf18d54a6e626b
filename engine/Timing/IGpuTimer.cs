namespace QuenliRoads.Engine;

/// <summary>Times the graphics device's work on a frame. The results come later, in order.</summary>
public interface IGpuTimer
{
    void Begin();

    void End();

    /// <summary>The milliseconds of the oldest span that has not been read, if the device has finished it.</summary>
    bool TryRead(out double milliseconds);
}
