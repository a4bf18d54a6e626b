using QuenliRoads.Content;
using QuenliRoads.Kits;
using QuenliRoads.Showcase;

namespace QuenliRoads.Harness;

/// <summary>Gets about the hub as a player does: by the mouse and the W key.</summary>
public sealed class HubVisitor
{
    private const float PixelsPerDegree = 1 / 0.12f;

    private readonly TestHost _host;

    /// <summary>Waits until the places have loaded and the player is free to move.</summary>
    public HubVisitor(TestHost host)
    {
        _host = host;
        host.RunUntil(() => SceneTransitionManager.IsAvailable()
            && Destination.All.All(each => SceneTransitionManager.IsLoaded(each.Name)));
        host.Step(2);
    }

    public static Transform Feet => Find.First<FirstPersonController>()!.Transform;

    public static Transform Eye => Camera.Main!.Transform;

    public static string CurrentScene => SceneTransitionManager.GetCurrentSceneData()!.Object.Scene.Name;

    /// <summary>The dial of the panel through which the current scene is left.</summary>
    public static Transform Dial =>
        SceneTransitionManager.GetCurrentSceneData()!.TerminalLoader!.GetInTree<LoadingBar>()!.m_LookAtTransform!;

    /// <summary>The movement of the mouse that turns the eye to a point.</summary>
    public static Vector2 MouseMovementTo(Vector3 point)
    {
        var (wanted, now) = (Angles(point - Eye.Position), Angles(Eye.Forward));
        return new Vector2(Maths.AngleBetween(now.Y, wanted.Y), Maths.AngleBetween(wanted.X, now.X)) * PixelsPerDegree;

        static Vector3 Angles(Vector3 direction) => Quaternion.Facing(Feet.ToLocalDirection(direction)).ToEuler();
    }

    public void LookAt(Vector3 point)
    {
        _host.Input.MoveMouse(Vector2.Zero, MouseMovementTo(point));
        _host.Step();
    }

    public void WalkTo(Vector3 point)
    {
        _host.Input.Press(Key.W);
        _host.RunUntil(() =>
        {
            LookAt(point.WithY(Eye.Position.Y));
            return Vector2.Distance(Feet.Position.XZ, point.XZ) < 0.6f;
        }, seconds: 10);
        _host.Input.Release(Key.W);
        _host.Run(0.4);
    }

    /// <summary>Walks from anywhere north of the sculpture to within reach of a portal's panel.</summary>
    public void WalkUpTo(Destination destination)
    {
        WalkTo(Feet.Position with { Z = 0 });
        WalkTo(destination.Portal + new Vector3(0.6f, 0, -3.6f));
    }

    /// <summary>Keeps looking at the panel until it has taken the player to another scene.</summary>
    public void Travel()
    {
        var (from, dial) = (CurrentScene, Dial);
        _host.RunUntil(() =>
        {
            if (CurrentScene == from)
                LookAt(dial.Position);
            return CurrentScene != from;
        }, seconds: 4);
        _host.Run(1);
    }
}
