namespace QuenliRoads.World;

// Enumerations for the premium pipeline.
public static partial class QuenliConstants
{
    /// <summary>The quality of short-range shadows.</summary>
    public enum ContactShadowsQuality { Low, Medium, High, Ultra, Custom }

    /// <summary>A kind of sky.</summary>
    public enum HDSkyType { Gradient, HDRI, Procedural }

    /// <summary>Whether ambient light follows the sky.</summary>
    public enum HDAmbientMode { Static, Dynamic }

    /// <summary>A kind of fog.</summary>
    public enum HDFogType { None, Exponential, Linear, Volumetric }

    /// <summary>A kind of fog, in later versions of the pipeline.</summary>
    public enum HDFogType2019_3 { None, Volumetric }

    /// <summary>When the light from the sky is refreshed.</summary>
    public enum HDSkyUpdateMode { OnChanged, OnDemand, Realtime }

    /// <summary>How the sky's brightness is given.</summary>
    public enum HDIntensityMode { Exposure, Multiplier }

    /// <summary>The edge of the shadow map: 256 shifted left by the value.</summary>
    public enum HDShadowResolution
    {
        Resolution256,
        Resolution512,
        Resolution1024,
        Resolution2048,
        Resolution4096,
        Resolution8192,
    }

    /// <summary>The depth comparison of a transparent material.</summary>
    public enum PremiumDepthTest { Disabled, Never, Less, Equal, LessEqual, Greater, NotEqual, GreaterEqual, Always }
}
