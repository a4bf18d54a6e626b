/*
 * Runs a camera's picture through a chain of blits: temporal accumulation, depth of field and
 * bloom where they apply, then one resolve pass into the camera's target. Resolve drives the
 * chain, and Focus and Glow each return a borrowed texture that it hands back after the last blit.
 * The materials keep their properties from one call to the next, so Resolve starts by putting
 * keywords, gain and grade back to neutral.
 */
namespace QuenliRoads.Engine;

/// <summary>Takes a camera's linear picture through the volumes' effects and tone mapping to where it is wanted.</summary>
internal sealed class PostProcessor
{
    private const int BloomHeight = 180;

    private static readonly PropertyId _depth = "uDepth";
    private static readonly PropertyId _lens = "uLens";
    private static readonly PropertyId _blurred = "uBlurred";
    private static readonly PropertyId _threshold = "uThreshold";
    private static readonly PropertyId _step = "uStep";
    private static readonly PropertyId _bloom = "uBloom";
    private static readonly PropertyId _gain = "uGain";
    private static readonly PropertyId _grade = "uGrade";

    private static readonly Keywords _withBloom = "BLOOM";
    private static readonly Keywords _fastEdges = "FAST_EDGES";
    private static readonly Keywords _fineEdges = "FINE_EDGES";
    private static readonly Keywords _toneMap = "TONE_MAP";

    private readonly Material _temporal = new("Post/Temporal");
    private readonly Material _lensBlur = new("Post/DepthOfField");
    private readonly Material _lensBlend = new Material("Post/DepthOfField").WithKeyword("BLEND");
    private readonly Material _highlights = new Material("Post/Bloom").WithKeyword("HIGHLIGHTS");
    private readonly Material _blur = new("Post/Bloom");
    private readonly Material _resolve = new("Post/Resolve");

    public void Resolve(RenderContext context, PostProcessLayer? layer)
    {
        var camera = context.Camera;
        var picture = context.Target;
        var properties = _resolve.Properties;
        RenderTexture? focused = null, glow = null;
        // Assigning the whole set drops the bloom and edge keywords of the previous call. A camera
        // with no target compares as null here, so it is tone-mapped like the byte formats; only
        // an Hdr target stays linear.
        properties.Keywords = camera.Target?.Format == PixelFormat.Hdr ? default : _toneMap;
        properties.Set(_gain, Vector3.One);
        properties.Set(_grade, Vector3.Zero);

        if (camera.PostProcessing)
        {
            // Taken before picture is reassigned below, so it is the depth of the context's own
            // target.
            Shader.Globals.Set(_depth, picture.Depth);
            var edges = layer?.AntiAliasing ?? Quality.Current.AntiAliasing;
            properties.SetKeyword(_fastEdges, edges == AntiAliasing.Fast);
            properties.SetKeyword(_fineEdges, edges == AntiAliasing.Fine);
            // The history lives in the layer, so Temporal without a layer smooths nothing. The
            // layer keeps the returned texture for its next frame, which is why it must not be
            // returned here.
            if (edges == AntiAliasing.Temporal && layer is not null)
                picture = layer.Accumulate(camera, picture, _temporal);

            var volumes = camera.Volumes;
            if (volumes.Get<DepthOfField>() is { IsActive: true } lens)
                picture = focused = Focus(picture, lens);

            var bloom = volumes.Get<Bloom>();
            if (bloom.Intensity.Value > 0 && Quality.Current.Bloom)
                glow = Glow(picture, bloom);
            properties.SetKeyword(_withBloom, glow is not null);
            properties.Set(_bloom, glow);

            var grading = volumes.Get<ColorGrading>();
            properties.Set(_gain, grading.Gain * volumes.Get<Exposure>().Key.Value);
            // One vector carries three settings: saturation scaled from percent (50 becomes 0.5),
            // vignette, and bloom strength.
            properties.Set(_grade,
                new Vector3(grading.Saturation.Value / 100, volumes.Get<Vignette>().Intensity.Value, bloom.Intensity.Value));
        }

        Graphics.Blit(picture, camera.Target, _resolve);
        Graphics.Return(focused);
        Graphics.Return(glow);
    }

    private RenderTexture Focus(RenderTexture picture, DepthOfField lens)
    {
        Shader.Globals.Set(_lens, lens.Terms);
        var blurred = Graphics.Borrow(picture.Width / 2, picture.Height / 2);
        Graphics.Blit(picture, blurred, _lensBlur);

        var focused = Graphics.Borrow(picture.Width, picture.Height);
        _lensBlend.Properties.Set(_blurred, blurred);
        Graphics.Blit(picture, focused, _lensBlend);
        // Only the blend reads the blurred copy, so it can go back now; the caller owns focused.
        Graphics.Return(blurred);
        return focused;
    }

    // The glow is made at one small size, so it looks and costs the same at every resolution.
    private RenderTexture Glow(RenderTexture picture, Bloom bloom)
    {
        // Keeps the picture's shape: 1920 by 1080 gives 320 by 180. Beyond 4:1 the width stops at
        // 720.
        var width = Math.Min(BloomHeight * picture.Width / picture.Height, BloomHeight * 4);
        var (glow, spare) = (Graphics.Borrow(width, BloomHeight), Graphics.Borrow(width, BloomHeight));
        _highlights.Properties.Set(_threshold, bloom.Threshold.Value);
        Graphics.Blit(picture, glow, _highlights);
        _blur.Properties.Set(_step, Vector2.UnitX);
        // Blurs along x into spare, then along y back into glow, so the result ends in the texture
        // that is returned.
        Graphics.Blit(glow, spare, _blur);
        _blur.Properties.Set(_step, Vector2.UnitY);
        Graphics.Blit(spare, glow, _blur);
        Graphics.Return(spare);
        return glow;
    }
}
