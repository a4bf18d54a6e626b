/*
 * Copies its settings into a single pass when the component is enabled, then offers that pass to
 * the cameras as they begin rendering. OnBeginCamera queues nothing until SetupPass has run, so
 * OnEnable calls it before subscribing. The pass outlives a disable and is refilled, not rebuilt,
 * on the next enable.
 */
namespace QuenliRoads.Showcase;

/// <summary>Owns one fullscreen pass, and queues it on every camera of the chosen kinds.</summary>
public abstract class FullscreenEffectBase<T> : Component
    where T : FullscreenPassBase, new()
{
    private T? _pass;

    public string _passName { get; init; } = "Fullscreen Pass";

    /// <summary>Without one, nothing is queued.</summary>
    public Material? _material { get => field.OrNull(); init; }

    /// <summary>One of <see cref="PassOrder"/>.</summary>
    public int _injectionPoint { get; init; } = PassOrder.BeforeTransparents;

    public int _injectionPointOffset { get; init; }
    public PassInputs _inputRequirements { get; init; } = PassInputs.Color;
    public CameraKind _cameraType { get; init; } = CameraKind.Game;

    public virtual void SetupPass()
    {
        _pass ??= new T();
        _pass.material = _material;
        _pass.Order = _injectionPoint + _injectionPointOffset;
        // False without a material or when its shader lacks the keyword, which keeps the draw from
        // setting an undeclared keyword.
        _pass.hasYFlipKeyword = _material?.Shader.Keywords.Has(FullscreenPassBase.yFlipKeyword) ?? false;
        _pass.passName = _passName;
        _pass.Inputs = _pass.inputRequirements = _inputRequirements;
    }

    public virtual void OnBeginCamera(Camera camera)
    {
        // One shared bit is enough, so an effect can serve several kinds of camera.
        if (_pass is not null && _material is not null && (camera.Kind & _cameraType) != 0)
            camera.Enqueue(_pass);
    }

    protected override void OnEnable()
    {
        SetupPass();
        RenderHooks.CameraBeginning += OnBeginCamera;
    }

    protected override void OnDisable() => RenderHooks.CameraBeginning -= OnBeginCamera;
}
