namespace QuenliRoads.Engine;

/// <summary>Writes a file so that it appears whole or not at all.</summary>
public static class AtomicFile
{
    public static void Write(string path, Action<Stream> write, bool overwrite)
    {
        var draft = path + ".draft";
        try
        {
            using (var stream = File.Create(draft))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
