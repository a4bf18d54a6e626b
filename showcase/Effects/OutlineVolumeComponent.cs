/*
 * Declares one switch, which is off unless a volume sets it.
 */
namespace QuenliRoads.Showcase;

/// <summary>The outline's switch.</summary>
public sealed class OutlineVolumeComponent : VolumeEffect
{
    public OutlineVolumeComponent() => Enabled = Choice(false);

    public VolumeValue<bool> Enabled { get; }
}
