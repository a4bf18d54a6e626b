namespace QuenliRoads.World;

/// <summary>
/// A dry place below the sea level: the underwater effects are off while the tagged object is inside this trigger.
/// </summary>
public sealed class DisableUnderwaterFXTrigger : Component
{
    public string m_tagCheck = "Player";

    /// <summary>Takes the tag of the scene's first character controller.</summary>
    public void LoadTagFromQuenli() => m_tagCheck = Find.First<CharacterController>()?.Object.Tag ?? m_tagCheck;

    protected override void OnTriggerEnter(Collider other) => Switch(other, enabled: false);

    protected override void OnTriggerExit(Collider other) => Switch(other, enabled: true);

    private void Switch(Collider other, bool enabled)
    {
        if (other.Object.Tag == m_tagCheck)
            QuenliUnderwaterEffects.Instance?.EnableUnderwaterEffects = enabled;
    }
}
