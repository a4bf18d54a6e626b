namespace QuenliRoads.Content;

/// <summary>
/// The line at the top of the screen that says what to do next, which way that is along the roads, and how far.
/// </summary>
internal sealed class Objective(MissionController missions, Image pointer, Label task, Label distance) : Component
{
    private (Mission? Mission, SceneObject? Goal)? _described;

    /// <summary>The way that the arrow follows.</summary>
    public Wayfinder Way { get; } = new();

    /// <summary>The window in which missions are chosen.</summary>
    public required SceneObject Window { get; init; }

    private SceneObject? Goal =>
        missions.hasObject ? missions.deliveryInstance : missions.objectInstance is { IsActive: true } cargo ? cargo : null;

    protected override void OnLateUpdate()
    {
        var goal = Goal;
        if (_described != (missions.currentMission, goal))
        {
            _described = (missions.currentMission, goal);
            task.Text = Describe(goal);
            pointer.Color = missions.hasObject ? MarkerShapes.DestinationColor : MarkerShapes.CargoColor;
            pointer.Object.SetActive(goal is not null);
            distance.Object.SetActive(goal is not null);
        }

        // With the list open or the banner up, a call to choose a mission would only be in the way.
        Get<UiRect>()?.Opacity = goal is null && (Window.IsActive || missions.MisionCompleta is { IsActive: true }) ? 0 : 1;
        if (goal is not null && missions.player is { } player && Camera.Main is { } camera)
        {
            // The way is planned in world coordinates, so that an origin shift leaves it as it is.
            var origin = (Vector3)TerrainLoaderManager.Instance.GetOrigin();
            Way.Follow(player.Position + origin, goal.Transform.Position + origin);
            Point((Way.Next - origin - player.Position).XZ, Way.Remaining, camera.Transform.Euler.Y);
        }
    }

    private string Describe(SceneObject? goal)
    {
        var assets = MissionAssets.Current;
        if (goal is null || missions.currentMission is not { } mission)
            return assets.Missions[^1].isCompleted ? "Every delivery is made. The island is yours." : "Choose a mission";

        var delivery = assets.DeliveryOf(mission);
        return missions.hasObject
            ? $"Deliver the {delivery.Goods} to the {delivery.To.Name}"
            : $"Load the {delivery.Goods} at the {delivery.From.Name}";
    }

    private void Point(Vector2 way, float remaining, float viewHeading)
    {
        pointer.Rect.Rotation = viewHeading - MathF.Atan2(way.X, way.Y) * Maths.RadiansToDegrees;

        Span<char> text = stackalloc char[24];
        var metres = (int)remaining;
        var fits = metres < 1000
            ? text.TryWrite($"{metres} m", out var length)
            : text.TryWrite($"{metres / 1000f:0.0} km", out length);
        distance.Show(fits ? text[..length] : "");
    }
}
