using Jitter2;

namespace QuenliRoads.Engine;

/// <summary>The run's one physical world: it keeps the solver in step with the scene's bodies and colliders.</summary>
internal sealed partial class Simulation : IDisposable
{
    private readonly TriggerContacts _triggers = new();

    public static Simulation Current => PerRun<Simulation>.Value;

    public World Solver { get; } = new() { AllowDeactivation = false, SolverIterations = (8, 4) };

    public List<Body> Bodies { get; } = [];

    public List<ConvexCollider> Colliders { get; } = [];

    public List<TerrainCollider> Terrains { get; } = [];

    /// <summary>One fixed step, then the trigger events that it caused.</summary>
    public void Step()
    {
        foreach (var terrain in Terrains)
            terrain.NoticeMove();
        foreach (var body in Bodies)
            body.BeginStep(Terrains);
        CatchUpWithScene();
        foreach (var collider in Colliders)
            TouchTerrains(collider);

        Solver.Step(Time.FixedStep, multiThread: false);

        foreach (var body in Bodies)
            body.EndStep(Terrains);
        CatchUpWithScene();
        _triggers.Update(Colliders);
    }

    /// <summary>Puts each body's object between its last two steps, so that it moves evenly at any frame rate.</summary>
    public void Interpolate()
    {
        foreach (var body in Bodies)
            body.Show(Time.FixedStepProgress);
    }

    /// <summary>The solver keeps a contact until the body leaves it, even when the ground that made it has gone.</summary>
    public void ForgetContacts()
    {
        foreach (var body in Bodies)
            body.Solid!.ClearContactCache();
    }

    public void Dispose() => Solver.Dispose();

    private void CatchUpWithScene()
    {
        foreach (var body in Bodies)
            body.FollowTransform();
        foreach (var collider in Colliders)
            collider.CatchUp();
    }

    private void TouchTerrains(ConvexCollider collider)
    {
        if (!collider.IsMoving)
            return;

        foreach (var terrain in Terrains)
            terrain.Touch(collider, Solver);
    }
}
