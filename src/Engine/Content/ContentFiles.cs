using System.Collections.Concurrent;

namespace Engine.Content;

/// <summary>The files of the content folder, named by paths with forward slashes.</summary>
public static class ContentFiles
{
    private const string FOLDER_NAME = "content";

    private static readonly ConcurrentDictionary<string, bool> read = new();

    /// <summary>The folder beside the program or, for tools and tests built inside the source tree, the nearest one above it.</summary>
    public static string Root { get; set; } = FindRoot();

    public static bool Exists(string _file) => File.Exists(FullPath(_file));

    /// <summary>Lets a check find the files that nothing uses.</summary>
    public static bool WasRead(string _file) => read.ContainsKey(_file);

    public static string ReadText(string _file)
    {
        read[_file] = true;
        try
        {
            return File.ReadAllText(FullPath(_file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(_file, Exists(_file) ? exception.Message : "no such file");
        }
    }

    /// <summary>The sorted paths, less the suffix, of the files in and below a folder that end in it.</summary>
    public static IReadOnlyList<string> List(string _folder, string _suffix)
    {
        var folder = FullPath(_folder);
        if (!Directory.Exists(folder)) return [];

        return [.. Directory.EnumerateFiles(folder, "*" + _suffix, SearchOption.AllDirectories)
            .Select(_file => Path.GetRelativePath(Root, _file).Replace('\\', '/')[..^_suffix.Length])
            .Order(StringComparer.Ordinal)];
    }

    private static string FullPath(string _path) => Path.Join(Root, _path);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // Comparing the real name keeps a source folder called "Content" from matching where case is ignored.
            if (folder.EnumerateDirectories(FOLDER_NAME).FirstOrDefault(_found => _found.Name == FOLDER_NAME) is { } content)
                return content.FullName;
        }

        return Path.Join(AppContext.BaseDirectory, FOLDER_NAME);
    }
}
