/*
 * Gather lists the lamps that can touch a view, once for each view, and ApplyTo then picks the
 * weightiest of them for one draw's bounds. ApplyTo writes to the shader globals, so it has to run
 * before the draw it serves, and its choice holds until the next call.
 */
namespace QuenliRoads.Engine;

/// <summary>The point and spot lights in one view, from which each draw takes those that matter most to it.</summary>
internal sealed class LocalLights
{
    private const int ShaderCapacity = 8;
    private const int VectorsPerLight = 3;

    private static readonly PropertyId _lights = "uLights";
    private static readonly PropertyId _lightCount = "uLightCount";

    private readonly List<Lamp> _visible = [];

    public void Gather(in View view)
    {
        _visible.Clear();
        foreach (var light in Find.Live<Light>())
        {
            // The var pattern matches whatever it is given; it only names the box, which is worked
            // out after the cheaper tests pass.
            if (light is { Kind: not LightKind.Directional, Intensity: > 0, Range: > 0 }
                && Layers.Includes(view.LayerMask, light.Object.Layer)
                && ReachOf(light) is var reach
                && view.Frustum.Intersects(reach))
            {
                _visible.Add(Describe(light, reach));
            }
        }
    }

    /// <summary>Hands the shaders the lights for something of these bounds.</summary>
    public void ApplyTo(in Bounds bounds)
    {
        var limit = Math.Min(Quality.Current.LocalLights, ShaderCapacity);
        // The extra slot takes a newcomer that lands behind a full list, before the count is cut
        // back to the limit.
        Span<(float Weight, int Index)> best = stackalloc (float, int)[ShaderCapacity + 1];
        var count = 0;
        for (var i = 0; i < _visible.Count; i++)
        {
            if (_visible[i].WeightOn(bounds) is not (> 0 and var weight))
                continue;

            // Insertion keeps the heaviest first: 4 arriving at 5, 3 moves the 3 back and takes
            // its place. At a limit of 2, the 3 then drops out.
            var place = count;
            for (; place > 0 && best[place - 1].Weight < weight; place--)
                best[place] = best[place - 1];
            best[place] = (weight, i);
            count = Math.Min(count + 1, limit);
        }

        // The shaders always weigh one light, so where there is none they get a dark one.
        Span<Vector4> packed = stackalloc Vector4[Math.Max(count, 1) * VectorsPerLight];
        for (var i = 0; i < count; i++)
        {
            var lamp = _visible[best[i].Index];
            packed[i * VectorsPerLight] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            packed[i * VectorsPerLight + 1] = new Vector4(lamp.Radiance, 0);
            packed[i * VectorsPerLight + 2] = lamp.Cone;
        }

        Shader.Globals.Set(_lights, packed);
        Shader.Globals.Set(_lightCount, count);
    }

    /// <summary>
    /// A spot's box runs from the lamp along its axis, as wide as the cone's rim: 45 degrees and a
    /// range of 10 give 3.83 to each side. From 180 degrees the cone is no longer narrower than the
    /// sphere, so the sphere's box serves.
    /// </summary>
    private static Bounds ReachOf(Light light)
    {
        var sphere = Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2));
        if (light.Kind == LightKind.Point || light.SpotAngle >= 180)
            return sphere;

        var width = light.Range * MathF.Sin(light.SpotAngle / 2 * Maths.DegreesToRadians);
        var pose = Matrix4x4.Compose(light.Transform.Position, light.Transform.Rotation, Vector3.One);
        return new Bounds(new Vector3(-width, -width, 0), new Vector3(width, width, light.Range)).Transformed(pose);
    }

    private static Lamp Describe(Light light, Bounds reach)
    {
        // The cone is a plane equation over directions: 0 at the rim, and 1 from half way in.
        var cone = Vector4.UnitW;
        // Forward is negated so that the dot product with a direction towards the lamp is the
        // cosine from the axis. At 45 degrees the rim is 0.924 and the core 0.981. A point light
        // keeps UnitW, which gives 1 all round.
        if (light.Kind == LightKind.Spot)
        {
            var halfAngle = light.SpotAngle / 2 * Maths.DegreesToRadians;
            var (rim, core) = (MathF.Cos(halfAngle), MathF.Cos(halfAngle / 2));
            cone = new Vector4(-light.Transform.Forward, -rim) / Math.Max(core - rim, 1e-4f);
        }

        return new Lamp(light.Transform.Position, light.Range, light.Radiance, cone, reach);
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector3 Radiance, Vector4 Cone, Bounds Reach)
    {
        /// <summary>
        /// A sum of 3 and a range of 10, with the bounds 5 away and their centre 7 away, weigh 3 *
        /// 0.5 / 8 = 0.19. In the corners of the reach box, past the range, this turns negative,
        /// and ApplyTo drops it.
        /// </summary>
        public float WeightOn(in Bounds bounds) => Reach.Intersects(bounds)
            ? Vector3.Sum(Radiance) * (1 - bounds.DistanceTo(Position) / Range) / (1 + Vector3.Distance(bounds.Center, Position))
            : 0;
    }
}
