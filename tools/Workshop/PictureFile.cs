/*
 * Encodes a picture as PNG and writes it, creating the file's folder first.
 */
namespace Workshop;

/// <summary>Saves pictures as PNG files.</summary>
internal static class PictureFile
{
    public static void Write(string _file, Texture _picture)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_file))!);
        File.WriteAllBytes(_file, _picture.EncodePng());
    }
}
