namespace QuenliRoads.Engine;

/// <summary>The static instance of a component type: one for each run, and none once it has been destroyed.</summary>
public static class Latest<T>
    where T : Component
{
    public static T? Value { get => PerRun<Slot>.Value.Component.OrNull(); set => PerRun<Slot>.Value.Component = value; }

    /// <summary>Makes the claimant the instance unless there is one already. Returns whether it is the instance now.</summary>
    public static bool Claim(T claimant) => (Value ??= claimant) == claimant;

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
