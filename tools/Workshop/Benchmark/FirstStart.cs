using System.Reflection;
using Zumbloos.Desktop.Launch;

namespace Workshop.Benchmark;

/// <summary>
/// Writes the list of methods that the game comes with for a first start, from the notes that benches of the main room left in their
/// data folders (a folder for each day worth covering), less the workshop's own.
/// </summary>
internal static class FirstStart
{
    public static void Write(string _file, IReadOnlyList<string> _dataFolders)
    {
        if (_dataFolders.Count == 0) throw new LaunchException("first-start needs the data folders of benches; try --help.");

        List<MethodBase> methods = [];
        foreach (var folder in _dataFolders)
        {
            var notes = CompileAhead.NotesIn(folder, "bench", "methods");
            if (!File.Exists(notes)) throw new LaunchException($"{folder} holds no notes of a bench's methods.");
            methods.AddRange(FindAhead.Methods(File.ReadAllLines(notes)));
        }

        var lines = FindAhead.NameAll(methods.Distinct(), static _type => !Mentions(_type, typeof(FirstStart).Assembly)).ToList();
        File.WriteAllLines(_file, lines);
        Console.WriteLine($"{lines.Count(static _line => _line.StartsWith(' '))} methods of {lines.Count(static _line => !_line.StartsWith(' '))} types written to {_file}.");
    }

    private static bool Mentions(Type _type, Assembly _assembly) =>
        _type.Assembly == _assembly || (_type.HasElementType && Mentions(_type.GetElementType()!, _assembly)) ||
        (_type.IsGenericType && _type.GetGenericArguments().Any(_argument => Mentions(_argument, _assembly)));
}
