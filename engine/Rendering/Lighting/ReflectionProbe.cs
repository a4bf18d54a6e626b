namespace QuenliRoads.Engine;

/// <summary>Pictures its surroundings, for the shiny surfaces inside its box to show.</summary>
public sealed class ReflectionProbe : Component
{
    private Camera? _camera;
    private CubeTexture? _cube;
    private int _facesDue;
    private int _nextFace;

    /// <summary>The box's centre, from the object's position.</summary>
    public Vector3 Offset { get; set; }

    public Vector3 Size { get; set; } = new(10);

    public int Resolution { get; set; } = 64;

    public int LayerMask { get; set; } = Layers.Everything;

    public float FarClip { get; set; } = 1000;

    public float ShadowDistance { get; set; }

    public ProbeRefresh Refresh { get; set; }

    /// <summary>Whether a picture is spread over six frames, a face in each.</summary>
    public bool IsTimeSliced { get; set; } = true;

    /// <summary>None until the first picture is complete.</summary>
    public CubeTexture? Texture { get => field.OrNull(); private set; }

    public bool IsRendering => _facesDue > 0;

    private Bounds Box => Bounds.Around(Transform.Position + Offset, Size);

    /// <summary>Asks for a new picture, which is taken before the cameras draw while the probe is live.</summary>
    public void RequestRender() => _facesDue = CubeTexture.FaceCount;

    /// <summary>The smallest live probe with a picture whose box holds the point.</summary>
    internal static ReflectionProbe? At(Vector3 point)
    {
        ReflectionProbe? best = null;
        foreach (var probe in Find.Live<ReflectionProbe>())
        {
            if (probe.Texture is not null && probe.Box.Contains(point) && !(best?.Size.Length() <= probe.Size.Length()))
                best = probe;
        }

        return best;
    }

    /// <summary>Only one time-sliced probe gets its turn in a frame, however many are waiting.</summary>
    internal static void RenderRequested()
    {
        var hasSliced = false;
        foreach (var probe in Find.Live<ReflectionProbe>())
        {
            if (probe.Refresh == ProbeRefresh.EveryFrame && !probe.IsRendering)
                probe.RequestRender();
            if (!probe.IsRendering || (probe.IsTimeSliced && hasSliced))
                continue;

            hasSliced |= probe.IsTimeSliced;
            for (var faces = probe.IsTimeSliced ? 1 : probe._facesDue; faces > 0; faces--)
                probe.RenderNextFace();
        }
    }

    protected override void OnWake()
    {
        if (Refresh == ProbeRefresh.OnWake)
            RequestRender();
    }

    protected override void OnDestroy()
    {
        _cube?.DestroyNow();
        _camera?.Object.Destroy();
    }

    private void RenderNextFace()
    {
        if (_cube?.Width != Resolution)
        {
            _cube?.DestroyNow();
            _cube = new CubeTexture(Resolution);
            RequestRender();
        }

        _camera ??= Object.CreateChild("Probe Camera")
            .Add(new Camera { Enabled = false, Kind = CameraKind.Reflection, FieldOfView = 90 });
        _camera.Transform.Rotation = CubeTexture.FaceRotation(_nextFace);
        (_camera.LayerMask, _camera.FarClip, _camera.ShadowDistance) = (LayerMask, FarClip, ShadowDistance);
        _camera.PostProcessing = false;

        var face = _camera.Target = Graphics.Borrow(Resolution, Resolution, hasDepth: true);
        _camera.Render();
        Graphics.Device.Copy(face, _cube, _nextFace);
        Graphics.Return(face);

        _nextFace = (_nextFace + 1) % CubeTexture.FaceCount;
        if (--_facesDue == 0)
            Texture = _cube;
    }
}

public enum ProbeRefresh
{
    OnWake,
    EveryFrame,
    OnRequest,
}
