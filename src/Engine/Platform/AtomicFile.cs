using System.Text;

namespace Engine.Platform;

/// <summary>Writes files so that a kill or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    public static void WriteText(string _path, string _text) => WriteBytes(_path, Encoding.UTF8.GetBytes(_text));

    public static void WriteBytes(string _path, ReadOnlySpan<byte> _bytes)
    {
        string draft = _path + ".new";
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
            stream.Write(_bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // Half a file would take the last room on a full disk from the log that tells of it.
            File.Delete(draft);
            throw;
        }

        File.Move(draft, _path, overwrite: true);
    }
}
