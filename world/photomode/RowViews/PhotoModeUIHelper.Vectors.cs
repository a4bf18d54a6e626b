/*
 * Shows and fills the text fields of a vector row, which has one group of fields for three parts
 * and another for two. A builder first calls SetVectorVisable to pick the group, then SetVector to
 * write the texts and attach the handlers. SetVectorValue later rewrites one field without calling
 * its handler.
 */
namespace QuenliRoads.World;

// The fields of a vector's two or three parts.
public sealed partial class PhotoModeUIHelper
{
    public SceneObject? m_vectorsObject { get => field.OrNull(); set; }

    public SceneObject? m_vector3Object { get => field.OrNull(); set; }

    public SceneObject? m_vector2Object { get => field.OrNull(); set; }

    public TextField? m_vector3InputX { get => field.OrNull(); set; }

    public TextField? m_vector3InputY { get => field.OrNull(); set; }

    public TextField? m_vector3InputZ { get => field.OrNull(); set; }

    public TextField? m_vector2InputX { get => field.OrNull(); set; }

    public TextField? m_vector2InputY { get => field.OrNull(); set; }

    /// <summary>
    /// Nothing is switched unless all three objects exist. When visible is false the mode makes no
    /// difference, because both groups go off with their container.
    /// </summary>
    public void SetVectorVisable(bool visible, RuntimeUIVectorMode mode)
    {
        if (m_vectorsObject is null || m_vector3Object is null || m_vector2Object is null)
            return;

        m_vectorsObject.SetActive(visible);
        m_vector3Object.SetActive(visible && mode == RuntimeUIVectorMode.Vector3);
        m_vector2Object.SetActive(visible && mode == RuntimeUIVectorMode.Vector2);
    }

    public void SetVector(Vector3 value, Action<string> xChanged, Action<string> yChanged, Action<string> zChanged)
    {
        if (m_vector3InputX is null || m_vector3InputY is null || m_vector3InputZ is null)
            return;

        Bind(m_vector3InputX, value.X, xChanged);
        Bind(m_vector3InputY, value.Y, yChanged);
        Bind(m_vector3InputZ, value.Z, zChanged);
    }

    public void SetVector(Vector2 value, Action<string> xChanged, Action<string> yChanged)
    {
        if (m_vector2InputX is null || m_vector2InputY is null)
            return;

        Bind(m_vector2InputX, value.X, xChanged);
        Bind(m_vector2InputY, value.Y, yChanged);
    }

    /// <summary>
    /// A pair without a field, such as Vector2 with VectorZ, gives null and writes nothing. The
    /// text keeps five significant digits, so 12.34567 is written as 12.346, and the silent write
    /// keeps that rounded text from coming back as typed input.
    /// </summary>
    public void SetVectorValue(float value, RuntimeUIVectorMode mode, RuntimeUIVectorSetInputMode axis)
    {
        var input = (mode, axis) switch
        {
            (RuntimeUIVectorMode.Vector3, RuntimeUIVectorSetInputMode.VectorX) => m_vector3InputX,
            (RuntimeUIVectorMode.Vector3, RuntimeUIVectorSetInputMode.VectorY) => m_vector3InputY,
            (RuntimeUIVectorMode.Vector3, RuntimeUIVectorSetInputMode.VectorZ) => m_vector3InputZ,
            (RuntimeUIVectorMode.Vector2, RuntimeUIVectorSetInputMode.VectorX) => m_vector2InputX,
            (RuntimeUIVectorMode.Vector2, RuntimeUIVectorSetInputMode.VectorY) => m_vector2InputY,
            _ => null,
        };
        input?.SetSilently(value.ToString(GeneralFormat));
    }

    /// <summary>
    /// The text goes in before the handler is attached, so this first write does not reach it. Each
    /// call adds a handler, so a field should be bound once per row.
    /// </summary>
    private static void Bind(TextField input, float value, Action<string> changed)
    {
        input.Text = value.ToString(PhotoModeUtils.m_floatFormat);
        input.Changed += changed;
    }
}

/// <summary>Whether a row shows two fields or three.</summary>
public enum RuntimeUIVectorMode
{
    Vector2,
    Vector3,
}

/// <summary>The field of a vector row that is written.</summary>
public enum RuntimeUIVectorSetInputMode
{
    VectorX,
    VectorY,
    VectorZ,
}
