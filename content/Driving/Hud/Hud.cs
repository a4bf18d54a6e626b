namespace QuenliRoads.Content;

/// <summary>
/// The driving controls on screen: the wheel, the pedals, the button that puts the truck back on the road, the speedometer
/// and the area that turns the view.
/// </summary>
internal static class Hud
{
    public const float Margin = 20;

    private const float WheelSize = 176;
    private const float DialSize = 116;

    public static Canvas Add(SceneObject truck, VirtualCamera chase)
    {
        var canvas = Widgets.Canvas("HUD");

        // The arrows and the left stick drive; Tab and the d-pad reach the missions.
        canvas.Object.Add(new FocusScope { SharesKeys = true });
        canvas.TouchArea("Camera Drag Area").Stretched().With(new CameraInputLimiter { virtualCam = chase });

        // The holder is pinned by its corner; the wheel within it turns about its middle.
        var wheel = canvas.Box("Steering").Pinned(Align.BottomLeft, 28, 24).Sized(WheelSize, WheelSize)
            .Child("Steering Wheel", new Image { Sprite = HudArt.Wheel, BlocksPointer = true }).Sized(WheelSize, WheelSize);
        var recover = canvas.Child("Recover", new Image { Sprite = HudArt.Recover, BlocksPointer = true })
            .Pinned(Align.BottomRight, -138, 132).Sized(56, 56).Object.Add(new OnScreenButton());
        var steering = wheel.Object.Add<MobileSteeringWheel>();
        truck.Add(new MobileSteeringWheelInput { steeringWheel = steering, recoverButton = recover });

        AddPedal(canvas, "Accelerator", HudArt.Accelerator, x: -28, value: 1);
        AddPedal(canvas, "Brake", HudArt.Brake, x: -118, value: -1);
        AddSpeedometer(canvas, truck.Get<CarController>().Required());
        return canvas;
    }

    private static void AddPedal(Canvas canvas, string name, Sprite picture, float x, float value) => canvas
        .Child(name, new Image { Sprite = picture, BlocksPointer = true })
        .Pinned(Align.BottomRight, x, 24)
        .Sized(picture.Size.X, picture.Size.Y)
        .With(new OnScreenButton { Axis = MobileSteeringWheelInput.ThrottleAxis, Value = value });

    private static void AddSpeedometer(Canvas canvas, CarController car)
    {
        var dial = canvas.Picture("Speedometer", HudArt.Dial).Pinned(Align.BottomRight, -236, 24).Sized(DialSize, DialSize);
        var needle = dial.Picture("Needle", HudArt.Needle).Sized(DialSize, DialSize);
        var centred = Theme.Caption with { Align = Align.Center };
        var speed = dial.Label("Speed", "0", Theme.Title with { Align = Align.Center }).Pinned(Align.Center, 0, 6).Sized(80, 0);
        dial.Label("Unit", "km/h", centred with { Size = 11 }).Pinned(Align.Center, 0, -16);
        var gear = dial.Label("Gear", "1", centred with { Size = 16, Color = Theme.Accent, Weight = FontWeight.Bold });
        dial.With(new Speedometer(car, needle.Rect, speed, gear.Pinned(Align.Bottom, 0, 8).Sized(30, 0)));
    }
}
