using Shader = QuenliRoads.Engine.Shader;

namespace QuenliRoads.Desktop;

/// <summary>A program to compile on a thread ahead of need, with the states that it will be drawn in.</summary>
/// <param name="program">The program where it is linked already.</param>
/// <param name="sources">Otherwise, the stages that a thread links it from.</param>
internal sealed class GlAheadProgram(Shader shader, Keywords variant, GlProgram? program, GlAheadProgram.Sources? sources)
{
    private bool _isDone;

    public Shader Shader => shader;

    public Keywords Variant => variant;

    /// <summary>
    /// Set by the thread that links it, and none where it did not link: the window's context then compiles it again, and says
    /// why.
    /// </summary>
    public GlProgram? Program { get; private set; } = program;

    public bool IsNew => sources is not null;

    /// <summary>Whether its thread is done with it, and another context may draw its states.</summary>
    public bool IsDone => Volatile.Read(ref _isDone);

    /// <summary>Whether the window's context has taken it over.</summary>
    public bool IsTaken { get; set; }

    public List<Func<GlProgram, GlDrawState>> States { get; } = [];

    /// <summary>On its thread, once the thread has done with it.</summary>
    public void MarkDone() => Volatile.Write(ref _isDone, true);

    public IEnumerable<GlDrawState> StatesFor(GlProgram linked) => States.Select(state => state(linked));

    /// <summary>On a thread: the program, linked there if it is new.</summary>
    public GlProgram? Link(Silk.NET.OpenGL.GL gl) =>
        Program ??= sources is { } stages ? GlProgram.AdoptQuietly(gl, GlProgram.Link(gl, stages.Vertex, stages.Fragment)) : null;

    public sealed record Sources(string Vertex, string Fragment);
}
