namespace QuenliRoads.Content;

/// <summary>
/// Reflections without a second camera: scenery is copied upside down under a level surface, with its light baked in, and
/// shows wherever that surface can be seen through.
/// </summary>
/// <param name="level">The height of the mirror.</param>
/// <param name="light">The linear light on a surface of a given normal.</param>
public sealed class MirrorImage(float level, Func<Vector3, Vector3> light)
{
    private readonly MeshBuilder _image = new();

    /// <summary>An image that is lit as a place is, but for its shadows and lamps.</summary>
    public MirrorImage(float level, HubPlace place, float sunShare = 1)
        : this(level, LightOf(place.Root.Get<PlaceAtmosphere>().Required(), place.Sun, sunShare))
    {
    }

    /// <summary>Copies the part of a mesh that is above the mirror and, if a test is given, passes that.</summary>
    public MirrorImage Add(Mesh mesh, bool glows = false, Func<Vector3, bool>? shows = null)
    {
        var copies = new Dictionary<int, int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var middle = (mesh.Vertices[a].Position + mesh.Vertices[b].Position + mesh.Vertices[c].Position) / 3;
            if (middle.Y > level && shows?.Invoke(middle) != false)
                _image.AddTriangle(Copy(a), Copy(c), Copy(b));
        }

        return this;

        int Copy(int index)
        {
            if (copies.TryGetValue(index, out var copy))
                return copy;

            var vertex = mesh.Vertices[index];
            var lighting = glows ? Vector4.One : new Vector4(light(vertex.Normal), 1);
            var color = Color.FromLinear(((Color)vertex.Color).ToLinear() * lighting);
            var depth = Math.Max(vertex.Position.Y - level, 0.01f);
            return copies[index] = _image.AddVertex(vertex.Position.WithY(level - depth), -Vector3.Up, color: color);
        }
    }

    public void AddTo(HubPlace place, bool twoSided = false)
    {
        var material = Materials.Unlit();
        material.State = new RenderState { Cull = twoSided ? CullMode.None : CullMode.Back };
        place.AddModel(_image.Build("Mirror Image"), material).CastsShadows = false;
    }

    private static Func<Vector3, Vector3> LightOf(PlaceAtmosphere air, Light sun, float sunShare) => normal =>
    {
        var pole = normal.Y > 0 ? air.AmbientSky : air.AmbientGround;
        var ambient = Vector4.Lerp(air.AmbientEquator.ToLinear(), pole.ToLinear(), Math.Abs(normal.Y));
        var facing = Math.Max(-Vector3.Dot(normal, sun.Transform.Forward), 0);
        return (ambient + sun.Color.ToLinear() * sun.Intensity * sunShare * facing).AsVector3();
    };
}
