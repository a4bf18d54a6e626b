using System.Reflection;

namespace QuenliRoads.Engine;

/// <summary>Wakes, enables, calls and destroys components at the right moments.</summary>
internal sealed class Lifecycle
{
    private readonly PhaseList _starts = new(Callback.Start);
    private readonly PhaseList[] _phases =
        [new(Callback.FixedStep), new(Callback.Update), new(Callback.LateUpdate), new(Callback.Overlay)];

    private readonly Dictionary<Type, PhaseList[]> _phasesByType = [];
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly Queue<EngineObject> _doomed = [];
    private List<Component> _changed = [];
    private int _openScopes;

    public static Lifecycle Current => PerRun<Lifecycle>.Value;

    public WakeScope OpenScope()
    {
        _openScopes++;
        return new WakeScope(this);
    }

    public void CloseScope()
    {
        if (--_openScopes > 0 || _changed.Count == 0)
            return;

        // The callbacks may build objects of their own, which gather in a list of their own.
        var changed = _changed;
        _changed = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var component in changed)
            component.WakeIfDue();
        foreach (var component in changed)
            component.RefreshLiveness();
        changed.Clear();
        _spareLists.Push(changed);
    }

    /// <summary>Notes that a component may have to wake, or to be enabled or disabled.</summary>
    public void Reconsider(Component component)
    {
        using var scope = OpenScope();
        _changed.Add(component);
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starts.Add(component);
        foreach (var phase in PhasesOf(component.GetType()))
            phase.Add(component);
    }

    /// <summary>Starts whatever has become live, then calls every live component that takes part in the phase.</summary>
    public void Run(Callback phase)
    {
        while (_starts.HasNewcomers)
            _starts.Run();
        if (phase != Callback.Start)
            _phases[phase - Callback.FixedStep].Run();
    }

    public void DestroyAtEndOfFrame(EngineObject doomed) => _doomed.Enqueue(doomed);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    // Most components only draw or collide. Listing those that override a phase keeps thousands of empty calls out of a frame.
    private PhaseList[] PhasesOf(Type type)
    {
        if (!_phasesByType.TryGetValue(type, out var phases))
            _phasesByType[type] = phases = FindOverriddenPhases(type);
        return phases;
    }

    private PhaseList[] FindOverriddenPhases(Type type) => Array.FindAll(_phases, phase =>
        type.GetMethod($"On{phase.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component));
}
