namespace QuenliRoads.World;

/// <summary>A field of heights from 0 to 1, in memory.</summary>
public class HeightMap
{
    // The four sides of a cell and the time step, as a simulation over the field indexes them.
    public const int LEFT = 0;
    public const int RIGHT = 1;
    public const int BOTTOM = 2;
    public const int TOP = 3;
    public const float TIME = 0.2f;

    /// <summary>Whatever the field's maker wants kept with it.</summary>
    public byte[] m_metaData = [];

    private readonly float[,] m_heights;

    public HeightMap(int width, int depth)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        m_heights = new float[width, depth];
    }

    public int m_widthX => m_heights.GetLength(0);
    public int m_depthZ => m_heights.GetLength(1);
    public float m_widthInvX => 1f / m_widthX;
    public float m_depthInvZ => 1f / m_depthZ;
    public bool m_isPowerOf2 => BitOperations.IsPow2(m_widthX) && BitOperations.IsPow2(m_depthZ);

    // Worked out when asked for, so that they can never be stale.
    public float m_statMinVal => m_heights.Cast<float>().Min();
    public float m_statMaxVal => m_heights.Cast<float>().Max();
    public double m_statSumVals => m_heights.Cast<float>().Sum(height => (double)height);

    /// <summary>Whether a height has been written since the field was last saved.</summary>
    public bool m_isDirty { get; protected set; }

    public float this[int x, int z]
    {
        get => m_heights[x, z];
        set
        {
            m_heights[x, z] = value;
            m_isDirty = true;
        }
    }

    /// <summary>The height at a place given from 0 to 1.</summary>
    public float this[float x, float z] => GetInterpolatedHeight(x, z);

    /// <summary>The height between the samples, at a place given from 0 to 1.</summary>
    public float GetInterpolatedHeight(float x, float z)
    {
        var (column, across) = Split(x * m_widthX);
        var (row, along) = Split(z * m_depthZ);
        var south = float.Lerp(Clamped(column, row), Clamped(column + 1, row), across);
        var north = float.Lerp(Clamped(column, row + 1), Clamped(column + 1, row + 1), across);
        return float.Lerp(south, north, along);

        static (int Whole, float Fraction) Split(float value) => ((int)value, value - (int)value);
    }

    /// <summary>Replaces each sample, in place, by the mean of its four neighbours.</summary>
    public void Smooth(int iterations)
    {
        for (var i = 0; i < iterations; i++)
        {
            for (var x = 0; x < m_widthX; x++)
            {
                for (var z = 0; z < m_depthZ; z++)
                {
                    var sum = Clamped(x - 1, z) + Clamped(x + 1, z) + Clamped(x, z - 1) + Clamped(x, z + 1);
                    this[x, z] = Math.Clamp(sum / 4, 0, 1);
                }
            }
        }
    }

    /// <summary>Swaps north and south, which turns the terrain's rows into an image's.</summary>
    public void Flip()
    {
        for (var x = 0; x < m_widthX; x++)
        {
            for (int south = 0, north = m_depthZ - 1; south < north; south++, north--)
                (this[x, south], this[x, north]) = (this[x, north], this[x, south]);
        }
    }

    private float Clamped(int x, int z) => m_heights[Math.Clamp(x, 0, m_widthX - 1), Math.Clamp(z, 0, m_depthZ - 1)];
}
