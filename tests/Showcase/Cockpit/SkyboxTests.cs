/*
 * Tests that the scenery is scaled toward a camera just for the time that the camera renders, and
 * which cameras that applies to. A handler on RenderHooks.CameraBeginning records the transform in
 * mid-frame, because after the step it is already restored.
 */
namespace QuenliRoads.Showcase.Tests;

public class SkyboxTests
{
    [Theory]
    [InlineData(CameraKind.Game, 630, 1 / 64f)]
    [InlineData(CameraKind.Reflection, 0, 1)]
    public void The_scenery_shrinks_toward_a_game_camera_only_while_it_renders(CameraKind kind, float x, float scale)
    {
        using var host = new TestHost();
        var scenery = SceneObject.Create("Scenery").Add<_3DSkybox>().Transform;
        SceneObject.Create("Camera").At(new(640, 0, 0)).Add(new Camera { Kind = kind });
        var drawn = (Position: Vector3.One, Scale: 0f);
        RenderHooks.CameraBeginning += _ => drawn = (scenery.Position, scenery.LocalScale.X);

        host.Step();

        // The scenery's origin is 640 from the camera. At 1/64 that distance becomes 10, so it is
        // drawn at 640 - 10 = 630.
        Assert.Equal((new Vector3(x, 0, 0), scale), drawn);
        Assert.Equal((Vector3.Zero, Vector3.One), (scenery.Position, scenery.LocalScale));
    }

    [Fact]
    public void In_the_terminal_only_the_portal_shows_it_and_in_the_seat_the_player_does()
    {
        using var host = new TestHost("Terminal");
        var visitor = new HubVisitor(host);
        visitor.WalkUpTo(CockpitScene.Destination);
        var scenery = Find.First<_3DSkybox>()!.Transform;
        var shownTo = new HashSet<string>();
        // Notes the camera's tag if it sees the scenery shrunk, or an empty string if at full
        // size.
        RenderHooks.CameraBeginning += camera => shownTo.Add(scenery.LocalScale.X < 1 ? camera.Object.Tag : "");

        host.Step();
        Assert.Equal(["", ScreenCamera.Tag], shownTo.Order());

        visitor.Travel();
        // The set still holds the earlier entries, so the check is just for the new one.
        Assert.Contains(Camera.MainTag, shownTo);
    }

    [Fact]
    public void Both_eyes_of_a_stereo_pair_look_from_between_them_the_way_that_the_left_does()
    {
        var turn = Matrix4x4.CreateRotationY(0.3f);
        var (left, right) = (turn with { Translation = new(1.25f, 2, 3) }, Matrix4x4.CreateTranslation(0.75f, 2, 5));

        Assert.Equal(turn with { Translation = new(1, 2, 4) }, _3DSkybox._3DSkyboxPass.SharedStereoView(left, right));
    }
}
