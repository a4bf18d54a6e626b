namespace QuenliRoads.World;

// Enumerations for pipelines, players, weather and screenshots.
public static partial class QuenliConstants
{
    /// <summary>A render pipeline that the layer can run on.</summary>
    public enum EnvironmentRenderer { BuiltIn, Pocket, Mainline, Premium }

    /// <summary>The class of device that a world is tuned for.</summary>
    public enum EnvironmentTarget { UltraLight, MobileAndVR, Desktop, PowerfulDesktop, Custom }

    /// <summary>How the player moves through the world.</summary>
    public enum EnvironmentControllerType { FirstPerson, FlyingCamera, ThirdPerson, Car, XRController, Custom, None }

    /// <summary>Who provides the lighting or the water of a scene.</summary>
    public enum GlobalSystemMode { Quenli, ThirdParty, None }

    /// <summary>The part of the day in which a scene starts.</summary>
    public enum TimeOfDayStartingMode { Morning, Day, Evening, Night }

    /// <summary>How often a storm strikes.</summary>
    public enum ThunderStormType { Light, Moderate, Continuous }

    /// <summary>A strength of the weather's wind.</summary>
    public enum QuenliGlobalWindType { Calm, Moderate, Strong, None, Custom }

    /// <summary>A strength of wind chosen at set-up.</summary>
    public enum QuenliWindType { Calm, Moderate, Strong, None }

    /// <summary>How a mesh tells the wind which vertices may move.</summary>
    public enum WindSetupType { VertexAnimated, VertexPainted }

    /// <summary>Grass quality, named after its resolution per patch.</summary>
    public enum TerrainDetailQuality { VeryLow64, Low32, Medium16, High8, VeryHigh4, Ultra2 }

    /// <summary>What the automatic focus follows.</summary>
    public enum DOFTrackingType { FixedOffset, LeftMouseClick, RightMouseClick, FollowScreen, FollowTarget }

    /// <summary>The pixel size of a screenshot.</summary>
    public enum ScreenshotResolution
    {
        Resolution640X480,
        Resolution800X600,
        Resolution1280X720,
        Resolution1366X768,
        Resolution1600X900,
        Resolution1920X1080,
        Resolution2560X1440,
        Resolution3840X2160,
        Resolution7680X4320,
        Custom,
    }

    /// <summary>The file format of a screenshot.</summary>
    public enum ImageFileType { Exr, Jpg, Png, Tga }
}
