/*
 * Moves the listed transforms to the player's position in every late update, plus an offset if
 * m_useOffset is set. OnStart settles whom to follow, the camera unless m_player is given, and
 * which transforms to move.
 */
namespace QuenliRoads.World;

/// <summary>Keeps particle and water objects with the player, at a fixed offset if asked.</summary>
public sealed class FollowPlayerSystem : Component
{
    private const float LowPlayerHeight = 1;
    private const float WaterLiftWhenLow = 70;
    private const float WaterLift = 10;

    public bool m_followPlayer = true;
    public bool m_isWaterObject;
    public List<SceneObject> m_particleObjects = [];
    public bool m_useOffset;
    public float m_xoffset = 1250;
    public float m_zoffset = 300;
    public float m_yOffset = 200;
    public bool m_useScale;
    public Vector3 m_scaleSize = Vector3.One;
    public List<Transform> m_particleObjectTransforms = [];

    public Transform? m_player { get => field.OrNull(); set; }

    public bool m_playerExists => m_player is not null;

    protected override void OnStart()
    {
        m_player ??= QuenliUtils.GetCamera()?.Transform;
        // Any objects listed here replace the list of transforms; with none, that list stays as it
        // was set.
        if (m_particleObjects.Count > 0)
            m_particleObjectTransforms = m_particleObjects.ConvertAll(follower => follower.Transform);
        if (m_useScale)
            Transform.LocalScale = m_scaleSize;
    }

    protected override void OnLateUpdate()
    {
        if (!m_followPlayer || m_player is not { } player)
            return;

        var position = player.Position + (m_useOffset ? OffsetAt(player.Position.Y) : default);
        foreach (var follower in m_particleObjectTransforms)
            follower.OrNull()?.Position = position;
    }

    private Vector3 OffsetAt(float playerHeight)
    {
        // With the default m_yOffset of 200, water ends 130 below a player at height 0.5 and 190
        // below one at height 5; other objects end 200 below.
        var waterLift = playerHeight < LowPlayerHeight ? WaterLiftWhenLow : WaterLift;
        return new Vector3(m_xoffset, (m_isWaterObject ? waterLift : 0) - m_yOffset, -m_zoffset);
    }
}
