using Jitter2.Dynamics;

namespace QuenliRoads.Engine;

public sealed partial class Body
{
    // How far above the surface a body is put back after it was found beneath it.
    private const float RescueHeight = 1;

    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private bool _lacksTerrain;
    private Vector3 _stepVelocity;

    /// <summary>The change of velocity that contacts gave the body in its last step: what it ran into or landed on.</summary>
    public Vector3 Jolt { get; private set; }

    /// <summary>Where the last step left the object. Its transform is drawn up to one step behind.</summary>
    public Vector3 Position => Simulated.Position;

    public Quaternion Rotation => Simulated.Rotation;

    private Vector3 Center => Position + Rotation * CenterOfMass;

    private Pose Simulated
    {
        get
        {
            FollowTransform();
            return _current;
        }
    }

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        // An earlier move of the transform is taken first, or it would be added to this one.
        FollowTransform();
        _current = _previous = new Pose(position, rotation);
        Velocity = AngularVelocity = Vector3.Zero;
        PlaceSolid();
        Show(1);
    }

    /// <summary>Takes over whatever was done to the transform since the simulation last set it.</summary>
    internal void FollowTransform()
    {
        var wanted = new Pose(Transform.Position, Transform.Rotation);
        if (wanted == _shown)
            return;

        if (wanted.Rotation == _shown.Rotation && Solid is not null)
        {
            // Both steps move alike, so the drawn motion carries on through an origin shift without a hitch.
            _previous = _previous with { Position = _previous.Position - _shown.Position + wanted.Position };
            _current = _current with { Position = _current.Position - _shown.Position + wanted.Position };
        }
        else
        {
            _current = _previous = wanted;
        }

        _shown = wanted;
        PlaceSolid();
    }

    internal void BeginStep(List<TerrainCollider> terrains)
    {
        KeepAboveGround(terrains);
        var locks = _lacksTerrain ? BodyLocks.All : Locks;
        var freedom = ((locks & BodyLocks.Position) == 0 ? MotionAxes.Linear : MotionAxes.None)
            | ((locks & BodyLocks.Rotation) == 0 ? MotionAxes.Angular : MotionAxes.None);

        var solid = Solid!;
        if (solid.AllowedMotion != freedom)
            solid.AllowedMotion = freedom;

        // The solver's own gravity acts a step late, which would let a body that is carried by pushes creep.
        solid.Velocity = _stepVelocity = Velocity + (UsesGravity ? Physics.Gravity * Time.FixedStep : Vector3.Zero);
        solid.AngularVelocity = AngularVelocity;
    }

    internal void EndStep(List<TerrainCollider> terrains)
    {
        var solid = Solid!;
        _previous = _current;
        if (!IsHeld)
        {
            Quaternion rotation = solid.Orientation;
            _current = new Pose((Vector3)solid.Position - rotation * CenterOfMass, rotation);
        }

        if (!_lacksTerrain || Locks != BodyLocks.None)
            (Velocity, AngularVelocity) = (solid.Velocity, solid.AngularVelocity);
        Jolt = IsHeld ? Vector3.Zero : (Vector3)solid.Velocity - _stepVelocity;
        KeepAboveGround(terrains);
        Show(1);
    }

    internal void Show(float progress)
    {
        FollowTransform();
        Transform.SetPose(
            Vector3.Lerp(_previous.Position, _current.Position, progress),
            Quaternion.Slerp(_previous.Rotation, _current.Rotation, progress));
        _shown = new Pose(Transform.Position, Transform.Rotation);
    }

    // Contacts deal with touching the ground. This deals with being put under it, and with ground that arrives late.
    private void KeepAboveGround(List<TerrainCollider> terrains)
    {
        _lacksTerrain = NeedsTerrain;
        var center = Center;
        foreach (var terrain in terrains)
        {
            if (terrain.HeightAt(center) is not { } surface)
                continue;

            _lacksTerrain = false;
            if (center.Y < surface)
            {
                _current = _previous = _current with { Position = _current.Position.WithY(surface + RescueHeight) };
                Velocity = Velocity.WithY(0);
                PlaceSolid();
            }

            return;
        }
    }

    private void PlaceSolid()
    {
        if (Solid is null)
            return;

        Solid.Orientation = _current.Rotation;
        Solid.Position = _current.Position + _current.Rotation * CenterOfMass;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
