using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// The camera, the sun, the moon and the player.
public static partial class QuenliUtils
{
    internal const string SunName = "Directional Light";
    private const string ThirdPartySunName = "Sky Sun";
    private const string MoonName = "Moon Light";
    private const string PlayerName = "Player";

    /// <summary>
    /// A camera marked by a <see cref="CustomQuenliController"/>, else the main camera, else any. The tag never matters.
    /// </summary>
    public static Camera? GetCamera(bool checkTag = false)
    {
        foreach (var camera in Find.All<Camera>(includeInactive: true))
        {
            if (camera.Get<CustomQuenliController>() is not null)
                return camera;
        }

        return Camera.Main ?? Find.First<Camera>();
    }

    /// <summary>The sun. A sun that has been switched off counts as none, and is not replaced.</summary>
    public static Light? GetMainDirectionalLight(bool create = true, bool parent = true)
    {
        var holder = FirstNamed(SunName, ThirdPartySunName) ?? Find.Named(SunName, includeInactive: true);
        var sun = holder is null ? LastDirectionalLight() : holder.IsActive ? holder.Get<Light>() : null;
        if (!create)
            return sun;

        if (holder is null && sun is null)
        {
            sun = SceneObject.Create(SunName).At(Vector3.Zero, Quaternion.Euler(50, -30, 0))
                .Add(new Light { Kind = LightKind.Directional, ShadowStrength = 0.8f });
        }

        if (parent && Find.Named(quenliLightingObject) is { } lighting)
            (holder ?? sun?.Object)?.Transform.SetParent(lighting.Transform);
        return sun;
    }

    /// <summary>
    /// The moon. Every call resets it to an unlit pale blue, so a caller that wants moonlight sets the intensity afterwards.
    /// </summary>
    public static Light? GetMainMoonLight(bool create = true)
    {
        if ((Find.Named(MoonName) ?? (create ? SceneObject.Create(MoonName) : null)) is not { } holder)
            return null;

        var moon = holder.GetOrAdd<Light>();
        moon.Kind = LightKind.Directional;
        moon.Shadows = LightShadows.Soft;
        moon.Color = GetColorFromHTML("6A95CF");
        moon.Intensity = 0;
        return moon;
    }

    public static SceneObject? GetPlayerGameObject() =>
        FirstNamed(playerThirdPersonName, playerFirstPersonName, playerFlyCamName, PlayerName, m_carPlayerPrefabName)
        ?? Find.First<Camera>()?.Object;

    /// <summary>What moves the player. The name of the player's object tells which kind of controller that is.</summary>
    public static Component? GetPlayerControllerSystem() => GetPlayerGameObject() switch
    {
        { Name: playerFirstPersonName } player => player.GetInTree<FirstPersonController>(),
        { Name: playerThirdPersonName } player => player.GetInTree<ThirdPersonCharacter>(),
        { Name: m_carPlayerPrefabName } player => player.GetInTree<CarController>(),
        _ => null,
    };

    public static Transform? GetPlayerTransform() =>
        (FirstNamed(playerThirdPersonName, playerFirstPersonName, playerFlyCamName, PlayerName, playerXRName)
        ?? Find.Tagged(PlayerName)
        ?? Find.First<Camera>()?.Object)?.Transform;

    private static Light? LastDirectionalLight()
    {
        Light? last = null;
        foreach (var light in Find.Live<Light>())
        {
            if (light is { Kind: LightKind.Directional, Name: not MoonName })
                last = light;
        }

        return last;
    }
}
