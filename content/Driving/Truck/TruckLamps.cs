namespace QuenliRoads.Content;

/// <summary>The truck's lamps. The headlamps come on by themselves when the light fails.</summary>
internal sealed class TruckLamps(CarController car) : Component
{
    private const float BlinkSeconds = 0.8f;
    private const float LowBeamIntensity = 900;
    private const float NearIntensity = 28;
    private const float HighBeamFactor = 2;

    // The night is drawn far brighter than it is, so by day the same beam would outshine the sun.
    private const float DaylightShare = 0.1f;

    // The sine of the sun's height at which the lamps come on.
    private const float Dusk = 0.1f;

    private static readonly PropertyId _emission = "_Emission";

    private Material _head = null!, _tail = null!, _reversing = null!, _roof = null!, _left = null!, _right = null!;
    private Light _beam = null!;
    private Light _nearGlow = null!;
    private Light _rearGlow = null!;

    /// <summary>0 by day, rising through the dusk to 1.</summary>
    private static float Darkness => TessarocGlobalWeather.Instance is not { MainLight: { } sun } weather ? 0
        : weather.CheckIsNight() ? 1
        : Maths.InverseLerp(Dusk, 0, -sun.Transform.Forward.Y);

    private static bool IsMurky => TessarocGlobalWeather.Instance is { IsRaining: true } or { IsSnowing: true };

    protected override void OnWake()
    {
        _head = AddLenses("Headlamps", TruckShapes.HeadLenses());
        _tail = AddLenses("Tail Lamps", TruckShapes.TailLenses());
        _reversing = AddLenses("Reversing Lamps", TruckShapes.ReversingLenses());
        _roof = AddLenses("Roof Lamps", TruckShapes.RoofLenses());
        _left = AddLenses("Left Indicators", TruckShapes.IndicatorLenses(-1));
        _right = AddLenses("Right Indicators", TruckShapes.IndicatorLenses(1));

        // Set high, the beam reaches far down the road without burning out the near end, which a weaker light fills in.
        _beam = Object.CreateChild("Beam").At(new(0, 4, TruckShapes.Headlamp.Z), Quaternion.Euler(4, 0, 0))
            .Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFEBC8), SpotAngle = 68, Range = 130 });
        _nearGlow = Object.CreateChild("Near Glow").At(TruckShapes.Headlamp with { X = 0 }, Quaternion.Euler(8, 0, 0))
            .Add(new Light { Kind = LightKind.Spot, Color = _beam.Color, SpotAngle = 100, Range = 16 });
        _rearGlow = Object.CreateChild("Rear Glow").At(new(0, 1.1f, -3.9f)).Add(new Light { Range = 7 });
    }

    protected override void OnUpdate()
    {
        var darkness = Darkness;
        var isLit = darkness > 0 || IsMurky || car.IsOn(VehicleSwitches.LowBeam | VehicleSwitches.HighBeam);
        var isReversing = car.Drivetrain.Gear == Drivetrain.Reverse;
        var blinks = Time.Elapsed % BlinkSeconds < BlinkSeconds / 2;
        Shine(_head, isLit ? 7 : 0);
        Shine(_tail, car.IsBraking ? 5 : isLit ? 1.3f : 0);
        Shine(_reversing, isReversing ? 3 : 0);
        Shine(_roof, isLit || car.IsOn(VehicleSwitches.ExtraLights) ? 3 : 0);
        Shine(_left, blinks && car.IsOn(VehicleSwitches.BlinkLeft | VehicleSwitches.Hazards) ? 5 : 0);
        Shine(_right, blinks && car.IsOn(VehicleSwitches.BlinkRight | VehicleSwitches.Hazards) ? 5 : 0);

        _beam.Enabled = _nearGlow.Enabled = _rearGlow.Enabled = isLit;
        var strength = Maths.Lerp(DaylightShare, 1, darkness);
        _nearGlow.Intensity = strength * NearIntensity;
        _beam.Intensity = strength * LowBeamIntensity * (car.IsOn(VehicleSwitches.HighBeam) ? HighBeamFactor : 1);
        _rearGlow.Color = isReversing ? Color.White : Color.Hex(0xFF4028);
        _rearGlow.Intensity = car.IsBraking || isReversing ? 1.2f : 0.3f;
    }

    private static void Shine(Material lenses, float strength) => lenses.With(_emission, new Vector4(strength));

    private Material AddLenses(string name, Mesh mesh)
    {
        var material = Materials.Glowing(0);
        Object.CreateChild(name).AddMesh(Object.Scene.Own(mesh), material).CastsShadows = false;
        return material;
    }
}
