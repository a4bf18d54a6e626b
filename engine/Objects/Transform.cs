namespace QuenliRoads.Engine;

/// <summary>An object's pose. Metres; x east, y up, z forward. Members without "Local" are in scene space.</summary>
public sealed partial class Transform : EngineObject
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees, applied z, then x, then y; they read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact as long as no rotated child is scaled unevenly.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From local to scene space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    /// <summary>Differs from its last reading whenever the pose in the scene has been changed, here or further up.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis to a point. Does nothing when already standing on it.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    public Vector3 ToScenePoint(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocalPoint(Vector3 scenePoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(scenePoint, inverse) : Vector3.Zero;

    public Vector3 ToSceneDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 sceneDirection) => Quaternion.Conjugate(Rotation) * sceneDirection;

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // A child is never fresher than its parent, so a stale branch needs no second visit.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _matrix = Matrix4x4.Compose(LocalPosition, LocalRotation, LocalScale);
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * LocalRotation;
        }

        _isStale = false;
        _version++;
    }
}
