/*
 * Reports the generator, branch and commit of the build, the last two read from metadata
 * attributes on this class's own assembly.
 */
using System.Reflection;

namespace Orvanta;

/// <summary>What the build was made from, fixed when it was made.</summary>
public static class BuildFacts
{
    public static string Generator => GeneratorConstants.GENERATOR_NAME;
    public static string Branch => Read("BuildBranch");
    public static string Commit => Read("BuildCommit");

    public static string Text => $"Build Generator: '{Generator}'\nBranch: '{Branch}'\nCommit id: '{Commit}'";

    /// <summary>
    /// A missing attribute and an empty value both read as "unknown", so callers get neither null
    /// nor "".
    /// </summary>
    private static string Read(string _key) =>
        typeof(BuildFacts).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(_fact => _fact.Key == _key)?.Value
        is { Length: > 0 } value ? value : "unknown";
}
