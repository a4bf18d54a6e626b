namespace QuenliRoads.World;

/// <summary>One track of an audio zone.</summary>
public sealed class QuenliAudioZoneItem
{
    public SoundClip? m_audioClip;
    public float m_volume = 1;
    public float m_fadeInTime = 5;
    public float m_fadeOutTime = 5;
}
