namespace QuenliRoads.Showcase;

/// <summary>Holds one cart at a fixed distance ahead of another.</summary>
public sealed class DollyOffset : Component
{
    public SplineCart? cart { get => field.OrNull(); set; }
    public SplineCart? targetCart { get => field.OrNull(); set; }
    public float offset { get; set; }

    // Carts carry cameras, which must be in place before the camera rig reads them.
    protected override int RunOrder => -1;

    protected override void OnLateUpdate()
    {
        if (cart is not null && targetCart is not null)
            cart.Position = targetCart.Position + offset;
    }
}
