/*
 * Fills a route method's parameters from a link's query and calls it on its controller. A value
 * that is missing or cannot be converted becomes null, so one bad parameter does not stop the
 * call.
 */
using System.Globalization;
using System.Reflection;

namespace Orvanta.DeepLinking;

/// <summary>One route of one controller.</summary>
internal sealed record RouteMethodInstance(object class_instance, MethodInfo method, DLRouteAttribute route_attribute)
{
    public void Invoke(IReadOnlyDictionary<string, string> _query)
    {
        var arguments = method.GetParameters().Select(_parameter => Bind(_parameter, _query)).ToArray();
        // DoNotWrapExceptions lets the route's own exception reach the caller instead of a
        // TargetInvocationException.
        method.Invoke(class_instance, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>Null stands for the parameter type's default. A link spells a name without the code's leading underscore.</summary>
    private static object? Bind(ParameterInfo _parameter, IReadOnlyDictionary<string, string> _query)
    {
        var name = _parameter.Name!.TrimStart('_');
        var type = _parameter.ParameterType;
        try
        {
            return _query.TryGetValue(name, out var text) ? Parse(Uri.UnescapeDataString(text), type) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            DeepLinkingManager.Report($"Error! Provided parameter {name} cannot be converted to {type}. \nFull message: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Arrays are split at semicolons and parsed element by element: "1;2;3" for an int[] gives
    /// three numbers, while "1;x;3" throws and Bind turns the whole argument into null. The
    /// invariant culture reads "1.5" alike on every device.
    /// </summary>
    private static object Parse(string _text, Type _type)
    {
        if (_type.IsEnum) return Enum.Parse(_type, _text);
        if (_type.GetElementType() is not { } elementType) return Convert.ChangeType(_text, _type, CultureInfo.InvariantCulture);

        var parts = _text.Split(';');
        var values = Array.CreateInstance(elementType, parts.Length);
        for (var i = 0; i < parts.Length; i++) values.SetValue(Parse(parts[i], elementType), i);
        return values;
    }
}
