using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

/// <summary>
/// A box, a sphere or a capsule: part of the nearest <see cref="Engine.Body"/> above it, or else standing alone.
/// </summary>
public abstract class ConvexCollider : Collider
{
    // The solver refuses a shape with no thickness.
    private protected const float Thinnest = 0.001f;

    private RigidBodyShape? _shape;
    private RigidBodyShape? _solidShape;
    private RigidBody? _ownSolid;
    private Vector3 _scale;
    private int _placedVersion;

    /// <summary>Relative to the object.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>A trigger stops nothing; it reports the bodies that enter and leave it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    internal Body? Body { get; private set; }

    /// <summary>The shape alone, centred on the origin.</summary>
    internal RigidBodyShape Shape => _shape!;

    /// <summary>The shape as the solver has it, if it is solid.</summary>
    internal RigidBodyShape? SolidShape => _solidShape;

    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; }

    internal Bounds Bounds { get; private set; }

    /// <summary>The spheres, or points, with which it feels for the ground; relative to <see cref="Position"/>.</summary>
    internal Feelers Feelers { get; private set; }

    internal bool IsMoving => _solidShape is not null && _ownSolid is null && Body is { IsHeld: false };

    /// <summary>Lets go of the solver's shape; the next step or cast makes a new one.</summary>
    internal void Rebuild()
    {
        if (_solidShape is not null)
        {
            Simulation.Current.Owners.Remove(_solidShape);
            if (_ownSolid is null)
                _solidShape.RigidBody.RemoveShape(_solidShape, MassInertiaUpdateMode.Preserve);
            else
                Simulation.Current.Solver.Remove(_ownSolid);
        }

        (_shape, _solidShape, _ownSolid) = (null, null, null);
    }

    internal void CatchUp()
    {
        if (_shape is not null && _placedVersion == Transform.Version && Body?.Solid is null)
            return;

        if (_scale != Transform.Scale)
            Rebuild();
        if (_shape is null)
            Build();
        Place();
    }

    internal bool Overlaps(ConvexCollider other) =>
        Bounds.Intersects(other.Bounds)
        && NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position - other.Position, JVector.Zero);

    protected override void OnEnable() => Simulation.Current.Colliders.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Colliders.Remove(this);
        Rebuild();
    }

    private protected abstract (RigidBodyShape Shape, Feelers Feelers) CreateShape(Vector3 scale);

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Rebuild();
    }

    private void Build()
    {
        _scale = Transform.Scale;
        (_shape, Feelers) = CreateShape(Vector3.Abs(_scale));
        Body = Object.GetInParents<Body>() is { IsLive: true } body ? body : null;
        if (IsTrigger)
            return;

        if (Body?.Solid is { } solid)
        {
            var (offset, turn) = PoseWithin(Body);
            _solidShape = new TransformedShape(_shape, offset - Body.CenterOfMass, JMatrix.CreateFromQuaternion(turn));
            solid.AddShape(_solidShape, MassInertiaUpdateMode.Preserve);
            solid.SetMassInertia(Body.Mass);
        }
        else
        {
            _solidShape = _shape;
            _ownSolid = Simulation.Current.Solver.CreateRigidBody();
            _ownSolid.MotionType = MotionType.Static;
            _ownSolid.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        }

        Simulation.Current.Owners[_solidShape] = this;
    }

    private void Place()
    {
        _placedVersion = Transform.Version;
        (Position, Rotation) = (Transform.ToScenePoint(Center), Transform.Rotation);
        if (Body?.Solid is not null)
        {
            // The transform is where the body is drawn, which is not quite where it is.
            var (offset, turn) = PoseWithin(Body);
            (Position, Rotation) = (Body.Position + Body.Rotation * offset, Body.Rotation * turn);
        }

        Shape.CalculateBoundingBox(Rotation, Position, out var box);
        Bounds = new Bounds(box.Min, box.Max);
        if (_ownSolid is not null)
            (_ownSolid.Orientation, _ownSolid.Position) = (Rotation, Position);
    }

    private (Vector3 Offset, Quaternion Turn) PoseWithin(Body body)
    {
        var undo = Quaternion.Conjugate(body.Transform.Rotation);
        var offset = undo * (Transform.Position - body.Transform.Position + Transform.Rotation * (Center * _scale));
        return (offset, undo * Transform.Rotation);
    }
}
