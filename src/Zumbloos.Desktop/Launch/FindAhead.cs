using System.Diagnostics.Tracing;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zumbloos.Desktop.Launch;

/// <summary>
/// A method translated ahead still has its machine code found and bound at its first call, and the first room calls several thousand
/// for the first time, each loading the types it names. Each run notes the methods whose code was found by the time the loading
/// screen first lifted, by assembly, build and token (with the instance's name for a method of a generic type), and the next has a
/// spare core find them while the logo and the start menu play. Notes from another build of an assembly are passed over, and written
/// anew.
/// </summary>
public static class FindAhead
{
    /// <summary>What the runtime names the stand-in for any class in shared generic code.</summary>
    private const string CANON = "System.__Canon";

    /// <summary>A generic method's instance follows its method, in notes and in the list, as a bar before each of its arguments' names.</summary>
    private const char OWN_ARGUMENT = '|';

    /// <summary>Finds from the notes that the last run of this program on the data folder left; notes this run when they are stale.</summary>
    public static void Start(string _dataFolder, string _program)
    {
        var notes = CompileAhead.NotesIn(_dataFolder, _program, "methods");
        var lines = CompileAhead.ReadNotes(notes);
        var isCurrent = IsCurrent(lines);

        // Without notes of this build, as at the first start after an install or an update, the list the game comes with stands in.
        if (lines.Length > 0 || !isCurrent)
        {
            CompileAhead.Ahead("Methods found ahead", () =>
            {
                Prepare(Methods(lines));
                if (!isCurrent) Prepare(ByName(CompileAhead.ReadNotes(FirstStartNotes)));
            });
        }

        if (isCurrent) return;

        var listener = new Listener();
        CompileAhead.OnFirstLift(() =>
        {
            // The runtime's events reach a listener a little late, from a thread of its own.
            Task.Delay(TimeSpan.FromSeconds(1)).ContinueWith(_ =>
            {
                listener.Dispose();
                CompileAhead.WriteNotes(notes, listener.Lines());
            }, TaskScheduler.Default);
        });
    }

    /// <summary>
    /// The list of the methods that the first room's build finds, named by type and signature so that it holds across builds, which
    /// the game comes with for a start that has no notes of its own: written by the workshop's <c>first-start</c> from a bench's notes.
    /// </summary>
    public static string FirstStartNotes => Path.Join(AppContext.BaseDirectory, "first-start.methods");

    /// <summary>
    /// A run's notes as a list by name: each type on a line of its own, as <see cref="Type.GetType(string)"/> takes it, and under it,
    /// each a line starting with a space, its methods as they write themselves. A method whose type cannot be named so is left out.
    /// </summary>
    public static IEnumerable<string> NameAll(IEnumerable<MethodBase> _methods, Func<Type, bool> _keeps)
    {
        foreach (var group in _methods.Where(static _method => _method.DeclaringType is not null).GroupBy(static _method => _method.DeclaringType!))
        {
            if (!_keeps(group.Key) || TypeName(group.Key) is not { } name || Type.GetType(name, false) != group.Key) continue;
            yield return name;
            foreach (var signature in group.Select(_method => Signature(_method, _keeps)).OfType<string>().Distinct()) yield return " " + signature;
        }
    }

    /// <summary>A method as it writes itself, and a generic one's instance after it; none for an instance that a name cannot give.</summary>
    private static string? Signature(MethodBase _method, Func<Type, bool> _keeps)
    {
        if (!_method.IsGenericMethod) return $"{_method}";
        return _method.GetGenericArguments().All(_keeps) && Instance(_method) is { } arguments ? $"{_method}{arguments}" : null;
    }

    /// <summary>The methods that a list by name gives and this build still has; the rest are passed over.</summary>
    /// <remarks>Each is looked up by its name alone, so that the runtime makes the reflection of the methods listed and no others.</remarks>
    public static IEnumerable<MethodBase> ByName(IEnumerable<string> _lines)
    {
        Type? type = null;
        foreach (var line in _lines)
        {
            if (!line.StartsWith(' ')) type = Listed(line);
            else if (type is not null && Member(type, line[1..]) is { } method) yield return method;
        }
    }

