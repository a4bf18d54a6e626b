/*
 * Takes a snapshot of the engine, the machine, the graphics device and the screen as ready-made
 * text for the photo mode. Gather creates the instance and fills it in three steps, and Lines puts
 * the stored strings together again on each read. Nothing is asked anew after Gather, so a resized
 * window shows only in a new instance.
 */
namespace QuenliRoads.World;

/// <summary>What the photo mode tells about the machine.</summary>
internal sealed class SystemMetrics
{
    private const double BytesPerGigabyte = 1 << 30;

    /// <summary>
    /// These stay null until their reading step has run. String interpolation prints null as
    /// nothing, so Lines also works on a half-filled instance and then shows bare separators.
    /// </summary>
    private string? m_engineVersion, m_OS, m_deviceName, m_deviceType, m_deviceModel, m_platform, m_processor, m_ram;
    private string? m_gpu, m_gpuDevice, m_gpuSpec, m_gpuCapabilities, m_screenInfo, m_quality;

    /// <summary>Engine, operating system, device, system, graphics card, its capabilities, and screen.</summary>
    public string[] Lines =>
    [
        $"{m_engineVersion}",
        $"{m_OS}",
        $"{m_deviceName}, {m_platform}, {m_deviceType}",
        $"{m_deviceModel}, {m_processor}, {m_ram} GB",
        $"{m_gpu}, {m_gpuSpec}, QUAL: {m_quality}",
        $"{m_gpuDevice}, {m_gpuCapabilities}",
        $"{m_screenInfo}",
    ];

    /// <summary>If the machine refuses an answer, the lines show what was gathered until then.</summary>
    public static SystemMetrics Gather()
    {
        var metrics = new SystemMetrics();
        try
        {
            metrics.ReadMachine();
            metrics.ReadGraphics(Graphics.Device.Info);
            metrics.ReadScreen();
        }
        catch (Exception exception)
        {
            Log.Info("Problem getting system metrics : " + exception.Message);
        }

        return metrics;
    }

    private void ReadMachine()
    {
        // The double constant keeps the fraction until rounding: 16,900,000,000 bytes are about
        // 15.7 and become 16. Anything up to half a gigabyte rounds to 0, which is stored as N/A.
        var gigabytes = Math.Round(Machine.MemoryBytes / BytesPerGigabyte);
        m_engineVersion = "Engine v" + Application.EngineVersion;
        m_deviceName = Machine.Name;
        m_deviceType = Machine.IsHandheld ? "Handheld" : "Desktop";
        m_deviceModel = Machine.Model;
        m_OS = Machine.SystemDescription;
        m_platform = Machine.Platform;
        m_processor = $"{Machine.Processor} - {Machine.ProcessorCount} cores";
        m_ram = gigabytes > 0 ? $"{gigabytes}" : "N/A";
    }

    private void ReadGraphics(GraphicsInfo device)
    {
        var level = device.ShaderLevel;
        m_gpu = device.Name;
        m_gpuDevice = $"{device.Api} - {device.Version}";
        m_gpuCapabilities = $"TA: {device.HasArrayTextures}, MT: {device.MaxTextureSize}, NPOT: {device.OddSizeSupport}" +
            $", RTC: {device.MaxTargets}, CT: {device.CopySupport}";
        // The level is split into two decimal digits, so 45 gives SM: 4.5. A number outside 10 to
        // 99 can't be split that way and gives N/A.
        m_gpuSpec = (level is >= 10 and <= 99 ? $"SM: {level / 10}.{level % 10}" : "SM: N/A") +
            $", VRAM: {device.MemoryMegabytes}" + (device.MemoryMegabytes > 0 ? " MB" : " N/A");
        m_quality = $"{Quality.Level}";
    }

    private void ReadScreen()
    {
        var display = Screen.Display;
        m_screenInfo = $"{display.Width}x{display.Height} @{Screen.RefreshRate:0} Hz " +
            $"[window size: {Screen.Width}x{Screen.Height}" + (display.Dpi > 0 ? $", DPI: {display.Dpi:0}]" : "]");
    }
}
