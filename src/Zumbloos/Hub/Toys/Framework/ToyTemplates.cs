/*
 * Finds the marked builder methods of this assembly by reflection, once, and maps each load path
 * to its builder.
 */
using System.Reflection;

namespace Zumbloos.Hub.Toys;

/// <summary>The builder of every room item, by load path.</summary>
public static class ToyTemplates
{
    /// <summary>
    /// Reflection sees a static class as both abstract and sealed. Load paths must differ, since
    /// ToDictionary throws on a repeated key.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<ContentBundle, UnlockableItem>> All { get; } = typeof(ToyTemplates).Assembly.GetTypes()
        .Where(_type => _type is { IsAbstract: true, IsSealed: true })
        .SelectMany(_type => _type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(_method => _method.IsDefined(typeof(ToyTemplateAttribute)))
        .ToDictionary(
            _method => _method.GetCustomAttribute<ToyTemplateAttribute>()!.LoadPath,
            _method => _method.CreateDelegate<Func<ContentBundle, UnlockableItem>>());
}
