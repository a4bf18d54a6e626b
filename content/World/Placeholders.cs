/*
 * Creates a player object at the depot and a separate main camera 12 above and 30 behind it, whose
 * FloatingPointFixMember makes Streaming.Add pass it over.
 */
namespace QuenliRoads.Content;

/// <summary>A fixed viewer.</summary>
internal static class Placeholders
{
    public static (SceneObject Player, Camera Camera) AddViewer()
    {
        var player = SceneObject.Create("Player").At(Island.Depot.Position);
        var eye = SceneObject.Create("Main Camera").At(Island.Depot.Position + new Vector3(0, 12, -30), Quaternion.Euler(6, 8, 0));
        eye.Tag = Camera.MainTag;
        eye.Add<FloatingPointFixMember>();
        return (player, eye.Add(new Camera { NearClip = 0.5f, FarClip = 9000 }));
    }
}
