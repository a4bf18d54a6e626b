using System.Runtime.InteropServices;

namespace QuenliRoads.Engine;

public enum ParticleFacing
{
    /// <summary>Flat particles face the camera; meshes take their particle's rotation.</summary>
    Camera,

    /// <summary>Flat particles lie along their path, as streaks; meshes point along it.</summary>
    Velocity,
}

/// <summary>Draws the particles of the emitter on its object. They cast no shadows and show in no mirror.</summary>
public sealed class ParticleRenderer : Drawable
{
    private readonly QuadBatch _quads = new();
    private readonly List<Instance> _instances = [];

    public ParticleRenderer() => CastsShadows = false;

    /// <summary>Any shader serves: a particle's colour arrives as the vertex colour, or as the tint of its mesh.</summary>
    public Material? Material { get => field.OrNull(); set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>For streaks: the seconds of travel by which each is longer than it is wide.</summary>
    public float Stretch { get; set; }

    /// <summary>The shapes that particles take, by their mesh index. With none, they are flat squares.</summary>
    public IReadOnlyList<Mesh> Meshes { get; set; } = [];

    protected internal override void Submit(DrawList list)
    {
        if (list.View.Camera.Kind == CameraKind.Reflection || Material is null)
            return;
        if (Get<ParticleEmitter>() is not { Particles.Length: > 0 } emitter)
            return;

        var toScene = emitter.Space == ParticleSpace.World ? Matrix4x4.Identity : Transform.Matrix;
        if (Meshes.Count == 0)
            SubmitQuads(list, emitter, toScene, Material);
        for (var index = 0; index < Meshes.Count; index++)
            SubmitMeshes(list, emitter, toScene, Material, index);
    }

    // Flat particles are drawn as one quad each, so the emitter's limit is all the room they can need.
    protected override void OnWake()
    {
        if (Meshes.Count == 0 && Get<ParticleEmitter>() is { } emitter)
            _quads.Reserve(emitter.Limit);
    }

    protected override void OnDestroy() => _quads.Destroy();

    private static (float Size, Color Color) Look(ParticleEmitter emitter, in Particle particle) => (
        particle.Remaining > 0 ? particle.Size * (emitter.SizeOverLife?.Evaluate(particle.Age) ?? 1) : 0,
        particle.Color * (emitter.ColorOverLife?.Evaluate(particle.Age) ?? Color.White));

    private void SubmitQuads(DrawList list, ParticleEmitter emitter, in Matrix4x4 toScene, Material material)
    {
        ref readonly var view = ref list.View;
        var axes = Matrix4x4.Transpose(view.ViewMatrix);
        var (right, up) = (axes.X.AsVector3(), axes.Y.AsVector3());
        var scale = toScene.X.AsVector3().Length();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toScene);
            var (size, color) = Look(emitter, particle);
            if (size <= 0 || Vector3.Dot(center - view.Position, view.Forward) < 0)
                continue;

            size *= scale;
            var (sin, cos) = MathF.SinCos(particle.Rotation.Z * Maths.DegreesToRadians);
            var across = (right * cos + up * sin) * (size / 2);
            var along = (up * cos - right * sin) * (size / 2);
            if (Facing == ParticleFacing.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity + emitter.Current, toScene);
                across = Vector3.Cross(velocity, center - view.Position).Normalized() * (size / 2);
                along = (velocity.Normalized() * size + velocity * Stretch) / 2;
            }

            _quads.Add(new(center - along, across, 0, color), new(center + along, across, 1, color));
        }

        _quads.Submit(list, material, Object.Layer);
    }

    private void SubmitMeshes(DrawList list, ParticleEmitter emitter, in Matrix4x4 toScene, Material material, int index)
    {
        var mesh = Meshes[index];
        var all = Bounds.Empty;
        _instances.Clear();
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.MeshIndex % Meshes.Count != index || Look(emitter, particle) is not ( > 0 and var size, var color))
                continue;

            var rotation = Facing == ParticleFacing.Velocity
                ? Quaternion.Facing(particle.Velocity + emitter.Current)
                : Quaternion.Euler(particle.Rotation);
            var pose = Matrix4x4.Compose(particle.Position, rotation, new Vector3(size)) * toScene;
            var bounds = mesh.Bounds.Transformed(pose);
            if (!list.View.Sees(bounds, Object.Layer))
                continue;

            all = all.Including(bounds);
            _instances.Add(new Instance(pose, color.ToLinear()));
        }

        list.Add(mesh, material, CollectionsMarshal.AsSpan(_instances), all);
    }
}
