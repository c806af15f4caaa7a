using System.Reflection;
using Zumbloos.Desktop.Launch;

namespace Workshop.Benchmark;

/// <summary>
/// Writes the lists of methods and of picture files that the game comes with for a first start, from the notes that benches of the
/// main room left in their data folders (a folder for each day worth covering), less the workshop's own methods. The benches are this
/// build's, as each build keeps its bench notes apart.
/// </summary>
internal static class FirstStart
{
    public static void Write(string _file, IReadOnlyList<string> _dataFolders)
    {
        if (_dataFolders.Count == 0) throw new LaunchException("first-start needs the data folders of benches; try --help.");

        List<MethodBase> methods = [];
        SortedSet<string>? pictures = null;
        foreach (var folder in _dataFolders)
        {
            var notes = CompileAhead.NotesIn(folder, BenchNotes.Program, "methods");
            if (!File.Exists(notes)) throw new LaunchException($"{folder} holds no notes of the methods of a bench of this build.");
            methods.AddRange(FindAhead.Methods(File.ReadAllLines(notes)));
            var pictureNotes = CompileAhead.NotesIn(folder, BenchNotes.Program, "pictures");
            if (!File.Exists(pictureNotes)) throw new LaunchException($"{folder} holds no notes of the picture files of a bench of this build.");
            // Only what every day reads: a day given another's pictures would hold them parsed for nothing.
            if (pictures is null) pictures = new(File.ReadAllLines(pictureNotes), StringComparer.Ordinal);
            else pictures.IntersectWith(File.ReadAllLines(pictureNotes));
        }

        var picturesFile = Path.ChangeExtension(_file, ".pictures");
        File.WriteAllLines(picturesFile, pictures!);
        Console.WriteLine($"{pictures!.Count} picture files written to {picturesFile}.");

        var lines = FindAhead.NameAll(methods.Distinct(), static _type => !Mentions(_type, typeof(FirstStart).Assembly)).ToList();
        File.WriteAllLines(_file, lines);
        Console.WriteLine($"{lines.Count(static _line => _line.StartsWith(' '))} methods of {lines.Count(static _line => !_line.StartsWith(' '))} types written to {_file}.");
    }

    private static bool Mentions(Type _type, Assembly _assembly) =>
        _type.Assembly == _assembly || (_type.HasElementType && Mentions(_type.GetElementType()!, _assembly)) ||
        (_type.IsGenericType && _type.GetGenericArguments().Any(_argument => Mentions(_argument, _assembly)));
}
