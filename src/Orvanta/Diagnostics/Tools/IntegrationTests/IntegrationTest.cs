using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Orvanta;

/// <summary>One line of a self-test's outcome; the first line of an outcome names the test and carries its overall result.</summary>
public sealed record IntegrationTestResult(string text, IntegrationTestResult.Result result)
{
    public enum Result
    {
        Succeeded = 0,
        Warning = 1,
        Failed = 2,
    }
}

/// <summary>The build's settings as its settings tooling wrote them: which modules and options are on.</summary>
public sealed class IntegrationTestDataRoot
{
    [JsonProperty("data")] public List<IntegrationTestData> data = [];
}

public sealed class IntegrationTestData
{
    [JsonProperty("argument")] public string argument = "";
    [JsonProperty("test_class")] public string? test_class;
    [JsonProperty("enabled")] public bool enabled;
}

/// <summary>A check that the build was put together as its settings say: packages, feature flags, configuration, start.</summary>
public class IntegrationTest
{
    private static readonly ConcurrentDictionary<string, bool> foundTypes = new();

    /// <summary>The types looked for in vain, with how many assemblies had loaded by the time of the search.</summary>
    private static readonly ConcurrentDictionary<string, int> missedTypes = new();

    private static int assembliesLoaded;

    static IntegrationTest() => AppDomain.CurrentDomain.AssemblyLoad += static (_, _) => Interlocked.Increment(ref assembliesLoaded);

    public string name = "";
    public bool class_not_found;
    public List<string> scripting_define_symbols = [];
    public List<string> needed_scripting_symbols = [];
    public List<string> network_ids = [];
    public IntegrationTestDataRoot integration_data = new();

    public string LastResultMessage { get; set; } = "";

    public static IntegrationTestResult.Result GetGlobalResult(IEnumerable<IntegrationTestResult> _results)
    {
        var worst = IntegrationTestResult.Result.Succeeded;
        foreach (var result in _results)
        {
            if (result.result > worst) worst = result.result;
        }

        return worst;
    }

    public virtual List<IntegrationTestResult> TestIntegration()
    {
        network_ids = [];
        var results = new List<IntegrationTestResult> { new(name, IntegrationTestResult.Result.Succeeded) };
        if (class_not_found)
        {
            results[0] = new IntegrationTestResult(name, IntegrationTestResult.Result.Failed);
            results.Add(new IntegrationTestResult("Could not find test class", IntegrationTestResult.Result.Failed));
            return results;
        }

        ProcessTestStep(results, "Packages were added", "Packages were added with warnings", "Packages were not added",
            CheckIfPackagesWereAdded, false);
        ProcessTestStep(results, "Scripting symbols were added", "Scripting symbols were added with warnings",
            "Scripting symbols were not added", CheckIfScriptingSymbolsWereAdded, false);
        ProcessTestStep(results, "Configs were loaded", "Configs were loaded with warnings", "Configs were not loaded",
            CheckIfConfigsWereLoaded, true);
        ProcessTestStep(results, "Packages were initialised", "Packages were initialised with warnings",
            "Packages were not initialised", CheckIfPackagesInitialised, false);
        results[0] = new IntegrationTestResult(name, GetGlobalResult(results.Skip(1)));
        return results;
    }

    public virtual IntegrationTestResult.Result CheckIfPackagesWereAdded() => IntegrationTestResult.Result.Succeeded;

    public virtual IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded() => IntegrationTestResult.Result.Succeeded;

    public virtual IntegrationTestResult.Result CheckIfConfigsWereLoaded() => IntegrationTestResult.Result.Succeeded;

    public virtual IntegrationTestResult.Result CheckIfPackagesInitialised() => IntegrationTestResult.Result.Succeeded;

    public bool IsSettingEnabled(string _argument) =>
        integration_data.data.Exists(_entry => _entry.argument == _argument && _entry.enabled);

    public void ProcessTestStep(
        List<IntegrationTestResult> _results, string _successText, string _warningText, string _failedText,
        Func<IntegrationTestResult.Result> _testFunc, bool _appendIds)
    {
        LastResultMessage = "";
        var result = _testFunc();
        var text = result switch
        {
            IntegrationTestResult.Result.Succeeded => _successText,
            IntegrationTestResult.Result.Warning => _warningText,
            _ => _failedText,
        };
        if (LastResultMessage.Length > 0) text += "\n" + LastResultMessage;
        if (_appendIds && network_ids.Count > 0) text += "\nInfo:\n" + string.Join("\n", network_ids);
        _results.Add(new IntegrationTestResult(text, result));
    }

    public List<IntegrationTestResult> GetScriptingSymbolsResults() =>
    [
        .. needed_scripting_symbols.Select(_symbol => new IntegrationTestResult(_symbol,
            scripting_define_symbols.Contains(_symbol) ? IntegrationTestResult.Result.Succeeded : IntegrationTestResult.Result.Failed)),
    ];

    /// <summary>
    /// Whether the program holds a type of that full name. One found stays found, so a run again of a failing test does not search every
    /// assembly again; one not found is looked for anew only once another assembly has loaded, which may bring it.
    /// </summary>
    protected static bool HasType(string _fullName)
    {
        if (foundTypes.ContainsKey(_fullName)) return true;

        var loaded = Volatile.Read(ref assembliesLoaded);
        if (missedTypes.TryGetValue(_fullName, out var missedWhen) && missedWhen == loaded) return false;

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetType(_fullName, false) is null) continue;
            foundTypes.TryAdd(_fullName, true);
            return true;
        }

        missedTypes[_fullName] = loaded;
        return false;
    }
}
