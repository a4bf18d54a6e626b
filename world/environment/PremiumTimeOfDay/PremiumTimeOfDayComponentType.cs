namespace QuenliRoads.World;

/// <summary>The part that an object plays in the premium pipeline's time of day.</summary>
public enum TimeOfDayComponentType { Lighting, PostProcessing, Sun, Moon, SunRotationObject, LocalFog, RayTracedVolume }

/// <summary>Marks an object's part in the premium time of day, and keeps a local fog on the player.</summary>
public sealed class PremiumTimeOfDayComponentType : Component
{
    public TimeOfDayComponentType m_componentType;

    public Transform? Player { get => field.OrNull(); set; }

    public void SetNewPlayer(Transform? player) => Player = player;

    protected override void OnUpdate()
    {
        if (m_componentType == TimeOfDayComponentType.LocalFog && Player is { } player)
            Transform.SetPose(player.Position, Quaternion.Identity);
    }
}
