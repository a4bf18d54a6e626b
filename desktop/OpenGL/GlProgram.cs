using Silk.NET.OpenGL;
using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

/// <summary>One variant of a shader, compiled, with a record of what each of its uniforms holds.</summary>
internal sealed unsafe class GlProgram
{
    private const long HoldsDefault = 0;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<Uniform> _uniforms = [];
    private readonly List<(PropertyId Id, UniformType Type)> _samplers = [];

    private GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        Use();
        for (var index = 0u; index < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(handle, index, out var length, out var type);
            var (id, location) = (new PropertyId(name.Split('[')[0]), gl.GetUniformLocation(handle, name));
            if (type is UniformType.Sampler2D or UniformType.Sampler2DShadow or UniformType.SamplerCube)
            {
                gl.Uniform1(location, _samplers.Count);
                _samplers.Add((id, type));
            }
            else if (location >= 0)
            {
                var initial = Vector4.Zero;
                if (type != UniformType.FloatMat4)
                    gl.GetUniform(handle, location, (float*)&initial);
                _uniforms.Add(new Uniform(id, location, type, length, initial));
            }
        }
    }

    /// <summary>None, with the driver's complaint logged, when it does not compile.</summary>
    public static GlProgram? Compile(GL gl, Shader shader, Keywords variant) =>
        Adopt(gl, Link(gl, shader.VertexSource(variant), shader.FragmentSource(variant)), shader, variant);

    /// <summary>
    /// Compiles and links two stages in whatever context is current, which may be on another thread, and returns the
    /// driver's name for the program with what the stages complained of. Its uniforms are looked up by <see cref="Adopt"/>,
    /// in the window's context.
    /// </summary>
    public static Linked Link(GL gl, string vertexSource, string fragmentSource)
    {
        var handle = gl.CreateProgram();
        var complaints = Attach(gl, handle, ShaderType.VertexShader, vertexSource)
            + Attach(gl, handle, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        return new Linked(handle, complaints);
    }

    /// <summary>None, with the program deleted, when it did not link. Any context that shares the window's may adopt it.</summary>
    public static GlProgram? AdoptQuietly(GL gl, Linked linked)
    {
        if (gl.GetProgram(linked.Handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, linked.Handle);

        gl.DeleteProgram(linked.Handle);
        return null;
    }

    /// <summary>None, with the driver's complaint logged, when the program did not link.</summary>
    public static GlProgram? Adopt(GL gl, Linked linked, Shader shader, Keywords variant)
    {
        var (handle, complaints) = linked;
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return new GlProgram(gl, handle);

        complaints += gl.GetProgramInfoLog(handle);
        Log.Error($"Shader '{shader.Name}' [{string.Join(' ', variant.Names())}] failed: {complaints}");
        gl.DeleteProgram(handle);
        return null;
    }

    /// <summary>
    /// The same program for the current context, where a context on another thread adopted it: a context learns which unit a
    /// sampler reads only from setting it itself.
    /// </summary>
    public GlProgram Readopt() => new(_gl, _handle);

    public void Use() => _gl.UseProgram(_handle);

    public void Delete() => _gl.DeleteProgram(_handle);

    /// <summary>Gives the program, which must be in use, the values and textures of a draw.</summary>
    public void Feed(in DrawCall call, GlResources resources)
    {
        foreach (var uniform in _uniforms)
        {
            var value = call.Find(uniform.Id);
            if ((value?.Stamp ?? HoldsDefault) == uniform.Stamp)
                continue;

            uniform.Stamp = value?.Stamp ?? HoldsDefault;
            Upload(uniform, value?.Vector ?? uniform.Default, value is null ? [] : value.Floats);
        }

        for (var unit = 0; unit < _samplers.Count; unit++)
            resources.Bind(unit, call.Find(_samplers[unit].Id)?.Texture, _samplers[unit].Type);
    }

    /// <summary>The textures that a draw would be given, by unit.</summary>
    public GlTexture[] TexturesFor(in DrawCall call, GlResources resources)
    {
        var textures = new GlTexture[_samplers.Count];
        for (var unit = 0; unit < textures.Length; unit++)
            textures[unit] = resources.SampledBy(call.Find(_samplers[unit].Id)?.Texture, _samplers[unit].Type);
        return textures;
    }

    private static string Attach(GL gl, uint program, ShaderType stage, string source)
    {
        var handle = gl.CreateShader(stage);
        gl.ShaderSource(handle, source);
        gl.CompileShader(handle);
        var complaint = gl.GetShader(handle, ShaderParameterName.CompileStatus) == 0
            ? $"{stage}: {gl.GetShaderInfoLog(handle)}"
            : "";
        gl.AttachShader(program, handle);
        gl.DeleteShader(handle);
        return complaint;
    }

    private void Upload(Uniform uniform, Vector4 vector, ReadOnlySpan<float> floats)
    {
        var location = uniform.Location;
        switch (uniform.Type)
        {
            case UniformType.FloatMat4 when !floats.IsEmpty:
                _gl.UniformMatrix4(location, transpose: false, floats);
                break;
            case UniformType.FloatVec4 when uniform.Length > 1 || !floats.IsEmpty:
                _gl.Uniform4(location, floats[..Math.Min(floats.Length, uniform.Length * 4)]);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, vector.X, vector.Y, vector.Z, vector.W);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, vector.X, vector.Y, vector.Z);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, vector.X, vector.Y);
                break;
            case UniformType.Float:
                _gl.Uniform1(location, vector.X);
                break;
            case UniformType.Int or UniformType.Bool:
                _gl.Uniform1(location, (int)vector.X);
                break;
        }
    }

    /// <summary>A program as the driver linked it, before anything is known of its uniforms.</summary>
    public readonly record struct Linked(uint Handle, string Complaints);

    /// <param name="Default">What the shader's declaration initialises it to, for draws that do not set it.</param>
    private sealed record Uniform(PropertyId Id, int Location, UniformType Type, int Length, Vector4 Default)
    {
        public long Stamp { get; set; } = HoldsDefault;
    }
}
