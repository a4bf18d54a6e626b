namespace QuenliRoads.Content;

/// <summary>The frame of a scene of the hub: its metadata, its content root, its mood and its ways in and out.</summary>
public sealed class HubPlace
{
    /// <summary>Begins a scene whose root stands at a point and holds the atmosphere, the sun and the volume.</summary>
    public HubPlace(Scene scene, Vector3 origin, int layer, VolumeProfile look, PlaceAtmosphere atmosphere)
    {
        const float volumeSize = 300;
        Root = scene.Create(scene.Name).At(origin);
        Root.Layer = layer;
        Root.Add(atmosphere);
        Volume = Root.CreateChild("Volume").Add(new Volume { Profile = look, IsGlobal = false, Size = new Vector3(volumeSize) });
        Sun = Root.CreateChild("Sun").Add(new Light { Kind = LightKind.Directional });

        var holder = scene.Create($"{scene.Name} Metadata").At(origin);
        MetaData = holder.Add(new SceneMetaData
        {
            Root = Root,
            mainLight = Sun,
            skybox = scene.Lighting.Skybox = atmosphere.Sky,
            FogEnabled = scene.Lighting.Fog = atmosphere.FogDensity > 0,
            PostProcessingEnabled = true,
            SpawnTransform = holder.Transform,
        });
    }

    /// <summary>Begins a place behind one of the terminal's portals.</summary>
    public HubPlace(Scene scene, Destination destination, PlaceAtmosphere atmosphere)
        : this(scene, destination.Origin, GameLayers.Location, destination.Look(), atmosphere)
    {
    }

    public SceneObject Root { get; }
    public SceneMetaData MetaData { get; }
    public Light Sun { get; }
    public Volume Volume { get; }

    /// <summary>The sun stands so many degrees above the horizon, and so many to the right of north.</summary>
    public void SetSun(Color color, float intensity, float elevation, float bearing)
    {
        (Sun.Color, Sun.Intensity) = (color, intensity);
        Sun.Transform.Rotation = Quaternion.Euler(elevation, bearing + 180, 0);
    }

    /// <summary>Adds a mesh under the root, which goes when the scene goes.</summary>
    public MeshRenderer AddModel(Mesh mesh, Material material, SceneObject? parent = null) =>
        (parent ?? Root).CreateChild(mesh.Name).AddMesh(Root.Scene.Own(mesh), material);

    /// <summary>Adds an unseen box that the player cannot walk through.</summary>
    public void AddSolid(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Root.CreateChild("Solid").At(center, rotation).Add(new BoxCollider { Size = size });

    /// <summary>Fences the player in, between two corners of the ground.</summary>
    public void AddFence(Vector2 min, Vector2 max)
    {
        const float height = 40;
        var (middle, size) = ((min + max) / 2, max - min);
        foreach (var x in (float[])[min.X - 1, max.X + 1])
            AddSolid(new(x, 0, middle.Y), new(2, height, size.Y + 4));
        foreach (var z in (float[])[min.Y - 1, max.Y + 1])
            AddSolid(new(middle.X, 0, z), new(size.X + 4, height, 2));
    }

    /// <summary>
    /// The flythrough for the idle player and for the benchmark. Its shots are relative to the parent, else to the root.
    /// </summary>
    public void AddFlythrough(Shot[] shots, SceneObject? parent = null) =>
        MetaData.FlythroughDirector = Flythrough.Add((parent ?? Root).CreateChild(PerformanceTestStage.TimelineName), shots);

    /// <summary>
    /// For a place on foot: the gate back to the terminal, and a player of its own for when it runs alone. The ground must
    /// be level and clear across <see cref="Portal.Apron"/>.
    /// </summary>
    public void AddGateAndPlayer(Destination destination)
    {
        MetaData.TerminalLoader = Portal.AddGate(this, destination);
        AddLonePlayer(Root.Transform.ToScenePoint(new(0, 0, -1)), seat: null);
    }

    /// <summary>
    /// For a place with a seat, whose transform is at the player's feet: the panel that leads back, at a point relative to
    /// the seat, and a seated player of its own for when it runs alone. The volume then travels with the seat.
    /// </summary>
    public void AddSeatAndPlayer(Transform seat, Vector3 panelPosition)
    {
        const float cabinSize = 30;
        MetaData.CameraLockTransform = MetaData.WorldUpTransform = seat;
        Volume.Transform.SetParent(seat, keepScenePose: false);
        Volume.Size = new Vector3(cabinSize);

        var panel = ControlPanel.Add(seat.Object, panelPosition, TerminalScene.Title, TerminalScene.Accent);
        panel.m_AlwaysOn = true;
        MetaData.TerminalLoader = panel.Hidden().Object;
        AddLonePlayer(seat.Position, seat);
    }

    private void AddLonePlayer(Vector3 position, Transform? seat)
    {
        var holder = SceneObject.Create("Lone Player", seat?.Object);
        holder.Add<DisableIfTransitionManager>();
        var rig = PlayerRig.Add(holder, MetaData.FlythroughDirector);
        rig.Character.Transform.SetPose(position, seat?.Rotation ?? Quaternion.Identity);
        rig.Character.Enabled = seat is null;
        rig.Camera.RendererIndex = MetaData.RendererIndex;
        rig.Camera.Get<CameraBlender>()?.WorldUpOverride = MetaData.WorldUpTransform;
    }
}
