/*
 * Finds constants by reflection and offers them as a lazy sequence, an array or a list.
 */
using System.Reflection;

namespace Zumbloos.Utilities;

/// <summary>Lists the constants of a class, such as a table of tags.</summary>
public static class TypeExtensions
{
    /// <summary>
    /// IsLiteral keeps const fields and drops static readonly ones; OfType drops constants of other
    /// types. Inherited public constants are included, and each enumeration reflects anew.
    /// </summary>
    public static IEnumerable<T> GetAllPublicConstants<T>(this Type _type) => _type
        .GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
        .Where(_field => _field.IsLiteral)
        .Select(_field => _field.GetRawConstantValue())
        .OfType<T>();

    public static T[] GetAllPublicConstantsAsArray<T>(this Type _type) => [.. _type.GetAllPublicConstants<T>()];

    public static IReadOnlyList<T> GetAllPublicConstantsAsList<T>(this Type _type) => [.. _type.GetAllPublicConstants<T>()];
}
