namespace QuenliRoads.Content;

/// <summary>
/// Tells the shaders where a roof is, so that it is dry beneath, seen from outside too. It also keeps the interior zone up
/// to date, which by itself neither follows an origin shift nor notices the weather changing while the player is inside.
/// </summary>
internal sealed class Shelter(InteriorWeatherController zone, Vector3 size) : Component
{
    private static readonly PropertyId _place = "_ShelterPlace";
    private static readonly PropertyId _size = "_ShelterSize";

    private int? _placedAt;
    private (bool Rain, bool Snow, bool Settled) _falling;

    protected override void OnUpdate()
    {
        if (_placedAt != Transform.Version)
            Place();
        if (TessarocGlobalWeather.Instance is not { } weather)
            return;

        // A fade puts the curtain and the outdoor reverb back at every step, so its end counts as a change too.
        var falling = (weather.IsRaining, weather.IsSnowing, weather.IsSettled);
        if (falling != _falling && zone.IsPlayerInside)
            StartAfresh(weather);
        _falling = falling;
    }

    protected override void OnDisable()
    {
        _placedAt = null;
        Shader.Globals.Set(_size, Vector3.Zero);
    }

    private void Place()
    {
        _placedAt = Transform.Version;
        var (centre, right) = (Transform.Position, Transform.Right);
        Shader.Globals.Set(_place, new Vector4(centre.X, centre.Z, right.X, right.Z));
        Shader.Globals.Set(_size, (size / 2).WithY(centre.Y + size.Y / 2));
        zone.UpdateColliderType();
    }

    private void StartAfresh(TessarocGlobalWeather weather)
    {
        weather.AudioReverbFilter?.Preset = zone.m_exteriorAudioRevertPreset;
        foreach (var particles in (ReadOnlySpan<ParticleEmitter?>)[weather.m_rainVFX, weather.m_snowParticles, weather.m_snowVFX])
            particles?.Collides = false;
        zone.UpdateParticleColliders(enabled: false);
    }
}
