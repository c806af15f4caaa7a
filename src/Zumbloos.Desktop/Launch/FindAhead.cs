using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>
/// A method translated ahead still has its machine code found and bound at its first call, and the first room calls several thousand
/// for the first time, each loading the types it names. Each run notes the methods whose code was found by the time the loading
/// screen first lifted, by assembly, build and token, and the next has a spare core find them while the logo and the start menu
/// play. Notes from another build of an assembly are passed over, and written anew.
/// </summary>
public static class FindAhead
{
    /// <summary>Finds from the notes that the last run of this program on the data folder left; notes this run when they are stale.</summary>
    public static void Start(string _dataFolder, string _program)
    {
        var notes = Path.Join(CompileAhead.FolderIn(_dataFolder), _program + ".methods");
        var lines = ReadLines(notes);
        if (lines.Length > 0)
            new Thread(() => Prepare(Methods(lines))) { IsBackground = true, Name = "Methods found ahead" }.Start();
        if (IsCurrent(lines)) return;

        var listener = new Listener();
        Curtain.Lifted += Note;

        void Note()
        {
            Curtain.Lifted -= Note;

            // The runtime's events reach a listener a little late, from a thread of its own.
            Task.Delay(TimeSpan.FromSeconds(1)).ContinueWith(_ =>
            {
                listener.Dispose();
                try
                {
                    // Written aside and moved into place, so that whoever reads the notes never finds them half written.
                    Directory.CreateDirectory(Path.GetDirectoryName(notes)!);
                    var written = notes + ".new";
                    File.WriteAllLines(written, listener.Lines());
                    File.Move(written, notes, overwrite: true);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    // The next run only finds as it goes, as the first one does.
                }
            }, TaskScheduler.Default);
        }
    }

    private static void Prepare(IEnumerable<MethodBase> _methods)
    {
        foreach (var method in _methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
            {
                // The call itself finds it then, as it would have.
            }
        }
    }

    private static string[] ReadLines(string _notes)
    {
        try
        {
            return File.Exists(_notes) ? File.ReadAllLines(_notes) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>An assembly's line names its build and itself; the lines of its methods' tokens follow.</summary>
    private static bool IsAssembly(string _line, out Guid _build, out string _assembly)
    {
        (_build, _assembly) = (default, "");
        if (_line.Split(' ', 2) is not [var build, var assembly] || !Guid.TryParse(build, out _build)) return false;
        _assembly = assembly;
        return true;
    }

    /// <summary>Whether the notes name at least one assembly, and every one of them in the build that runs now.</summary>
    public static bool IsCurrent(IReadOnlyList<string> _lines)
    {
        var named = 0;
        foreach (var line in _lines)
        {
            if (!IsAssembly(line, out var build, out var assembly)) continue;
            if (Find(assembly, build) is null) return false;
            named++;
        }

        return named > 0;
    }

    /// <summary>The noted methods of the assemblies whose build has not changed since.</summary>
    public static IEnumerable<MethodBase> Methods(IReadOnlyList<string> _lines)
    {
        Module? module = null;
        foreach (var line in _lines)
        {
            if (IsAssembly(line, out var build, out var assembly)) module = Find(assembly, build);
            else if (module is not null && int.TryParse(line, out var token) && Resolve(module, token) is { } method) yield return method;
        }
    }

    private static Module? Find(string _assembly, Guid _build)
    {
        try
        {
            var assembly = AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(_loaded => _loaded.FullName == _assembly) ?? Assembly.Load(new AssemblyName(_assembly));
            return assembly.ManifestModule.ModuleVersionId == _build ? assembly.ManifestModule : null;
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException or ArgumentException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module _module, int _token)
    {
        try
        {
            return _module.ResolveMethod(_token) is { IsAbstract: false, ContainsGenericParameters: false } method ? method : null;
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return null;
        }
    }

    /// <summary>Hears the runtime find each method's code translated ahead, and keeps those that a later run can name again.</summary>
    private sealed class Listener : EventListener
    {
        private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";

        // The runtime's keyword for the lookups of code translated ahead, and the id of a finished lookup.
        private const EventKeywords COMPILATION_DIAGNOSTIC = (EventKeywords)0x2000000000;
        private const int FOUND = 159;

        private readonly Lock gate = new();
        private readonly HashSet<ulong> heard = [];
        private readonly Dictionary<Module, List<int>> found = [];

        protected override void OnEventSourceCreated(EventSource _source)
        {
            if (_source.Name == RUNTIME) EnableEvents(_source, EventLevel.Verbose, COMPILATION_DIAGNOSTIC);
        }

        protected override void OnEventWritten(EventWrittenEventArgs _event)
        {
            if (_event.EventId != FOUND || _event.PayloadNames?.IndexOf("MethodID") is not (>= 0 and var at) || _event.Payload?[at] is not ulong id) return;

            lock (gate)
            {
                if (!heard.Add(id) || Named(id) is not { } method) return;
                if (!found.TryGetValue(method.Module, out var tokens)) found[method.Module] = tokens = [];
                tokens.Add(method.MetadataToken);
            }
        }

        /// <summary>A method that a token names whole: not one of a generic type or a generic method, whose instance only its caller knows.</summary>
        private static MethodBase? Named(ulong _id)
        {
            try
            {
                return MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr((nint)_id)) is { DeclaringType.IsGenericType: false, IsGenericMethod: false } method
                    ? method
                    : null;
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        public IEnumerable<string> Lines()
        {
            lock (gate)
            {
                return found.SelectMany(static _pair => _pair.Value.Select(static _token => $"{_token}")
                    .Prepend($"{_pair.Key.ModuleVersionId} {_pair.Key.Assembly.FullName}")).ToList();
            }
        }
    }
}
