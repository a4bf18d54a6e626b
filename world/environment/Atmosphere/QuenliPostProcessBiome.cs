namespace QuenliRoads.World;

/// <summary>
/// An author's handle on a local post-processing volume. It shapes the volume, and has no further part in play.
/// </summary>
public sealed class QuenliPostProcessBiome : Component
{
    public string PostProcessingFileName = "";
    public bool m_removeThisAwake = true;
    public VolumeProfile? m_postProcessProfile;
    public float m_blendDistance;
    public float m_priority;
    public Vector3 m_triggerSize;

    public Volume? m_postProcessVolume { get => field.OrNull(); set; }
    public BoxCollider? m_triggerCollider { get => field.OrNull(); set; }

    /// <summary>Writes the settings into the object's volume and its box. A scene calls it while it is being built.</summary>
    public void Apply()
    {
        m_triggerCollider ??= Get<BoxCollider>();
        m_triggerCollider?.Size = m_triggerSize;
        m_postProcessVolume ??= Get<Volume>();
        if (m_postProcessVolume is not { } volume)
            return;

        volume.Size = m_triggerSize;
        volume.BlendDistance = m_blendDistance;
        volume.Priority = m_priority;
        volume.Profile = m_postProcessProfile ?? volume.Profile;
    }

    protected override void OnStart()
    {
        if (m_removeThisAwake)
            Destroy();
    }
}
