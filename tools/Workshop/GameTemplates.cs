using System.Reflection;
using Zumbloos;

namespace Workshop;

/// <summary>Finds the game's templates, so that a new one is checked and shown without being listed anywhere.</summary>
internal static class GameTemplates
{
    public static IEnumerable<Type> GameTypes =>
        typeof(ZumbloosGame).Assembly.GetTypes().Where(_type => !_type.ContainsGenericParameters).OrderBy(_type => _type.FullName);

    /// <summary>
    /// The event skeleton is an example to copy, not content the game ships: it names no collectable until it is filled in, so
    /// building it throws on purpose.
    /// </summary>
    private const string SKELETON_EVENT = "Zumbloos.LTE.Template";

    /// <summary>The public static Build methods of classes named ...Template that need only content, a parent or a place.</summary>
    public static IEnumerable<MethodInfo> All =>
        from type in GameTypes
        where type.Name.EndsWith("Template", StringComparison.Ordinal) && type.Namespace != SKELETON_EVENT
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.Name.StartsWith("Build", StringComparison.Ordinal) && !method.ContainsGenericParameters
        where method.GetParameters().All(_parameter => TrySupply(_parameter, out _))
        select method;

    public static string NameOf(MethodInfo _method) => $"{_method.DeclaringType!.Name}.{_method.Name}";

    /// <summary>The object that the template builds, not yet spawned; null if it answers something else.</summary>
    public static SceneObject? Build(MethodInfo _template)
    {
        var arguments = Array.ConvertAll(_template.GetParameters(), _parameter => TrySupply(_parameter, out var value) ? value : null);
        var built = _template.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        return built as SceneObject ?? (built as Component)?.Owner;
    }

    private static bool TrySupply(ParameterInfo _parameter, out object? _value)
    {
        var type = _parameter.ParameterType;
        _value = _parameter.HasDefaultValue ? Type.Missing
            : type == typeof(ContentBundle) ? ContentBundle.BuiltIn
            : type == typeof(SceneObject) && _parameter.Name == "_parent" ? new SceneObject("Parent")
            : type == typeof(UiRect) || type == typeof(Component) ? UiCanvas.Create("Canvas").AddRect("Parent")
            : type == typeof(float) ? 1f
            : null;
        return _value is not null;
    }
}
