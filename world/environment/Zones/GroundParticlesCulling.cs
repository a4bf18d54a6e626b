/*
 * Keeps a trigger on its object and switches the particles as the player crosses its edge.
 * OnEnable finds the emitter and the player, builds the collider and stops the particles, which
 * then wait for OnTriggerEnter. Changes to the shape or radius pass through Reshape, which calls
 * SetCollider again.
 */
namespace QuenliRoads.World;

/// <summary>Plays the particles of its object only while the player is inside a trigger round it.</summary>
public sealed class GroundParticlesCulling : Component
{
    private int m_radius = 500;
    private CollisionDetectionType m_collisionDetectionType;
    private bool m_hideColliders = true;

    public Transform? Player { get => field.OrNull(); set; }

    /// <summary>The radius of a sphere, or the full side of a box.</summary>
    public int Radius { get => m_radius; set => Reshape(ref m_radius, value); }

    public CollisionDetectionType CollisionDetectionType
    {
        get => m_collisionDetectionType;
        set => Reshape(ref m_collisionDetectionType, value);
    }

    public bool HideColliders { get => m_hideColliders; set => Reshape(ref m_hideColliders, value); }

    private SceneObject m_instance => Object;
    private ConvexCollider? m_collider { get => field.OrNull(); set; }
    private ParticleEmitter? m_particleSystem { get => field.OrNull(); set; }

    public void LoadFromWeatherSystem()
    {
        GetParticleSystem();
        // Replaces Player on each call: the weather's player comes first, then the first camera.
        // If both are missing, Cross logs an error.
        Player = TessarocGlobalWeather.Instance?.m_player ?? TessarocGlobalWeather.GetPlayer();
        SetCollider();
    }

    public void GetParticleSystem() => m_particleSystem ??= Get<ParticleEmitter>();

    public void SetCollider()
    {
        m_collider = m_collisionDetectionType == CollisionDetectionType.Box
            ? TriggerZone.Use<BoxCollider, SphereCollider>(m_instance)
            : TriggerZone.Use<SphereCollider, BoxCollider>(m_instance);
        m_collider.Center = Vector3.Zero;
        SetRadius();
    }

    public void SetRadius()
    {
        switch (m_collider)
        {
            // A radius of 500 reaches 250 to each side as a box but 500 as a sphere, so a change
            // of shape also changes the reach.
            case BoxCollider box: box.Size = new Vector3(m_radius); break;
            case SphereCollider sphere: sphere.Radius = m_radius; break;
            // With no collider yet, SetCollider makes one and calls back here, where it then meets
            // one of the cases above.
            default: SetCollider(); break;
        }
    }

    protected override void OnEnable()
    {
        LoadFromWeatherSystem();
        // Comes after loading, because the emitter is not known before.
        m_particleSystem?.Stop();
    }

    protected override void OnTriggerEnter(Collider other) => Cross(other, isInside: true);

    protected override void OnTriggerExit(Collider other) => Cross(other, isInside: false);

    private void Cross(Collider other, bool isInside)
    {
        if (Player is not { } player)
            Log.Error("Player Not set on " + Name);
        else if (other.Object.Tag == player.Object.Tag)
            m_particleSystem.SetPlaying(isInside);
    }

    private void Reshape<T>(ref T stored, T value)
    {
        // While the component is not live the value is only stored, and OnEnable builds the
        // collider from it later.
        if (Stored.Replace(ref stored, value) && IsLive)
            SetCollider();
    }
}
