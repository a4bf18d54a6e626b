/*
 * Tests SceneTransitionManager with the fewest objects it can work with, or with none. AddManager
 * supplies the player rig and the tagged screen camera that the manager looks for; the first test
 * leaves them out to see it give up. The others announce loads or start a transition and watch the
 * controller, the log and the shader's global amount.
 */
namespace QuenliRoads.Showcase.Tests;

/// <summary>The transition manager on a bare stage.</summary>
public class TransitionTests
{
    [Fact]
    public void Without_a_player_and_cameras_the_manager_says_so_and_stands_down()
    {
        using var host = new TestHost();
        SceneObject.Create("Manager").Add<SceneTransitionManager>();
        var portal = SceneObject.Create("Portal").Add(new SceneLoader { SceneName = "Garden" });
        host.Step();

        Assert.Equal(
            ["Couldn't find character controller", "Couldn't find Main Camera", "Couldn't find Screen Camera"], host.Log.Infos);
        Assert.False(SceneTransitionManager.IsAvailable());
        Assert.True(portal.IsDestroyed);
    }

    [Fact]
    public void The_player_is_held_until_the_last_announced_load_has_arrived_whatever_loaded_before()
    {
        using var host = TestHost.With(new SceneDefinition("Any", _ => { }));
        var controller = AddManager();
        // This load was not announced and must not count. If it took the tally to -1, two
        // announcements would make 1 and the first arrival would already release the player.
        Load();

        SceneTransitionManager.NotifySceneLoading();
        SceneTransitionManager.NotifySceneLoading();
        Load();
        Assert.False(controller.Enabled);
        Load();
        Assert.True(controller.Enabled);

        void Load()
        {
            Scenes.Load("Any", SceneLoadMode.Additive);
            host.Step();
        }
    }

    [Fact]
    public void A_transition_with_nowhere_to_go_is_reported_and_fades_three_times_as_fast_as_it_rose()
    {
        using var host = new TestHost();
        AddManager();
        var portal = new SceneLoader { SceneName = "Nowhere" };
        Assert.Equal("Trying to enable unregistered scene", Assert.Throws<InvalidOperationException>(portal.EnableScene).Message);

        SceneTransitionManager.StartTransition();
        // With no second scene to go to, the error marks the moment when the dissolve has fully
        // risen, about 1 s after the start.
        host.RunUntil(() => host.Log.Errors.Count > 0, seconds: 1.1);
        host.Log.Expect(LogLevel.Error, "Can't teleport without two scenes enabled");
        host.Run(0.3);

        // The amount is that of the frame before.
        Assert.Equal(0.16f, Shader.Globals.GetFloat("_TransitionAmount"), 0.001f);
        host.Run(0.04);
        Assert.Equal((false, true), (SceneTransitionManager.DissolveNeeded(), SceneTransitionManager.IsInTerminal()));
    }

    private static FirstPersonController AddManager()
    {
        // Held until the method returns, so the screen camera has its tag before the manager wakes
        // and searches.
        using var together = SceneObject.WakeTogether();
        var rig = PlayerRig.Add(parent: null, flythrough: null);
        SceneObject.Create("Screen Camera").Add<Camera>().Object.Tag = ScreenCamera.Tag;
        SceneObject.Create("Manager").Add<SceneTransitionManager>();
        return rig.Character.Get<FirstPersonController>()!;
    }
}
