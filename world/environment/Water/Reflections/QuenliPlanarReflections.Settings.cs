using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// What a reflection shows, and the engine settings that it changes while it draws.
public sealed partial class QuenliPlanarReflections
{
    /// <summary>What the reflection shows, and how finely.</summary>
    public sealed class PlanarReflectionSettings
    {
        /// <summary>Switches the reflection off altogether, sky included.</summary>
        public bool m_disableSkyboxReflections;

        /// <summary>Without this, only the sky is mirrored.</summary>
        public bool m_enableReflections = true;
        public ResolutionMulltiplier m_ResolutionMultiplier = ResolutionMulltiplier.Half;
        public float m_ClipPlaneOffset;
        public int m_ReflectLayers = Layers.Everything;
        public bool m_Shadows;
        public bool m_enableRenderDistance;
        public bool m_enableRenderDistances;
        public float m_customRenderDistance = 500;
        public float[] m_customRenderDistances = new float[Layers.Count];
        public int m_textureResolution = 512;
    }

    /// <summary>The engine's settings, set aside while the reflection is drawn with fog and in less detail.</summary>
    public sealed class PlanarReflectionSettingData
    {
        private bool _fog;
        private int _maxLod;
        private float _lodBias;

        public void Get() =>
            (_fog, _maxLod, _lodBias) = (SceneLighting.Current.Fog, Quality.Current.FinestLod, Quality.Current.LodBias);

        public void Set() => Apply(fog: true, maxLod: 1, _lodBias * 0.5f);

        public void Restore() => Apply(_fog, _maxLod, _lodBias);

        private static void Apply(bool fog, int maxLod, float lodBias) =>
            (SceneLighting.Current.Fog, Quality.Current.FinestLod, Quality.Current.LodBias) = (fog, maxLod, lodBias);
    }
}
