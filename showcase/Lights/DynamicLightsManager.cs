namespace QuenliRoads.Showcase;

/// <summary>Knows every <see cref="DynamicLightController"/> and has each fade its light before a camera draws.</summary>
public sealed class DynamicLightsManager
{
    private readonly List<DynamicLightController> m_dynamicLightsControllers = [];

    public static DynamicLightsManager instance => PerRun<DynamicLightsManager>.Value;

    private static List<DynamicLightController> Controllers => instance.m_dynamicLightsControllers;

    /// <summary>Runs once, after the first scene has loaded. The hook goes with the run, so nothing has to remove it.</summary>
    public static void Init() => RenderHooks.CameraBeginning += OnBeginCameraRendering;

    public static void AddLight(DynamicLightController controller)
    {
        if (!Controllers.Contains(controller))
            Controllers.Add(controller);
    }

    public static void RemoveLight(DynamicLightController controller) => Controllers.Remove(controller);

    public static void UpdateLightsForCamera(Camera camera)
    {
        foreach (var controller in Controllers)
            controller.UpdateForCamera(camera);
    }

    public static void ResetAllLights() => Controllers.ForEach(controller => controller.Reset());

    public static void Clear() => Controllers.Clear();

    private static void OnBeginCameraRendering(Camera camera) => UpdateLightsForCamera(camera);
}
