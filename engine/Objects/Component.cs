namespace QuenliRoads.Engine;

/// <summary>
/// Behaviour on a scene object. The engine calls its <c>On…</c> methods at fixed moments; an exception in one of them
/// is logged with the object's name, and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private SceneObject? _object;
    private bool _hasWoken;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => _object?.Name ?? "";
        set => Object.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_object is not null)
                Lifecycle.Current.Reconsider(this);
        }
    } = true;

    /// <summary>Whether it is enabled on an active object, and so gets its per-frame calls.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Lower orders run first in every phase; equal orders run in order of creation.</summary>
    protected internal virtual int RunOrder => 0;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each <see cref="PhaseList"/> that holds this component.</summary>
    internal int Enlistments { get; set; }

    /// <summary>The first component of a class or interface on the same object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Once, when its object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time it becomes live; everything built with it has woken by then.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; the step lasts <see cref="Time.FixedStep"/>.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The immediate-mode UI pass, once a frame.</summary>
    protected virtual void OnOverlay() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if it has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"{this} is on an object already.");

        _object = owner;
    }

    internal void WakeIfDue()
    {
        if (_hasWoken || !Object.IsActive || IsBeingDestroyed)
            return;

        _hasWoken = true;
        Call(Callback.Wake);
    }

    internal void RefreshLiveness()
    {
        if (!Object.IsActive)
            StopRoutines();

        var live = _hasWoken && Enabled && Object.IsActive && !IsBeingDestroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            Lifecycle.Current.Enlist(this);
        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        HasStarted |= callback == Callback.Start;
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Overlay: OnOverlay(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected override void TearDown()
    {
        if (_object is null)
            return;

        RefreshLiveness();
        if (_hasWoken)
            Call(Callback.Destroy);
        _object.Detach(this);
        ObjectIndex.Current.Remove(this);
    }
}

/// <summary>The moments at which a component is called, each named after its method.</summary>
internal enum Callback
{
    Wake,
    Enable,
    Start,
    FixedStep,
    Update,
    LateUpdate,
    Overlay,
    Disable,
    Destroy,
}
