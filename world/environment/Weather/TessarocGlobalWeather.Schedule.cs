namespace QuenliRoads.World;

// When rain and snow begin and end: on request, or by chance on the automatic schedule.
public sealed partial class TessarocGlobalWeather
{
    private const float FirstThunderWait = 5;
    private const float SameLocation = 1e-10f;

    /// <summary>Switches the automatic schedule on. Without it, events begin and end only on request.</summary>
    public bool IsNetworkSynced;

    /// <summary>Whether a start or stop on request skips the fade.</summary>
    public bool m_instantStartStop = true;

    public bool m_disableWeatherFX;

    /// <summary>Set from the start of an event until the last blend away from it has finished.</summary>
    public bool m_weatherSystemActive;

    public float m_stepStepSize = 0.05f;
    public Vector3 m_lastKnownLocation;

    public float SystemStepSize
    {
        get => m_stepStepSize;
        set => Change(ref m_stepStepSize, value, static w => w.m_rainStepSize = w.m_snowStepSize = w.m_stepStepSize);
    }

    /// <summary>Where the player last stood. A move takes new samples of the masks that weight the chances.</summary>
    public Vector3 LastKnownLocation
    {
        get => m_lastKnownLocation;
        set
        {
            if (Vector3.DistanceSquared(value, m_lastKnownLocation) < SameLocation)
                return;
            m_lastKnownLocation = m_player?.Position ?? value;
            SampleMasks();
        }
    }

    public static void EnableNetworkSynced() => Instance?.IsNetworkSynced = true;

    public static void DisableNetworkSynced()
    {
        if (Instance is not { } weather)
            return;
        weather.IsNetworkSynced = false;
        weather.StopRunningEvents();
    }

    public void PlayRain() => Guard("Play rain had a issue ", static weather =>
    {
        if (!weather.Play(weather._rain) || !weather.m_enableThunder)
            return;
        weather.IsThundering = true;
        weather.m_thunderWaitDuration = FirstThunderWait;
    });

    public void PlaySnow() => Guard("Play snow had a issue ", static weather =>
    {
        if (!weather.Play(weather._snow))
            return;
        weather.m_rainAudioSource?.Volume = 0;
        weather.EndThunder();
    });

    public void StopRain() => Guard("Stop rain had a issue ", static weather =>
    {
        if (weather.Stop(weather._rain))
            weather.EndThunder();
    });

    public void StopSnow() => Guard("Stop snow had a issue ", static weather => weather.Stop(weather._snow));

    /// <summary>Allows or forbids rain and snow. A running event is ended first; its last step then switches both off.</summary>
    public void SetWeatherStatus(bool enabled)
    {
        SkyboxShaderValid = ValidateSkyboxShader();
        m_disableWeatherFX = !enabled;
        if (enabled || !(IsRaining || IsSnowing))
            EnableRain = EnableSnow = enabled;
        else if (IsRaining != IsSnowing)
            StopRunningEvents();
    }

    /// <summary>One channel of the mask, laid over the terrain under the position. 1 without a mask or any terrain.</summary>
    public float SampleLocationWithMask(PixelTexture? mask, Vector3 position, ChannelSelection channel) =>
        WeatherGuard.Run("Sampling location with mask texture had a issue ", (mask, position, channel), static call =>
        {
            if (call.mask is not { } mask || Terrain.Active is null)
                return 1;
            if (TerrainHelper.GetTerrain(call.position) is not { Data: { } data } terrain)
                return 0;

            var place = (call.position - terrain.Transform.Position) / data.Size;
            if (place is { X: < 0 or > 1 } or { Z: < 0 or > 1 })
                return 0;
            return mask[Texel(place.X, mask.Width), Texel(place.Z, mask.Height)].ToVector()[(int)call.channel];

            static int Texel(float share, int count) => Math.Clamp((int)MathF.Round(share * count), 0, count - 1);
        });

    public void CheckRainConditions() => Guard("Check Rain had a issue ", static weather => weather.Check(weather._rain));

    public void CheckSnowConditions() => Guard("Check Snow had a issue ", static weather => weather.Check(weather._snow));

    private Precipitation OtherThan(Precipitation kind) => kind == _rain ? _snow : _rain;

    private void SampleMasks()
    {
        Sample(_rain);
        Sample(_snow);

        void Sample(Precipitation kind) => kind.SampleStrength =
            SampleLocationWithMask(kind.Settings.m_noiseMask, m_lastKnownLocation, kind.Settings.m_channelSelection);
    }

    private void RunSchedule()
    {
        var isAboveSnowLine = m_lastKnownLocation.Y >= m_snowHeight;
        if (m_enableSnow && (m_snowMode == SnowMode.RandomChance || isAboveSnowLine))
            CheckSnowConditions();
        if (!m_enableRain || (m_rainMode == RainMode.SampledHeight && isAboveSnowLine))
            return;

        CheckRainConditions();
        if (IsRaining && m_enableThunder)
            CheckThunderConditions();
    }

    private void Check(Precipitation kind)
    {
        if (OtherThan(kind).IsRunning)
            return;

        if (!kind.IsRunning)
        {
            if (kind.WaitAndRoll())
                BeginByChance(kind);
        }
        else if (IsNetworkSynced)
        {
            kind.Duration -= Time.Delta;
            if (kind.Duration < 0)
                End(kind);
        }
    }

    private void BeginByChance(Precipitation kind)
    {
        SkyboxShaderValid = ValidateSkyboxShader();
        if (!IsNetworkSynced)
            return;

        // Where the mask is stronger than 1, what would have been rain comes down as snow.
        if (kind == _rain && m_snowStormChance < m_snowStormChance * kind.SampleStrength)
            kind = _snow;

        kind.Sound?.Volume = 0;
        Begin(kind);
        if (kind == _rain)
            RollThunder();
    }

    private bool Play(Precipitation kind)
    {
        SkyboxShaderValid = ValidateSkyboxShader();
        if (!kind.IsEnabled)
            return false;

        kind.Wait = 0;
        kind.Duration = kind.Settings.RollDuration();
        m_instantVFX = m_instantStartStop;
        Begin(kind);
        return true;
    }

    private bool Stop(Precipitation kind)
    {
        SkyboxShaderValid = ValidateSkyboxShader();
        if (!kind.IsEnabled)
            return false;

        m_instantVFX = m_instantStartStop;
        End(kind);
        return true;
    }

    private void StopRunningEvents()
    {
        if (IsRaining)
            StopRain();
        if (IsSnowing)
            StopSnow();
    }

    private void Begin(Precipitation kind)
    {
        // The other kind fades out under this one. If it was fading already, it must still get to its end.
        var other = OtherThan(kind);
        other.IsFinished &= !other.IsRunning;
        other.IsRunning = false;

        kind.IsRunning = true;
        kind.IsFinished = false;
        m_weatherSystemActive = true;
        IsCurrentSettingsSet = false;
        RestartTransition();
    }

    private void End(Precipitation kind)
    {
        SkyboxShaderValid = ValidateSkyboxShader();
        kind.Wait = kind.Settings.RollWait();
        kind.IsRunning = false;
        kind.IsFinished = false;
        GetCurrentSettings();
        RestartTransition();
    }
}
