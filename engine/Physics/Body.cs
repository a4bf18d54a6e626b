using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace QuenliRoads.Engine;

/// <summary>
/// Makes its object, with the colliders on and below it, a rigid body. The simulation moves the object; moving the object by
/// hand, as a teleport or an origin shift does, takes the body along at unchanged speed.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Kilograms. A change keeps the body's shape of inertia, as if what was added were spread like the rest.</summary>
    public float Mass
    {
        get;
        set
        {
            if (Solid is { } solid && value != field)
                solid.SetMassInertia(solid.InverseInertia * (field / value), value, setAsInverse: true);
            field = value;
        }
    } = 1;

    /// <summary>Relative to the object.</summary>
    public Vector3 CenterOfMass { get; init; }

    public float Friction { get; init; } = 0.5f;

    /// <summary>A kinematic body is moved only through its transform. It is solid, and sets off triggers.</summary>
    public bool IsKinematic { get; init; }

    /// <summary>Holds the body where it is, keeping its speed for later, while no terrain lies above or below it.</summary>
    public bool NeedsTerrain { get; init; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A lock ends the motion that it forbids.</summary>
    public BodyLocks Locks { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the scene's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Whether it stands still for want of terrain, or because it is locked in place.</summary>
    public bool IsHeld => _lacksTerrain || Locks == BodyLocks.All;

    /// <summary>The solver's counterpart; none while the body is kinematic or switched off.</summary>
    internal RigidBody? Solid { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - Center);

    /// <summary>Changes the velocities at once. Newton-seconds, at a point in the scene.</summary>
    public void Push(Vector3 impulse, Vector3 point)
    {
        if (Solid is null || IsHeld)
            return;

        var twist = Vector3.Cross(point - Center, impulse);
        Velocity += impulse / Mass;
        AngularVelocity += (Vector3)JVector.Transform(twist, Solid.Data.InverseInertiaWorld);
    }

    protected override void OnEnable()
    {
        _current = _previous = _shown = new Pose(Transform.Position, Transform.Rotation);
        if (!IsKinematic)
        {
            Solid = Simulation.Current.Solver.CreateRigidBody();
            Solid.Friction = Friction;
            Solid.AffectedByGravity = false;
            Solid.Damping = (0, 0);
            Solid.SetMassInertia(Mass);
            PlaceSolid();
            Simulation.Current.Bodies.Add(this);
        }

        foreach (var collider in Object.GetAllInTree<ConvexCollider>())
            collider.Rebuild();
    }

    protected override void OnDisable()
    {
        foreach (var collider in Simulation.Current.Colliders)
        {
            if (collider.Body == this)
                collider.Rebuild();
        }

        if (Solid is null)
            return;

        Simulation.Current.Bodies.Remove(this);
        Simulation.Current.Solver.Remove(Solid);
        Solid = null;
    }
}
