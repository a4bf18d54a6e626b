namespace QuenliRoads.Engine;

/// <summary>A shader, with the values and the state to draw it with. It may be made on any thread.</summary>
public sealed class Material : EngineObject
{
    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        ShaderWarmUp.Note(this);
    }

    public Material(string shaderName)
        : this(Shader.Find(shaderName) ?? throw new ArgumentException($"There is no shader '{shaderName}'.", nameof(shaderName)))
    {
    }

    public Shader Shader { get; set; }

    public PropertySet Properties { get; } = new();

    public RenderState State { get; set; }

    /// <summary>Lower queues draw first. Unless set, it follows from the blend mode.</summary>
    public int Queue
    {
        get => field > 0 ? field : State.Blend == BlendMode.Opaque ? DrawQueue.Opaque : DrawQueue.Transparent;
        set;
    }

    /// <summary>Whether opaque objects that share this material and a mesh are gathered into one draw.</summary>
    public bool Instancing { get; set; }

    /// <summary>Set this to learn how much of the picture the material covers.</summary>
    public CoverageQuery? Coverage { get; set; }

    /// <summary>Whether the shader declares the property.</summary>
    public bool Has(PropertyId id) => Shader.Has(id);

    public Material With(PropertyId id, float value) => With(id, new Vector4(value, 0, 0, 0));

    public Material With(PropertyId id, Vector4 value)
    {
        Properties.Set(id, value);
        return this;
    }

    public Material With(PropertyId id, Color value)
    {
        Properties.Set(id, value);
        return this;
    }

    public Material With(PropertyId id, Texture? value)
    {
        Properties.Set(id, value);
        return this;
    }

    public Material WithKeyword(Keywords keyword)
    {
        Properties.SetKeyword(keyword, true);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader) { Name = Name, State = State, Queue = Queue, Instancing = Instancing };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }

    /// <summary>
    /// Has the driver compile this before the next camera draws, as it does by itself for a material made on the main
    /// thread. Call it on the main thread, for a material that a worker made and has finished with.
    /// </summary>
    public void WarmUp() => ShaderWarmUp.Note(this);
}

/// <summary>Landmarks among the queues. Opaque ones draw near to far before the sky, the rest far to near after it.</summary>
public static class DrawQueue
{
    public const int Opaque = 2000;
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Last = 5000;
}
