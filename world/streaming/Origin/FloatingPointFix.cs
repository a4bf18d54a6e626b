namespace QuenliRoads.World;

/// <summary>
/// Goes on the player. When the player strays too far for single precision, this moves the world origin to the player, and the
/// player back to the middle of the scene.
/// </summary>
public sealed class FloatingPointFix : Component
{
    /// <summary>The horizontal distance beyond which the origin moves.</summary>
    public float threshold = 1000;

    /// <summary>The scene's fix. Its absence is logged as an error.</summary>
    public static FloatingPointFix? Instance
    {
        get
        {
            if (!IsActive)
            {
                Log.Error("No Floating Point Fix Instance could be found, "
                    + "please add a Floating Point Fix component to the main player / camera object.");
            }

            return instance;
        }
    }

    public static bool IsActive => (instance ??= Find.First<FloatingPointFix>()) is not null;

    public static QuenliSessionManager? SessionManager => QuenliSessionManager.GetSessionManager(false, false);

    private static FloatingPointFix? instance
    {
        get => Latest<FloatingPointFix>.Value;
        set => Latest<FloatingPointFix>.Value = value;
    }

    // Last of all, so that cameras and followers have finished the frame in one set of coordinates.
    protected override int RunOrder => int.MaxValue;

    public void AddMember(FloatingPointFixMember member) =>
        AddOnce(TerrainLoaderManager.Instance.m_allFloatingPointFixMembers, member);

    public void AddWorldSpaceParticleSystem(ParticleEmitter emitter) =>
        AddOnce(TerrainLoaderManager.Instance.m_allWorldSpaceParticleSystems, emitter);

    /// <summary>Without a session the entry stays until the next shift, which drops those that have been destroyed.</summary>
    public void RemoveMember(FloatingPointFixMember member) => ManagerOfSession()?.m_allFloatingPointFixMembers.Remove(member);

    /// <inheritdoc cref="RemoveMember"/>
    public void RemoveWorldSpaceParticleSystem(ParticleEmitter emitter) =>
        ManagerOfSession()?.m_allWorldSpaceParticleSystems.Remove(emitter);

    protected override void OnEnable()
    {
        if (!Latest<FloatingPointFix>.Claim(this))
            Object.Destroy();
    }

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        Vector3Double offset = position.WithY(0);
        if (offset.magnitude <= threshold || instance != this)
            return;

        var manager = TerrainLoaderManager.Instance;
        manager.SetOrigin(manager.GetOrigin() + offset);
        Transform.Position = new Vector3(0, position.Y, 0);
    }

    private static TerrainLoaderManager? ManagerOfSession() =>
        SessionManager is null ? null : TerrainLoaderManager.GetInstanceWithoutCreation();

    private static void AddOnce<T>(List<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }
}
