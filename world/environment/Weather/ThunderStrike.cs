/*
 * Plays one strike at a time. PlayThunderSystem refreshes the settings, moves the object to a
 * random spot above the player, lights the lamp, plays a clap and raises IsPlaying. OnUpdate then
 * fades the light and lowers IsPlaying, which lets the next strike through. Whenever a weather is
 * found, its values overwrite the fields here, so a lasting change of look or sound belongs on the
 * weather.
 */
namespace QuenliRoads.World;

/// <summary>One flash of light and one clap of thunder, somewhere in the sky near the player.</summary>
public sealed class ThunderStrike : Component
{
    private const float Reach = 700;
    private const float LowestHeight = 50;
    private const float HighestHeight = 250;
    /// <summary>
    /// The light loses this share of what is left, not a fixed amount. From intensity 1 it takes a
    /// little under a second to fall below DarkBelow.
    /// </summary>
    private const float FadePerSecond = 2;
    private const float DarkBelow = 0.15f;

    public Color m_strikeColor = new(0, 0, 1);
    public float m_strikeIntenisty = 1;
    public List<SoundClip>? m_thunderStrikeAudios = [];
    public float m_volume = 1;
    public float m_thunderLightRadius = 300;
    public bool PlayThunder;
    public Material? ThunderMaterial;

    /// <summary>Whether a flash is still fading. The next strike waits for it.</summary>
    public bool IsPlaying;

    public bool m_playThunder { get => PlayThunder; set => PlayThunder = value; }
    public Transform? m_player { get => field.OrNull(); set; }
    public TessarocGlobalWeather? GlobalWeather { get => field.OrNull(); set; }
    public SoundSource? m_thunderAudioSource { get => field.OrNull(); set; }
    public Light? ThunderLight { get => field.OrNull(); set; }

    /// <summary>Finds what is missing, and takes the look and sound of a strike from the weather.</summary>
    public void GetAllVariables()
    {
        m_thunderAudioSource ??= GetOrCreateAudioSource();
        ThunderLight ??= GetOrCreateLightSource();
        GlobalWeather ??= Find.First<TessarocGlobalWeather>();
        // Without a weather the strike keeps the values it already has and can still play.
        if (GlobalWeather is not { } weather)
            return;

        m_player = weather.m_player;
        m_volume = weather.m_thunderVolume * weather.m_globalVolume;
        m_strikeColor = weather.m_thunderLightColor;
        m_strikeIntenisty = weather.m_thunderLightIntensity;
        m_thunderStrikeAudios = weather.m_thunderAudioSources;
        m_thunderLightRadius = weather.m_thunderLightRadius;
    }

    public Vector3 CreateLocation(Vector3 playerLosition)
    {
        // One draw sets the sign for both X and Z. The offset is thus up to 700 along each axis,
        // either both positive or both negative, and 50 to 250 up.
        var reach = Chance.Next() > 0.5f ? Reach : -Reach;
        var offset = new Vector3(Chance.Between(0, reach), Chance.Between(LowestHeight, HighestHeight), Chance.Between(0, reach));
        return playerLosition + offset;
    }

    public void PlayThunderSystem()
    {
        GetAllVariables();
        // The settings above are refreshed even while a flash fades, but the light takes them only
        // with the next strike.
        if (IsPlaying || ThunderLight is not { } light)
            return;

        // With no player the strike lands at the world's origin.
        Transform.Position = m_player is { } player ? CreateLocation(player.Position) : Vector3.Zero;
        light.Color = m_strikeColor;
        light.Intensity = m_strikeIntenisty;
        light.Range = m_thunderLightRadius;
        PlaySound();
        IsPlaying = true;
    }

    public void PlaySound()
    {
        // A null or empty list makes the strike silent; the flash still happens.
        if (m_thunderStrikeAudios is { Count: > 0 } claps)
            m_thunderAudioSource?.PlayOnce(claps[Chance.Between(0, claps.Count)], m_volume);
    }

    public SoundSource GetOrCreateAudioSource() => Object.GetOrAdd<SoundSource>();

    /// <summary>
    /// A light added here starts at intensity 0, so it stays dark until the first strike.
    /// </summary>
    public Light GetOrCreateLightSource() => Get<Light>() ?? Object.Add(new Light { Kind = LightKind.Point, Intensity = 0 });

    protected override void OnEnable() => GetAllVariables();

    protected override void OnStart() => GetAllVariables();

    protected override void OnUpdate()
    {
        if (!IsPlaying || ThunderLight is not { } light)
            return;

        // The clamp keeps the factor from going negative: a frame of half a second or longer puts
        // the light out in one step.
        light.Intensity *= 1 - Maths.Clamp01(FadePerSecond * Time.Delta);
        if (light.Intensity >= DarkBelow)
            return;
        // Shrinking by a share would never quite reach 0, so the rest is cut off here and the
        // strike ends.
        light.Intensity = 0;
        IsPlaying = false;
    }
}
