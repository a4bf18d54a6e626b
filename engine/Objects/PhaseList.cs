/*
 * Keeps newcomers apart from the members, so that a callback can add components while Run walks
 * the list; they join at the next Run.
 */
namespace QuenliRoads.Engine;

/// <summary>The components that get one callback, in a stable order, safe to change from inside that callback.</summary>
internal sealed class PhaseList(Callback callback)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _newcomers = [];
    private readonly int _bit = 1 << (int)callback;

    public Callback Callback => callback;

    public bool HasNewcomers => _newcomers.Count > 0;

    public void Add(Component component)
    {
        if ((component.Enlistments & _bit) != 0)
            return;

        component.Enlistments |= _bit;
        _newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsLive)
                component.Call(callback);

            // Liveness is read again because the callback may have ended it. With A, B, C and B
            // not live, C moves to slot 1 and the tail is cut; clearing B's bit lets Enlist add it
            // again.
            if (component.IsLive && callback != Callback.Start)
                _members[kept++] = component;
            else
                component.Enlistments &= ~_bit;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        if (!HasNewcomers)
            return;

        _members.AddRange(_newcomers);
        _newcomers.Clear();
        // Sort is unstable, so the unique Id settles equal orders.
        _members.Sort(static (a, b) => (a.RunOrder, a.Id).CompareTo((b.RunOrder, b.Id)));
    }
}
