using System.IO.Compression;

namespace Orvanta.Utils;

/// <summary>Packs a folder into a zip archive and unpacks one into a folder, never writing outside that folder.</summary>
public static class ZipUtils
{
    private const int BUFFER_SIZE = 4096;

    public static bool Zip(
        string _source_folder_path, string _destination_zip_path, CompressionLevel _compression_level, bool _include_base_directory)
    {
        try
        {
            ZipFile.CreateFromDirectory(_source_folder_path, _destination_zip_path, _compression_level, _include_base_directory);
            return true;
        }
        catch (Exception error)
        {
            OrvaLogger.LogError("ZipUtils::Zip, Failed zipping folder with message: " + error.Message);
            return false;
        }
    }

    public static bool Extract(string _archive_path, string _destination_folder)
    {
        try
        {
            ExtractToDirectory(_archive_path, _destination_folder);
            return true;
        }
        catch (Exception error)
        {
            OrvaLogger.LogError(
                "ZipUtils::Extract, Failed unzipping archive with message: " + error.Message + ", Stack: " + error.StackTrace);
            return false;
        }
    }

    public static bool Extract(Stream _stream, string _destination_folder)
    {
        try
        {
            using var archive = new ZipArchive(_stream, ZipArchiveMode.Read, leaveOpen: true);
            ExtractToDirectory(archive, _destination_folder);
            return true;
        }
        catch (Exception error)
        {
            OrvaLogger.LogError("ZipUtils::Extract, Failed unzipping archive with message: " + error.Message);
            return false;
        }
    }

    public static void ExtractToDirectory(string _archive_path, string _destination_directory_name)
    {
        using var archive = ZipFile.OpenRead(_archive_path);
        ExtractToDirectory(archive, _destination_directory_name);
    }

    public static void ExtractToDirectory(ZipArchive _source, string _destination_directory_name) =>
        ExtractToDirectory(_source, _destination_directory_name, false);

    public static void ExtractToDirectory(ZipArchive _source, string _destination_directory_name, bool _overwrite_files)
    {
        ArgumentNullException.ThrowIfNull(_source);
        foreach (var entry in _source.Entries) ExtractRelativeToDirectory(entry, _destination_directory_name, _overwrite_files);
    }

    public static void ExtractRelativeToDirectory(ZipArchiveEntry _source, string _destination_directory_name) =>
        ExtractRelativeToDirectory(_source, _destination_directory_name, false);

    public static void ExtractRelativeToDirectory(ZipArchiveEntry _source, string _destination_directory_name, bool _overwrite)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_directory_name);

        var folder = Directory.CreateDirectory(_destination_directory_name).FullName;
        folder = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        var target = Path.GetFullPath(Path.Combine(folder, _source.FullName));
        if (!target.StartsWith(folder, StringComparison.Ordinal))
        {
            throw new IOException($"Entry '{_source.FullName}' lies outside the destination folder");
        }

        if (Path.GetFileName(target).Length == 0)
        {
            Directory.CreateDirectory(target);
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        ExtractToFile(_source, target, _overwrite);
    }

    public static void ExtractToFile(ZipArchiveEntry _source, string _destination_file_name, bool _overwrite)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_file_name);

        var mode = _overwrite ? FileMode.Create : FileMode.CreateNew;
        using (var file = new FileStream(_destination_file_name, mode, FileAccess.Write, FileShare.None, BUFFER_SIZE))
        using (var entry = _source.Open())
        {
            entry.CopyTo(file);
        }

        try
        {
            File.SetLastWriteTime(_destination_file_name, _source.LastWriteTime.DateTime);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A file system that keeps no such time still has the file.
        }
    }
}
