/*
 * Works out the ship's speed from how far it has moved since the previous update.
 */
namespace QuenliRoads.Showcase;

/// <summary>Sends its particles off at twice the speed of a ship.</summary>
public sealed class SpeedParticles : Component
{
    private ParticleEmitter? m_SpeedParticles;
    private Vector3? m_LastShipPos;

    public Transform? Ship { get => field.OrNull(); set; }

    protected override void OnUpdate()
    {
        m_SpeedParticles ??= Get<ParticleEmitter>().Required();
        var position = Ship.Required().Position;
        // The first update has no earlier position, and a zero delta cannot be divided by. Moving
        // 3 units in 0.02 seconds gives 300.
        if (Time.Delta > 0 && m_LastShipPos is { } last)
            m_SpeedParticles.Speed = Vector3.Distance(position, last) / Time.Delta * 2;
        m_LastShipPos = position;
    }
}
