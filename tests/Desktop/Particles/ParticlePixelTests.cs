/*
 * Draws particles and trails in a real window and checks chosen points of the scene for green.
 * Each check projects its point through the camera and captures a new frame, so time moves on by a
 * frame with every look.
 */
namespace QuenliRoads.Desktop.Tests;

public sealed class ParticlePixelTests : IDisposable
{
    private static readonly Color _green = new(0, 1, 0);

    private readonly GlTestHost _gl = new();
    /// <summary>
    /// Field initialisers run in textual order, so the host above is there before this camera is
    /// made.
    /// </summary>
    private readonly Camera _camera = SceneObject.Create("Camera").At(new(0, 0, -10)).Add(new Camera());

    public void Dispose() => _gl.Dispose();

    [Theory]
    [InlineData(ParticleFacing.Camera, false, false)]
    [InlineData(ParticleFacing.Velocity, false, true)]
    [InlineData(ParticleFacing.Camera, true, false)]
    [InlineData(ParticleFacing.Velocity, true, true)]
    public void A_particle_is_drawn_in_its_colour_and_lies_along_its_path_when_asked(
        ParticleFacing facing, bool isMesh, bool isLong)
    {
        var emitter = SceneObject.Create("Spark").At(new(2, 0, 0)).Add(new ParticleEmitter { Color = _green });
        emitter.Object.Add(new ParticleRenderer
        {
            Material = Materials.Unlit(),
            Facing = facing,
            Stretch = 3,
            Meshes = isMesh ? [new(), new MeshBuilder().Box(Vector3.Zero, new(1, 1, 6)).Build()] : [],
        });

        // Index 1 picks the second mesh, as the first is empty and would draw nothing. That box is
        // 6 long in z: turned along the upward path it reaches 3 above its centre and covers the
        // point at 2.5; otherwise its length points away from the camera.
        emitter.Emit(emitter.NewParticle() with { Velocity = Vector3.Up * 2, MeshIndex = 1 });

        Assert.Equal((true, isLong), (IsGreen(new(2, 0, 0)), IsGreen(new(2, 2.5f, 0))));
    }

    [Fact]
    public void A_trail_shows_the_way_that_its_object_came_until_it_is_cleared()
    {
        var trail = SceneObject.Create("Ship")
            .Add(new Trail { Material = ParticleMaterials.Glow(), Colors = Gradient.Constant(_green) });
        for (var x = -5; x <= 5; x++)
        {
            trail.Transform.Position = new(x, 0, 0);
            _gl.Host.Step();
        }

        // By now the ship stands at x 5, so green at the origin can only be the trail it left
        // there.
        Assert.Equal((true, false), (IsGreen(Vector3.Zero), IsGreen(new(0, 2, 0))));
        trail.Clear();
        // The ship has not moved since, so the frame this runs lays nothing new across the origin.
        Assert.False(IsGreen(Vector3.Zero));
    }

    /// <summary>
    /// Asks for little red as well as much green, so that white does not pass.
    /// </summary>
    private bool IsGreen(Vector3 point)
    {
        var place = _camera.Project(point);
        return _gl.Capture().Sample(place.X, place.Y) is { G: > 0.5f, R: < 0.4f };
    }
}