    private static Type? Listed(string _type)
    {
        try
        {
            return Type.GetType(_type, false) is { ContainsGenericParameters: false } type ? type : null;
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }

    /// <summary>A type's method by the way it writes itself, as "Void Add(Int32)", a generic one's instance after it.</summary>
    private static MethodBase? Member(Type _type, string _line)
    {
        var bar = _line.IndexOf(OWN_ARGUMENT);
        var signature = bar < 0 ? _line : _line[..bar];
        var open = signature.IndexOf('(');
        if (open < 0 || signature.LastIndexOf(' ', open) is var space && space < 0) return null;
        var name = signature[(space + 1)..open];
        if (name.IndexOf('[') is >= 0 and var own) name = name[..own];

        try
        {
            var arguments = bar < 0 ? [] : _line[(bar + 1)..].Split(OWN_ARGUMENT).Select(static _name => Type.GetType(_name, false)).ToArray();
            if (arguments.Contains(null)) return null;
            foreach (var member in _type.GetMember(name, MemberTypes.Method | MemberTypes.Constructor,
                BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static))
            {
                if (member is not MethodBase { IsAbstract: false } method) continue;
                if (arguments.Length > 0 && method is MethodInfo { IsGenericMethodDefinition: true } generic && generic.GetGenericArguments().Length == arguments.Length)
                {
                    method = generic.MakeGenericMethod(arguments!);
                }
                if (!method.IsGenericMethodDefinition && $"{method}" == signature) return method;
            }
        }
        catch (Exception exception) when (exception is TypeLoadException or FileNotFoundException or BadImageFormatException or ArgumentException)
        {
            // A signature that names what this build no longer has.
        }

        return null;
    }

    /// <summary>A type's name with its assemblies' short names, as it stays from build to build; none for what a name cannot give.</summary>
    /// <remarks>Shared generic code stands for any class, and is named by the instance over objects.</remarks>
    private static string? TypeName(Type _type) =>
        _type.FullName == CANON ? TypeName(typeof(object)) : InnerName(_type) is { } name ? $"{name}, {_type.Assembly.GetName().Name}" : null;

    private static string? InnerName(Type _type)
    {
        if (_type.IsArray) return _type.GetArrayRank() == 1 && _type.GetElementType() is { } element && !element.IsArray && InnerName(element) is { } inner ? inner + "[]" : null;
        if (_type.IsPointer || _type.IsByRef || _type.ContainsGenericParameters) return null;
        if (!_type.IsGenericType) return _type.FullName;

        var arguments = _type.GetGenericArguments().Select(TypeName).ToList();
        return arguments.Contains(null) ? null : $"{_type.GetGenericTypeDefinition().FullName}[{string.Join(",", arguments.Select(static _argument => $"[{_argument}]"))}]";
    }

    private static void Prepare(IEnumerable<MethodBase> _methods)
    {
        foreach (var method in _methods)
        {
            try
            {
                // The runtime makes a method's entry only when something first asks for it, and the prepare call passes over a method
                // that has none yet: asking for its address makes one, without translating it.
                _ = method.MethodHandle.GetFunctionPointer();
                Type[] instance = [.. method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];
                if (instance.Length > 0) RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instance.Select(static _argument => _argument.TypeHandle)]);
                else RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
            {
                // The call itself finds it then, as it would have.
            }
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
            else if (module is null) continue;
            else if (int.TryParse(line, out var token) && Resolve(module, token) is { } method) yield return method;
            else if (line.Split(' ', 2) is not [var shared, var type] || !int.TryParse(shared, out token)) continue;
            else if (type[0] == OWN_ARGUMENT && Instance(module, token, type[1..]) is { } instance) yield return instance;
            else if (Resolve(module, token, type) is { } member) yield return member;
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

    /// <summary>A method of a generic type, on the instance of it that the name gives.</summary>
    private static MethodBase? Resolve(Module _module, int _token, string _type)
    {
        try
        {
            return Named(_type) is { IsGenericType: true, ContainsGenericParameters: false } type && _module.ResolveMethod(_token) is { IsAbstract: false, IsGenericMethodDefinition: false } method
                ? MethodBase.GetMethodFromHandle(method.MethodHandle, type.TypeHandle)
                : null;
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or IOException)
        {
            return null;
        }
    }

    /// <summary>A generic method's instance by the names of its own arguments, each as <see cref="Type.GetType(string)"/> takes it.</summary>
    private static MethodBase? Instance(Module _module, int _token, string _arguments)
    {
        try
        {
            var arguments = _arguments.Split(OWN_ARGUMENT).Select(static _name => Type.GetType(_name, false)).ToArray();
            return arguments.All(static _argument => _argument is { ContainsGenericParameters: false }) &&
                _module.ResolveMethod(_token) is MethodInfo { IsGenericMethodDefinition: true, IsAbstract: false } method &&
                method.GetGenericArguments().Length == arguments.Length
                ? method.MakeGenericMethod(arguments!)
                : null;
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or IOException)
        {
            return null;
        }
    }

    /// <summary>The names of a generic method's own arguments, which hold across builds; none for what a name cannot give.</summary>
    private static string? Instance(MethodBase _method)
    {
        var names = _method.GetGenericArguments().Select(TypeName).ToList();
        return names.Contains(null) ? null : OWN_ARGUMENT + string.Join(OWN_ARGUMENT, names);
    }

    /// <summary>
    /// A type by the name that the runtime writes, its generic arguments unqualified. Shared generic code stands for any class, and
    /// is found through the instance over objects.
    /// </summary>
    private static Type? Named(string _type)
    {
        try
        {
            return Type.GetType(_type.Replace(CANON, "System.Object", StringComparison.Ordinal), null, static (_, _name, _) => AppDomain.CurrentDomain.GetAssemblies()
                .Select(_assembly => _assembly.GetType(_name, false)).FirstOrDefault(static _found => _found is not null), false);
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or BadImageFormatException or TypeLoadException)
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

        // The runtime's keywords for the lookups of code translated ahead and for translations as the game runs, and the ids of a
        // finished lookup and of a translation begun.
        private const EventKeywords COMPILATION_DIAGNOSTIC = (EventKeywords)0x2000000000;
        private const EventKeywords TRANSLATION = (EventKeywords)0x10;
        private const int FOUND = 159;
        private const int TRANSLATING = 145;

        private readonly Lock gate = new();
        private readonly HashSet<ulong> heard = [];
        private readonly Dictionary<Module, List<string>> found = [];
        private readonly HashSet<(string Type, string Name, string Signature)> shared = [];

        protected override void OnEventSourceCreated(EventSource _source)
        {
            if (_source.Name == RUNTIME) EnableEvents(_source, EventLevel.Verbose, COMPILATION_DIAGNOSTIC | TRANSLATION);
        }

        protected override void OnEventWritten(EventWrittenEventArgs _event)
        {
            if (_event.EventId is not (FOUND or TRANSLATING) || _event.PayloadNames?.IndexOf("MethodID") is not (>= 0 and var at) || _event.Payload?[at] is not ulong id) return;

            lock (gate)
            {
                if (!heard.Add(id)) return;
                if (Named(id) is { } method)
                {
                    if (!found.TryGetValue(method.Module, out var tokens)) found[method.Module] = tokens = [];
                    tokens.Add(method.IsGenericMethod ? $"{method.MetadataToken} {Instance(method)}" : $"{method.MetadataToken}");
                }
                else if (Text(_event, "MethodNamespace") is { } type && Text(_event, "MethodName") is { } name && Text(_event, "MethodSignature") is { } signature)
                {
                    shared.Add((type, name, signature));
                }
            }
        }

        /// <summary>
        /// A method that a token names whole, or with the arguments of its own that a name gives: not one of a generic type, whose
        /// instance only its caller knows.
        /// </summary>
        private static MethodBase? Named(ulong _id)
        {
            try
            {
                return MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr((nint)_id)) is { DeclaringType.IsGenericType: false } method &&
                    (!method.IsGenericMethod || Instance(method) is not null)
                    ? method
                    : null;
            }
            catch (ArgumentException)
            {
                return null;
            }
        }

        private static string? Text(EventWrittenEventArgs _event, string _name) =>
            _event.PayloadNames?.IndexOf(_name) is >= 0 and var at ? _event.Payload?[at] as string : null;

        public IEnumerable<string> Lines()
        {
            lock (gate)
            {
                // A method of a generic type is named by its definition's token and the instance's name, with as many parameters as the signature.
                foreach (var (type, name, signature) in shared)
                {
                    if (FindAhead.Named(type) is not { IsGenericType: true } instance) continue;
                    var count = Parameters(signature);
                    foreach (var method in instance.GetMembers(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)
                        .OfType<MethodBase>().Where(_method => _method.Name == name && !_method.IsGenericMethod && _method.GetParameters().Length == count))
                    {
                        if (!found.TryGetValue(method.Module, out var tokens)) found[method.Module] = tokens = [];
                        tokens.Add($"{method.MetadataToken} {type}");
                    }
                }

                shared.Clear();
                return found.SelectMany(static _pair => _pair.Value.Prepend($"{_pair.Key.ModuleVersionId} {_pair.Key.Assembly.FullName}")).ToList();
            }
        }

        /// <summary>How many parameters a signature as the runtime writes it lists, as "instance void  (!0,int32)".</summary>
        private static int Parameters(string _signature)
        {
            var open = _signature.LastIndexOf('(');
            if (open < 0 || _signature.IndexOf(')', open) is var close && close == open + 1) return 0;

            var (count, depth) = (1, 0);
            foreach (var letter in _signature.AsSpan(open + 1))
            {
                if (letter is '<' or '[') depth++;
                else if (letter is '>' or ']') depth--;
                else if (letter == ',' && depth == 0) count++;
            }

            return count;
        }
    }
}
