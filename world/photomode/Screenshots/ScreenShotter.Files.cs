using System.Globalization;
using static QuenliRoads.World.QuenliConstants;

namespace QuenliRoads.World;

// Where a shot is written, and under which name.
public sealed partial class ScreenShotter
{
    private const string NameFormat = "{0}/Grab {1:yyyyMMddHHmmss} w{2}h{3} x{4}y{5}z{6}r{7}";

    // A shot that was being written when the game was stopped leaves its draft, under the shot's name and this ending.
    private const string DraftPattern = "Grab *.*.draft";

    private const int NoSpaceLeft = 28;
    private const int QuotaExceeded = 122;

    /// <summary>The folder for shots, below the user's documents.</summary>
    public string m_buildTargetDirectory = "Tessaroc/Quenli";

    /// <summary>The folder of the last shot, shortened for display.</summary>
    public string? m_lastSavedPath;

    /// <summary>A folder with more characters than this is shown without that many leading ones.</summary>
    public int m_maxSavePathCount = 40;

    private string Folder => Path.Combine(Application.Folders.Documents, m_buildTargetDirectory).Replace('\\', '/').TrimEnd('/');

    private (ImageFormat Format, string Extension) FileType => m_imageFormat switch
    {
        ImageFileType.Exr => (ImageFormat.Exr, ".exr"),
        ImageFileType.Jpg => (ImageFormat.Jpeg, ".jpg"),
        ImageFileType.Tga => (ImageFormat.Tga, ".tga"),
        _ => (ImageFormat.Png, ".png"),
    };

    /// <summary>Finds a free path that tells when and where a shot is taken. Without the folder's parent it is false.</summary>
    public bool ScreenShotName(int width, int height, out string path)
    {
        var folder = path = Folder;
        if (!Directory.Exists(Path.GetDirectoryName(folder)))
            return false;

        m_lastSavedPath = folder.Length > m_maxSavePathCount ? folder[m_maxSavePathCount..] : folder;

        var position = (m_mainCamera?.Transform.Position ?? default) + WorldOrigin.Current;
        var heading = m_mainCamera?.Transform.Euler.Y ?? 0;
        var name = string.Format(
            CultureInfo.InvariantCulture, NameFormat, folder, Time.Clock.GetLocalNow(), width, height,
            (int)position.X, (int)position.Y, (int)position.Z, (int)heading);

        path = name + FileType.Extension;
        for (var copy = 2; Path.Exists(path); copy++)
            path = $"{name} ({copy}){FileType.Extension}";
        return true;
    }

    private static string Describe(Exception exception) => (exception.InnerException ?? exception) switch
    {
        IOException { HResult: NoSpaceLeft or QuotaExceeded } => "The disk is full",
        DirectoryNotFoundException => "The folder cannot be made",
        UnauthorizedAccessException => "The folder may not be written to",
        IOException => "The folder cannot be written to",
        _ => "Something went wrong",
    };

    // Nobody has asked for a shot yet, so a folder that cannot be made is worth no more than a warning.
    private void PrepareFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            RemoveDrafts();
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            Log.Warning($"The screenshot folder cannot be created: {exception.Message}");
        }
    }

    private void RemoveDrafts()
    {
        try
        {
            if (!Directory.Exists(Folder))
                return;

            foreach (var draft in Directory.EnumerateFiles(Folder, DraftPattern))
                File.Delete(draft);
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            Log.Warning($"An unfinished screenshot cannot be removed: {exception.Message}");
        }
    }

    private void Save(PixelTexture picture)
    {
        var encoder = Graphics.ImageEncoder ?? throw new InvalidOperationException("There is no device that writes image files.");
        try
        {
            Directory.CreateDirectory(Folder);
            if (!ScreenShotName(picture.Width, picture.Height, out var path))
                throw new DirectoryNotFoundException("Its parent folder is missing.");

            AtomicFile.Write(path, file => encoder.Encode(picture, FileType.Format, file), overwrite: false);
            Log.Info($"Took screenshot to: {path}");
        }
        catch (Exception exception) when (FileFaults.Covers(exception))
        {
            throw new IOException($"The screenshot could not be saved in {Folder}. {exception.Message}", exception);
        }
    }
}
