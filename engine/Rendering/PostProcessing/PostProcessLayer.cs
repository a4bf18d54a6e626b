namespace QuenliRoads.Engine;

/// <summary>
/// A camera's own say in post-processing. Without one it takes every volume, and the quality level's anti-aliasing.
/// </summary>
public sealed class PostProcessLayer : Component
{
    // Points that cover a pixel evenly over four frames.
    private static readonly Vector2[] _jitter =
        [new(-0.125f, -0.375f), new(0.375f, -0.125f), new(0.125f, 0.375f), new(-0.375f, 0.125f)];

    private static readonly PropertyId _history = "uHistory";
    private static readonly PropertyId _toLastFrame = "uToLastFrame";
    private static readonly PropertyId _historyShare = "uHistoryShare";

    private AntiAliasing? _antiAliasing;
    private RenderTexture? _lastPicture;
    private Matrix4x4 _lastViewProjection;

    /// <summary>Until it is set, it follows the quality level.</summary>
    public AntiAliasing AntiAliasing
    {
        get => _antiAliasing ?? Quality.Current.AntiAliasing;
        set => _antiAliasing = value;
    }

    /// <summary>The layers whose volumes count.</summary>
    public int VolumeMask { get; set; } = Layers.Everything;

    /// <summary>Where the volumes are weighed; by default at the camera.</summary>
    public Transform? VolumeTrigger { get => field.OrNull(); set; }

    internal View Jitter(in View view, Texture target)
    {
        if (AntiAliasing != AntiAliasing.Temporal)
            return view;

        var shift = _jitter[Time.Frame % _jitter.Length] * 2 / new Vector2(target.Width, target.Height);
        return view with { Projection = view.Projection * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0) };
    }

    /// <summary>Blends a picture with the ones before it, and keeps the result for the next.</summary>
    internal RenderTexture Accumulate(Camera camera, RenderTexture picture, Material blend)
    {
        var viewProjection = camera.ViewMatrix * camera.Projection;
        Matrix4x4.Invert(viewProjection, out var inverse);
        var hasHistory = _lastPicture?.Width == picture.Width && _lastPicture.Height == picture.Height;
        blend.Properties.Set(_history, hasHistory ? _lastPicture : picture);
        blend.Properties.Set(_historyShare, hasHistory ? 0.8f : 0);
        blend.Properties.Set(_toLastFrame, inverse * _lastViewProjection);

        var blended = Graphics.Borrow(picture.Width, picture.Height);
        Graphics.Blit(picture, blended, blend);
        Graphics.Return(_lastPicture);
        (_lastPicture, _lastViewProjection) = (blended, viewProjection);
        return blended;
    }

    protected override void OnDisable()
    {
        Graphics.Return(_lastPicture);
        _lastPicture = null;
    }
}

public enum AntiAliasing
{
    None,

    /// <summary>Blurs along edges, from three reads.</summary>
    Fast,

    /// <summary>Follows edges further, which smooths shallow slopes too.</summary>
    Fine,

    /// <summary>Shifts the picture a little in each frame, and blends the frames.</summary>
    Temporal,
}
