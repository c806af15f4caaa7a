using System.Reflection;

namespace Orvanta.Utils.Web;

/// <summary>One member of a parameter record, with the way to read it and the condition under which it is sent.</summary>
internal sealed record ParameterMember(
    string Name, bool IncludeEmpty, string? Format, Func<object, object?> GetValue, Func<object, object?>? Condition)
{
    private const string SHOULD_SERIALIZE_PREFIX = "ShouldSerialize";
    private const BindingFlags PUBLIC = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags DECLARED = PUBLIC | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static ParameterMember[] Discover(Type _type)
    {
        MemberInfo[] members = [.. _type.GetFields(PUBLIC), .. _type.GetProperties(PUBLIC)];
        var conditions = members.Select(_member => MarkOf(_member).Condition).ToHashSet();
        return [.. members.Where(_member => IsParameter(_member) && !conditions.Contains(_member.Name)).Select(Describe)];

        ParameterMember Describe(MemberInfo _member)
        {
            var mark = MarkOf(_member);
            var name = string.IsNullOrEmpty(mark.Name) ? _member.Name : mark.Name;
            return new ParameterMember(name, mark.IncludeEmpty, mark.Format, ReaderOf(_member), FindCondition(_type, _member, mark));
        }
    }

    /// <summary>A member whose condition or getter throws is left out like one whose condition says no.</summary>
    public bool TryRead(object _record, out object? _value)
    {
        _value = null;
        try
        {
            if (Condition?.Invoke(_record) is false) return false;

            _value = GetValue(_record);
            return true;
        }
        catch (TargetInvocationException)
        {
            return false;
        }
    }

    private static WebRequestParameterAttribute MarkOf(MemberInfo _member) =>
        _member.GetCustomAttribute<WebRequestParameterAttribute>() ?? new WebRequestParameterAttribute();

    private static bool IsParameter(MemberInfo _member) =>
        ValueTypeOf(_member) is { } type
        && !_member.IsDefined(typeof(WebRequestParameterIgnoreAttribute))
        && !(type == typeof(bool) && _member.Name.StartsWith(SHOULD_SERIALIZE_PREFIX, StringComparison.Ordinal));

    private static Func<object, object?>? FindCondition(Type _type, MemberInfo _member, WebRequestParameterAttribute _mark)
    {
        var isNamed = !string.IsNullOrEmpty(_mark.Condition);
        var name = isNamed ? _mark.Condition! : SHOULD_SERIALIZE_PREFIX + _member.Name;
        for (var type = _type; type is not null && type != typeof(object); type = type.BaseType)
        {
            if (type.GetMember(name, DECLARED).FirstOrDefault(_found => ValueTypeOf(_found) == typeof(bool)) is { } found)
            {
                return ReaderOf(found);
            }
        }

        if (isNamed)
        {
            OrvaLogger.LogWarning(
                $"Condition '{name}' of parameter '{_member.Name}' was not found on {_type.FullName}. "
                + "The parameter is always serialized. Expected a bool method, property or field.",
                WebRequest.LOG_TAG);
        }

        return null;
    }

    /// <summary>Null for a member that cannot be read without arguments.</summary>
    private static Type? ValueTypeOf(MemberInfo _member) => _member switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo { CanRead: true } property when property.GetIndexParameters() is [] => property.PropertyType,
        MethodInfo method when method.GetParameters() is [] => method.ReturnType,
        _ => null,
    };

    private static Func<object, object?> ReaderOf(MemberInfo _member) => _member switch
    {
        FieldInfo field => field.GetValue,
        PropertyInfo property => property.GetValue,
        _ => _record => ((MethodInfo)_member).Invoke(_record, null),
    };
}
