/*
 * Assembles the player as one tree: the manager on the rig, a capsule with head and input, the
 * main camera, and the canvases. The order follows the references: the input needs the manager,
 * and the touch bridge and menu need the input. HubPlace then poses the returned Character, and
 * disables it where the player is seated.
 */
namespace QuenliRoads.Content;

/// <summary>The first-person player of the hub, with the main camera and everything that is shown over the view.</summary>
public sealed record PlayerRig(PlayerManager Manager, CharacterController Character, Camera Camera)
{
    public const float EyeHeight = 1.65f;

    private const float IdleSeconds = 30;

    /// <summary>
    /// The flythrough is stored as it is now, so a place must add its own before this call; null
    /// means there is none.
    /// </summary>
    public static PlayerRig Add(SceneObject? parent, TimelineDirector? flythrough)
    {
        var rig = SceneObject.Create("Player Rig", parent);
        var manager = rig.Add(new PlayerManager
        {
            m_FlythroughWhenIdle = true,
            m_IdleTransitionTime = IdleSeconds,
            FlythroughDirector = flythrough,
        });

        var capsule = rig.CreateChild(SceneTransitionManager.PlayerName);
        capsule.Tag = SceneLoader.PlayerTag;
        var head = capsule.CreateChild("Head").At(Vector3.Up * EyeHeight);
        head.Add<VirtualCamera>();
        // The cursor test is a delegate, so a benchmark that starts later is noticed too.
        var input = capsule.Add(new FirstPersonInput
        {
            CameraManager = manager,
            IsCursorBorrowed = () => PerformanceTest.RunningBenchmark,
        });
        capsule.Add(new FirstPersonController { Head = head.Transform });

        var eye = rig.CreateChild("Main Camera");
        eye.Tag = Camera.MainTag;
        eye.Add(new CameraBlender { BlendSeconds = 0 });
        eye.Add<AsyncShaderCompileForCamera>();

        manager.m_EventSystem = rig.CreateChild("Event System").Add<UiEventSystem>().Hidden().Object;
        manager.m_CrosshairCanvas = HubScreens.AddCrosshair(rig, capsule);
        manager.m_TouchInputCanvas =
            HubScreens.AddTouchControls(rig, rig.Add(new FirstPersonTouchBridge(input) { CameraManager = manager }));
        manager.m_TouchInputCanvas.Required().Add(new MobileDisableAutoSwitchControls { playerInput = input });
        HubScreens.AddMenu(rig, input, manager);
        return new PlayerRig(manager, capsule.Add<CharacterController>(), eye.Add(new Camera { NearClip = 0.1f }));
    }
}
