namespace QuenliRoads.World;

/// <summary>What the reflection cameras of both pipelines share.</summary>
internal static class MirrorCamera
{
    public static Camera Create(string name, SceneObject parent) => parent.CreateChild(name).Add(new Camera
    {
        Enabled = false,
        Kind = CameraKind.Reflection,
        Depth = -10,
        PostProcessing = false,
        ShadowDistance = 0,
    });

    /// <summary>
    /// Cuts off what is under the water. A tilted near plane must lie ahead of the eye, or it turns the view inside out.
    /// </summary>
    public static Matrix4x4 Clip(Matrix4x4 projection, Plane surface) =>
        Projections.Oblique(projection, surface with { D = Math.Min(surface.D, -0.05f) });

    /// <summary>Limits how far the mirror sees: each layer by its own distance where those are given, else all alike.</summary>
    public static void LimitReach(this Camera mirror, float distance, float[]? byLayer)
    {
        if (byLayer is null)
            Array.Fill(mirror.LayerDistances, distance);
        else
            byLayer.AsSpan(0, Layers.Count).CopyTo(mirror.LayerDistances);
    }

    /// <summary>The resolution, lowered to the device's limit with one warning for each value that is beyond it.</summary>
    public static int SupportedResolution(int wanted)
    {
        var limit = Graphics.Device.Info.MaxTextureSize;
        if (wanted > limit && PerRun<Refused>.Value.Add(wanted))
            Log.Warning($"A reflection resolution of {wanted} is more than this device supports. It is lowered to {limit}.");
        return Math.Min(wanted, limit);
    }

    private sealed class Refused : HashSet<int>;
}
