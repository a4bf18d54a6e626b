namespace QuenliRoads.Engine;

/// <summary>Colours all that the listener hears. Of several enabled filters, the one enabled or set last counts.</summary>
public sealed class ReverbFilter : Component
{
    public ReverbPreset Preset
    {
        get;
        set
        {
            field = value;
            if (Mixer.Current.Filters.Remove(this))
                Mixer.Current.Filters.Add(this);
        }
    }

    protected override void OnEnable() => Mixer.Current.Filters.Add(this);

    protected override void OnDisable() => Mixer.Current.Filters.Remove(this);
}
