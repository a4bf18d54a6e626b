namespace QuenliRoads.World;

/// <summary>The mirror image in the water.</summary>
public sealed class QuenliPlanarReflections : Component
{
    /// <summary>Whether and how far the mirror image is drawn.</summary>
    public sealed class PlanarReflectionSettings
    {
        public bool m_enableReflections = true;
        public float m_customRenderDistance = 500;
        public float[] m_customRenderDistances = new float[Layers.Count];
    }
}
