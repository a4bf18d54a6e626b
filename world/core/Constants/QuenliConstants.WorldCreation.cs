namespace QuenliRoads.World;

// Enumerations for the size and make-up of a new world.
public static partial class QuenliConstants
{
    /// <summary>The tool that shapes a new world.</summary>
    public enum TerrainCreationWorkflow { ManualWithStamper, WorldDesigner }

    /// <summary>A ready-made size of world.</summary>
    public enum EnvironmentSizePreset { Micro, Tiny, Small, Medium, Large, Custom }

    /// <summary>The edge of one terrain.</summary>
    public enum EnvironmentSize
    {
        Is128MetersSq,
        Is256MetersSq,
        Is512MetersSq,
        Is1024MetersSq,
        Is2048MetersSq,
        Is4096MetersSq,
        Is8192MetersSq,
        Is16384MetersSq,
    }

    /// <summary>Height samples along one edge.</summary>
    public enum HeightmapResolution
    {
        _33 = 33,
        _65 = 65,
        _129 = 129,
        _257 = 257,
        _513 = 513,
        _1025 = 1025,
        _2049 = 2049,
        _4097 = 4097,
    }

    /// <summary>Texels along one edge of a terrain's maps.</summary>
    public enum TerrainTextureResolution
    {
        _16 = 16,
        _32 = 32,
        _64 = 64,
        _128 = 128,
        _256 = 256,
        _512 = 512,
        _1024 = 1024,
        _2048 = 2048,
        _4096 = 4096,
    }

    /// <summary>What surrounds a generated world.</summary>
    public enum GeneratorBorderStyle { None, Mountains, Water }

    /// <summary>A family of landforms.</summary>
    public enum FeatureType { Hills, Islands, Mesas, Mountains, Plains, Rivers, Valleys }

    /// <summary>What a position is measured from.</summary>
    public enum PositionType { Absolute, Relative }

    /// <summary>A page of the world manager.</summary>
    public enum ManagerEditorMode { Standard, Advanced, Extensions, ShowMore }

    /// <summary>A page of the world manager's news.</summary>
    public enum ManagerEditorNewsMode { MoreOnQuenli, MoreOnTessaroc }

    /// <summary>The byte order of a raw height file: little-endian or big-endian.</summary>
    public enum RawByteOrder { IBM, Macintosh }

    /// <summary>The bits per sample of a raw height file.</summary>
    public enum RawBitDepth { Sixteen, Eight }

    /// <summary>The file format of an exported map.</summary>
    public enum StorageFormat { PNG, JPG }

    /// <summary>One channel of an image.</summary>
    public enum ImageChannel { R, G, B, A }
}
