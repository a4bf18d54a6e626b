namespace QuenliRoads.PhotoModeTests;

/// <summary>A small world with one of everything that the photo mode can change, and the game's own runtime UI.</summary>
internal sealed class Studio : IDisposable
{
    private const string SkyShader = "uniform float _Exposure;\nuniform float _Rotation;\nuniform vec4 _Tint;";

    /// <param name="weather">The island's sky and vegetation; otherwise a plain hub, sun, skybox and wind zone.</param>
    public Studio(
        PipelineKind pipeline = PipelineKind.Mainline, bool weather = true, Action<Studio>? arrange = null,
        GraphicsInfo? device = null)
    {
        var scene = new SceneDefinition("Studio", scene =>
        {
            Build(scene, weather);
            arrange?.Invoke(this);
        });
        Host = new TestHost("Studio", setup => setup with
        {
            Scenes = [scene],
            AfterFirstScene = null,
            Pipeline = pipeline,
            ImageEncoder = Encoder,
            Graphics = device is null ? setup.Graphics : new HeadlessGraphicsDevice { Info = device },
            ShaderFiles = new Dictionary<string, string>(setup.ShaderFiles) { ["Skybox/Cubemap.glsl"] = SkyShader },
        });
        Host.Step(3);
    }

    public static PhotoMode Mode => PhotoMode.Instance.Required();

    public static SceneProfile Profile => QuenliGlobal.Instance.Required().SceneProfile;

    public static TessarocGlobalWeather Weather => TessarocGlobalWeather.Instance.Required();

    public TestHost Host { get; }

    public NotingEncoder Encoder { get; } = new();

    public SceneObject Player { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public UIConfiguration Ui { get; private set; } = null!;

    public static bool Shows(string row) =>
        PhotoMode.CurrentRuntimeUIElements.Exists(built => built.Name == row && built.Object.IsActiveSelf);

    public static PhotoModeUIHelper Row(string name) =>
        PhotoMode.CurrentRuntimeUIElements.Single(row => row.Name == name && row.Object.IsActiveSelf);

    /// <summary>Opens the photo mode, or closes it.</summary>
    public void Toggle() => Host.Tap(Key.F11);

    /// <summary>Opens a row's tab and scrolls to it. Returns the path of one of its controls.</summary>
    public string Reach(string name, string control)
    {
        var row = Row(name);
        Host.Click("Tabs/" + row.Transform.Parent!.Name.Replace(" Panel", ""));
        var view = Mode.m_scrollRect!;
        view.Offset += view.Rect.ScreenArea.Center.Y - row.Rect.ScreenArea.Center.Y;
        return $"{name}/{control}";
    }

    public void Type(string row, string text) => Host.Enter(Reach(row, "Field"), text);

    public void Choose(string row, string option) => Host.Choose(Reach(row, "Dropdown"), option);

    public void Press(string row) => Host.Click(Reach(row, "Button"));

    /// <summary>Mixes a colour row's colour into pure red, with one click on each slider.</summary>
    public void PickRed(string row)
    {
        Host.Click(Reach(row, "Swatch"));
        Host.Click("Red/Slider", new(0.99f, 0.5f));
        Host.Click("Green/Slider", new(0.01f, 0.5f));
        Host.Click("Blue/Slider", new(0.01f, 0.5f));
    }

    public void Dispose() => Host.Dispose();

    private static void AddPlainSky(Scene scene)
    {
        var runtime = SceneObject.Create(QuenliConstants.quenliRuntimeObject);
        runtime.Add(new QuenliGlobal { SceneProfile = new() { CullingProfile = new() } });
        SceneObject.Create("Directional Light").At(default, Quaternion.Euler(40, 30, 0)).Add(
            new Light { Kind = LightKind.Directional });
        SceneObject.Create("Wind").Add(new WindZone { Strength = 0.2f });
        SceneObject.Create("Post FX").Add(new Volume { Profile = new(new Exposure(), new DepthOfField { IsActive = false }) });
        scene.Lighting.Skybox = new Material("Skybox/Cubemap").With("_Exposure", 1.5f).With("_Tint", Color.Grey);
        scene.Lighting.FogMode = FogMode.Exponential;
    }

    private void Build(Scene scene, bool weather)
    {
        Player = SceneObject.Create("Quenli Car").At(new(0, 100, 0));
        Player.Add(new Body { UsesGravity = false, Locks = BodyLocks.Rotation });
        Player.Add<FloatingPointFix>();
        Player.Add<TerrainLoader>();
        var eye = SceneObject.Create("Main Camera").At(new(0, 103, -8));
        eye.Tag = Camera.MainTag;
        eye.Add<FloatingPointFixMember>();
        Camera = eye.Add(new Camera());

        if (weather)
        {
            Sky.Add(scene, Camera);
            SceneObject.Create("Vegetation").Add<VegetationManager>();
        }
        else
        {
            AddPlainSky(scene);
        }

        SceneObject.Create("Terrain").Add(new Terrain { Data = new TerrainData(9, new(100, 10, 100)) });
        SceneObject.Create("Underwater").Add<QuenliUnderwaterEffects>();

        // One tile makes it a streamed world. It lies too far away ever to be asked for.
        var tile = new TerrainScene
        {
            m_scenePath = "Terrain_0_0-far",
            m_bounds = new(new Vector3Double(1e6, 0, 0), Vector3Double.one),
        };
        SceneObject.Create(QuenliConstants.quenliTerrainLoaderManagerObjects)
            .Add(new TerrainLoaderManager { m_terrainSceneStorage = new() { m_terrainScenes = [tile] } });

        Ui = RuntimeUi.Add(Player, Camera);
    }
}

/// <summary>Writes down what it was given in place of a picture, or fails halfway as a full disk would.</summary>
internal sealed class NotingEncoder : IImageEncoder
{
    public bool IsDiskFull { get; set; }

    public void Encode(PixelTexture image, ImageFormat format, Stream output)
    {
        output.Write(System.Text.Encoding.ASCII.GetBytes($"{format} {image.Format} {image.Width}x{image.Height}"));
        if (IsDiskFull)
            throw new IOException("No space left on device", 28);
    }
}
