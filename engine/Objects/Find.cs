namespace QuenliRoads.Engine;

/// <summary>Look-ups across all loaded scenes. They are indexed and allocate nothing, so they may run every frame.</summary>
public static class Find
{
    public static SceneObject? Named(string name, bool includeInactive = false) =>
        FirstOf(ObjectIndex.Current.Names[name], includeInactive);

    public static SceneObject? Tagged(string tag, bool includeInactive = false) =>
        FirstOf(ObjectIndex.Current.Tags[tag], includeInactive);

    /// <summary>The earliest component of a class or interface on an active object, enabled or not.</summary>
    public static T? First<T>(bool includeInactive = false)
        where T : class
    {
        var matches = All<T>(includeInactive);
        return matches.MoveNext() ? matches.Current : null;
    }

    /// <summary>Every component of a class or interface on an active object, enabled or not.</summary>
    public static Matches<T> All<T>(bool includeInactive = false)
        where T : class => new(ObjectIndex.Current.OfType(typeof(T)), includeInactive ? Scope.Present : Scope.Active);

    /// <summary>Every component of a class or interface that is enabled on an active object.</summary>
    public static Matches<T> Live<T>()
        where T : class => new(ObjectIndex.Current.OfType(typeof(T)), Scope.Live);

    private static SceneObject? FirstOf(ReadOnlySpan<SceneObject> candidates, bool includeInactive)
    {
        foreach (var candidate in candidates)
        {
            if (includeInactive || candidate.IsActive)
                return candidate;
        }

        return null;
    }

    internal enum Scope
    {
        Present,
        Active,
        Live,
    }

    /// <summary>Components to walk with <c>foreach</c> within one frame. Adding and destroying meanwhile is safe.</summary>
    public struct Matches<T>
        where T : class
    {
        private readonly List<Component> _candidates;
        private readonly Scope _scope;
        private int _next;

        internal Matches(List<Component> candidates, Scope scope)
        {
            _candidates = candidates;
            _scope = scope;
        }

        public readonly T Current => (T)(object)_candidates[_next - 1];

        public readonly int Count
        {
            get
            {
                var count = 0;
                for (var rest = this; rest.MoveNext();)
                    count++;
                return count;
            }
        }

        public readonly Matches<T> GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_next < _candidates.Count)
            {
                var candidate = _candidates[_next++];
                var matches = _scope switch
                {
                    Scope.Live => candidate.IsLive,
                    Scope.Active => !candidate.IsDestroyed && candidate.Object.IsActive,
                    _ => !candidate.IsDestroyed,
                };
                if (matches)
                    return true;
            }

            return false;
        }

        public readonly List<T> ToList()
        {
            var list = new List<T>();
            foreach (var match in this)
                list.Add(match);
            return list;
        }
    }
}
