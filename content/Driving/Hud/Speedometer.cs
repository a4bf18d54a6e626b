namespace QuenliRoads.Content;

/// <summary>Shows the truck's speed, as a needle and in figures, and its gear.</summary>
internal sealed class Speedometer(CarController car, UiRect needle, Label speed, Label gear) : Component
{
    /// <summary>Kilometres per hour at the end of the dial.</summary>
    public const int FullScale = 120;

    /// <summary>The degrees from one end of the dial to the other.</summary>
    public const float Sweep = 260;

    private const float KilometresPerHour = 3.6f;

    protected override void OnUpdate()
    {
        var shown = Math.Abs(car.Speed) * KilometresPerHour;
        needle.Rotation = Maths.Lerp(Sweep / 2, -Sweep / 2, shown / FullScale);
        Show(speed, (int)MathF.Round(shown));
        if (car.Drivetrain.Gear == Drivetrain.Reverse)
            gear.Show("R");
        else
            Show(gear, car.Drivetrain.Gear);
    }

    private static void Show(Label label, int number)
    {
        Span<char> digits = stackalloc char[12];
        number.TryFormat(digits, out var length);
        label.Show(digits[..length]);
    }
}
