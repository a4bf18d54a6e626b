namespace QuenliRoads.Engine;

/// <summary>
/// Steps that are recorded once and replayed in a camera's picture: in every one while it is among the camera's
/// <see cref="Camera.CommandBuffers"/>, or in a single one when it is queued like any other pass.
/// </summary>
public sealed class CommandBuffer(string name) : RenderPass
{
    private readonly List<Action<RenderContext>> _steps = [];
    private readonly Dictionary<PropertyId, RenderTexture> _temporaries = [];

    public string Name => name;

    /// <summary>
    /// Asked when the buffer is due in a camera's picture, once the camera has found what it sees. A picture for which it
    /// says no goes without it, so work that is wanted only now and then costs nothing the rest of the time.
    /// </summary>
    public Func<Camera, bool>? IsWantedBy { get; init; }

    /// <summary>Sets a texture aside under a name. A size of -N stands for the picture's own, divided by N.</summary>
    public CommandBuffer BorrowTexture(PropertyId id, int width, int height, PixelFormat format) => Record(context =>
        _temporaries[id] = context.Borrow(Resolve(width, context.Target.Width), Resolve(height, context.Target.Height), format));

    /// <summary>Copies the picture as it stands into a borrowed texture, scaled to fit.</summary>
    public CommandBuffer CopyPictureTo(PropertyId id) =>
        Record(context => Graphics.Device.Copy(context.Target, _temporaries[id]));

    /// <summary>Lets every shader read a borrowed texture under a global name, for the rest of the picture.</summary>
    public CommandBuffer Publish(PropertyId global, PropertyId id) =>
        Record(context => context.Publish(global, _temporaries[id]));

    /// <summary>Gives the name up. The texture itself stays whole until the picture is finished, for whoever reads it.</summary>
    public CommandBuffer ReleaseTexture(PropertyId id) => Record(_ => _temporaries.Remove(id));

    public void Clear() => _steps.Clear();

    public override void Execute(RenderContext context)
    {
        if (IsWantedBy?.Invoke(context.Camera) == false)
            return;

        foreach (var step in _steps)
            step(context);
        _temporaries.Clear();
    }

    private static int Resolve(int size, int pictureSize) => size < 0 ? pictureSize / -size : size;

    private CommandBuffer Record(Action<RenderContext> step)
    {
        _steps.Add(step);
        return this;
    }
}
