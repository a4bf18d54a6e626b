/*
 * Builds the truck once on waking, and from then on turns only its wheels, whose hubs are kept in
 * a list for the update. The bodywork, chassis, lenses and logs hang from a child that a Sway
 * rocks. The wheels and the painted shadows hang from the component's own object instead, so they
 * stay put on the road while the body moves above them.
 */
namespace QuenliRoads.Content;

/// <summary>
/// The menu's truck: the player's model with a load of logs, rocking on its springs over wheels that turn on the spot.
/// </summary>
internal sealed class CruisingTruck : Component
{
    private readonly List<Transform> _wheels = [];

    protected override void OnWake()
    {
        var body = Object.CreateChild("Body");
        body.Add(new Sway { Reach = new(0, 0.025f, 0), Tilt = new(0.5f, 0, 0.7f), Pace = 1.6f });
        Show(body, TruckShapes.Bodywork(), Materials.Glossy(0.6f));
        Show(body, TruckShapes.Chassis(), Materials.Matte);
        Show(body, TruckShapes.HeadLenses(), Materials.Glowing(4));
        Show(body, TruckShapes.RoofLenses(), Materials.Glowing(2));
        Show(body.CreateChild("Load").At(TruckShapes.Bed), CargoShapes.Of(CargoTags.Logs), Materials.Matte);

        new PaintedShadows()
            .Patch(Vector3.Zero, Quaternion.Identity, width: 3.9f, length: 8, darkness: 0.8f)
            .Cast(Vector3.Zero, width: 6.4f, length: 13, darkness: 0.55f)
            .AddTo(Object);

        var wheel = TruckShapes.Wheel();
        foreach (var z in (float[])[TruckShapes.FrontAxle, TruckShapes.RearAxle])
        {
            foreach (var x in (float[])[-TruckShapes.HalfTrack, TruckShapes.HalfTrack])
            {
                var hub = Object.CreateChild("Wheel").At(new(x, TruckShapes.WheelRadius, z));
                Show(hub, wheel, Materials.Matte);
                _wheels.Add(hub.Transform);
            }
        }
    }

    protected override void OnUpdate()
    {
        // Distance over radius gives the angle, so the tyres keep pace with a road that slides by
        // at Roadside.Speed. The remainder is taken before the cast to float, or precision would
        // fade as the running time grows.
        var radians = Time.Elapsed * Roadside.Speed / TruckShapes.WheelRadius % Math.Tau;
        foreach (var wheel in _wheels)
            wheel.LocalRotation = Quaternion.Euler((float)radians * Maths.RadiansToDegrees, 0, 0);
    }

    private static void Show(SceneObject part, Mesh mesh, Material material) => part.AddMesh(part.Scene.Own(mesh), material);
}
