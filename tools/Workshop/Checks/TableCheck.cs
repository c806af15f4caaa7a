/*
 * Calls the game's parameterless static loaders by reflection, then reports each JSON file that
 * nothing has read. The loaders must run first, and reads made by earlier checks count too.
 */
using System.Reflection;

namespace Workshop.Checks;

/// <summary>Has every table read into its type, by the static member that the game loads it with.</summary>
internal static class TableCheck
{
    /// <summary>
    /// The names starting with get_ are property getters, which reflection lists as methods.
    /// </summary>
    private static readonly string[] LOADERS = ["Load", "CreateDefault", "get_Shared", "get_Shipped", "get_Current"];

    public static int Run()
    {
        var loaders =
            from type in GameTemplates.GameTypes
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where LOADERS.Contains(method.Name) && method.ReturnType != typeof(void) && method.GetParameters().Length == 0
            select method;
        // Without DoNotWrapExceptions, a loader's failure would arrive wrapped in a
        // TargetInvocationException.
        ContentCheck.Each(loaders, _loader => _loader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [], null), GameTemplates.NameOf);

        return ContentCheck.Each(ContentFiles.List("", ".json"), _path =>
        {
            if (!ContentFiles.WasRead(_path + ".json"))
                Log.Error($"{_path}.json: no scene, template, or static Load() or Shared of the game reads it.");
        });
    }
}
