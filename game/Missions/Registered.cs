namespace QuenliRoads.Game;

/// <summary>The one <typeparamref name="T"/> that counts: the first to claim the place keeps it until it is destroyed.</summary>
internal sealed class Registered<T>
    where T : Component
{
    private T? _holder;

    public static T? Instance => PerRun<Registered<T>>.Value._holder.OrNull();

    /// <summary>Whether the claimant holds the place now.</summary>
    public static bool Claim(T claimant) => (PerRun<Registered<T>>.Value._holder = Instance ?? claimant) == claimant;
}
