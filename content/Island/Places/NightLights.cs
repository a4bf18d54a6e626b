/*
 * Asks the global weather on each update whether it is night, and sets the pane material and the
 * lamps' intensity to match; with no weather instance it counts as day. The lamps are gathered
 * once, on waking, so one added to the tree later is not switched.
 */
namespace QuenliRoads.Content;

/// <summary>Lights a place's windows, and the lamps below its object, while it is night.</summary>
internal sealed class NightLights(Material panes) : Component
{
    private const float LampIntensity = 55;

    private static readonly PropertyId _color = "_Color";
    private static readonly PropertyId _emission = "_Emission";
    private static readonly Color _darkGlass = Color.Hex(0x3D5568);
    private static readonly Color _litGlass = Color.Hex(0xFFB857);

    private List<Light> _lamps = [];

    protected override void OnWake() => _lamps = Object.GetAllInTree<Light>();

    protected override void OnUpdate()
    {
        var isNight = TessarocGlobalWeather.Instance?.CheckIsNight() ?? false;
        panes.Properties.Set(_color, isNight ? _litGlass : _darkGlass);
        panes.Properties.Set(_emission, new Vector3(isNight ? 1.3f : 0));
        foreach (var lamp in _lamps)
            lamp.Intensity = isNight ? LampIntensity : 0;
    }
}
