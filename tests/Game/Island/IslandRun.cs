using QuenliRoads.World;

namespace QuenliRoads.Game.Tests;

/// <summary>The shipped world, loaded and ready to drive.</summary>
internal sealed class IslandRun : IDisposable
{
    public IslandRun(double frameTime = 0.02)
    {
        Host = new TestHost("World") { FrameTime = frameTime };
        WaitUntilReady();
    }

    public TestHost Host { get; }

    public CarController Car => Find.First<CarController>()!;

    public Body Body => Car.Get<Body>()!;

    public Vector3 Origin => TerrainLoaderManager.Instance.GetOrigin();

    /// <summary>The truck's, in world coordinates.</summary>
    public Vector3 Position => Origin + Car.Transform.Position;

    public void WaitUntilReady()
    {
        Host.Step(2);
        Host.RunUntil(() => !Find.First<QuenliLoadingScreen>()!.m_canvas!.Enabled && Body.UsesGravity);
    }

    /// <summary>Puts the truck at rest at a point of the world, facing one way, once the ground there has loaded.</summary>
    public void Park(Vector3 place, Vector3 facing)
    {
        Body.Place(place - Origin, Quaternion.Facing(facing.WithY(0)));
        var tile = TerrainLoaderManager.Instance.GetTerrainSceneAtPosition(place)!;
        Host.RunUntil(() => tile.m_regularLoadState == LoadState.Loaded);
        Host.Run(2);
    }

    public void AssertOnGround()
    {
        // The terrain is a little coarser than the island's own heights.
        var height = Position.Y - Island.HeightAt(Position.X, Position.Z);
        Assert.True(Math.Abs(height) < 0.6f, $"The truck is {height} m above the ground at {Position}.");
    }

    public void Dispose() => Host.Dispose();
}
