/*
 * Takes one scene through a first cut, a glide, an override and its removal, each stage building
 * on the state the last one left, and checks the eye after each.
 */
namespace QuenliRoads.Game.Tests;

public sealed class CameraBlenderTests
{
    [Fact]
    public void The_camera_glides_to_the_foremost_view_unless_it_is_overridden()
    {
        using var host = new TestHost();
        var eye = SceneObject.Create("Eye");
        var (camera, blender) = (eye.Add<Camera>(), eye.Add<CameraBlender>());
        var near = SceneObject.Create("Near").Add(new VirtualCamera { Priority = 1, FieldOfView = 40 });
        var far = SceneObject.Create("Far").At(Vector3.Right * 10).Add(new VirtualCamera { FieldOfView = 60 });
        host.Step();
        AssertView(0, 40);
        Assert.Same(blender, CameraBlender.Driving(near));

        far.Priority = 2;
        // Half a second is midway in the glide: x 5 between 0 and 10, field of view 50 between 40
        // and 60.
        host.Run(0.5);
        AssertView(5, 50);

        blender.SetOverride(far, near, weight: 1);
        host.Step();
        AssertView(0, 40);

        blender.ClearOverride();
        far.LookAt = near.Transform;
        // A pitch of 90 degrees turns this object's up to Vector3.Forward, square to the line from
        // far to near, so the eye can match it.
        blender.WorldUpOverride = SceneObject.Create("Up").At(Vector3.Zero, Quaternion.Euler(90, 0, 0)).Transform;
        host.Step();
        AssertView(10, 60);
        Assert.True(eye.Transform.Up.AngleTo(Vector3.Forward) < 0.1f);

        void AssertView(float x, float fieldOfView)
        {
            Assert.Equal(x, eye.Transform.Position.X, 0.01f);
            Assert.Equal(fieldOfView, camera.FieldOfView, 0.01f);
        }
    }
}
