namespace QuenliRoads.Engine;

public enum ReverbPreset
{
    Off,
    Room,
    Hall,
    Forest,
    Underwater,
}

/// <summary>How a space answers a sound.</summary>
/// <param name="Level">Loudness of the echoes, 0 for none.</param>
/// <param name="DecaySeconds">How long they take to die away.</param>
/// <param name="Brightness">Share of the high frequencies that the echoes keep.</param>
/// <param name="Diffusion">0 for distinct echoes, 1 for a smooth tail.</param>
/// <param name="Clarity">Share of the high frequencies that the direct sound keeps.</param>
public readonly record struct ReverbSettings(float Level, float DecaySeconds, float Brightness, float Diffusion, float Clarity)
{
    public static ReverbSettings Of(ReverbPreset preset) => preset switch
    {
        ReverbPreset.Room => new(0.4f, 0.6f, 0.5f, 1, 0.6f),
        ReverbPreset.Hall => new(0.3f, 2.6f, 0.55f, 1, 1),
        ReverbPreset.Forest => new(0.1f, 1.4f, 0.2f, 0.4f, 1),
        ReverbPreset.Underwater => new(0.5f, 1.8f, 0.02f, 1, 0.03f),
        _ => new(0, 1, 1, 1, 1),
    };
}
