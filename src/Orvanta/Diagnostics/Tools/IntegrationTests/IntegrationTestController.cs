using Newtonsoft.Json;
using Orvanta.Utils;
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>Runs the kit's self-tests again and again, each pause twice the last, until a run ends without a failure.</summary>
public sealed class IntegrationTestController : Component
{
    public const string DATA_FILE = "Orvanta/integration_tests.json";

    /// <summary>The tests that the data file may name, by their full class names.</summary>
    private static readonly Dictionary<string, Func<IntegrationTest>> testKinds = new()
    {
        [typeof(AnalyticsKitTest).FullName!] = static () => new AnalyticsKitTest(),
        [typeof(AttributionTest).FullName!] = static () => new AttributionTest(),
        [typeof(RadoRovezTest).FullName!] = static () => new RadoRovezTest(),
        [typeof(ServerTimeTest).FullName!] = static () => new ServerTimeTest(),
        [typeof(AssetDeliveryTest).FullName!] = static () => new AssetDeliveryTest(),
        [typeof(DummyTest).FullName!] = static () => new DummyTest(),
        [typeof(VelmixTest).FullName!] = static () => new VelmixTest(),
        [typeof(OrvaAdsTest).FullName!] = static () => new OrvaAdsTest(),
    };

    public List<IntegrationTest> integration_tests = [];
    public float timer = 5;
    public float next_timer = 10;
    public bool all_tests_passed;

    private bool listBuilt;

    /// <summary>Where the results are shown; none until the console has made its tab.</summary>
    public static Func<IIntegrationTestView?> FindView { get; set; } = static () => ContentIntegrationTestHub.View;

    /// <summary>The tests of a data file's text, or none without a file; a file that cannot be read is one failing test.</summary>
    public static List<IntegrationTest> GetTests(string? _json)
    {
        if (_json is null)
        {
            OrvaLogger.Log("No test integration data file found!");
            return [];
        }

        IntegrationTestDataRoot data;
        try
        {
            data = JsonConvert.DeserializeObject<IntegrationTestDataRoot>(_json) ?? throw new JsonException("The file is empty");
        }
        catch (JsonException error)
        {
            return [new UnreadableDataTest(error.Message)];
        }

        List<IntegrationTest> tests =
        [
            new CompliantIntegrationTest(), new DefaultPackagesIntegrationTest(), new AdServicesIntegrationTest(),
            new AdvertisingIDIntegrationTest(), new AndroidApiLevelTest(),
        ];
        foreach (var entry in data.data)
        {
            if (!entry.enabled || string.IsNullOrEmpty(entry.test_class)) continue;

            tests.Add(testKinds.TryGetValue(entry.test_class, out var create)
                ? create()
                : new IntegrationTest { name = entry.test_class, class_not_found = true });
        }

        foreach (var test in tests) test.integration_data = data;
        return tests;
    }

    protected override void Update()
    {
        if (!listBuilt)
        {
            listBuilt = true;
            integration_tests = GetTests(ContentFiles.Exists(DATA_FILE) ? ContentFiles.ReadText(DATA_FILE) : null);
        }

        if (all_tests_passed || FindView() is not { UpdateTestResult_State: true } view) return;

        timer -= TimeUtils.CappedUnscaledDeltaTime;
        view.UpdateTimer(timer);
        if (timer >= 0) return;

        RunTests(view);
    }

    public void RunTests(IIntegrationTestView _view)
    {
        all_tests_passed = true;
        timer = next_timer;
        next_timer *= 2;
        var symbols = new List<IntegrationTestResult> { new("Scripting Define Symbols", IntegrationTestResult.Result.Succeeded) };
        foreach (var test in integration_tests)
        {
            try
            {
                var results = test.TestIntegration();
                if (results[0].result == IntegrationTestResult.Result.Failed) all_tests_passed = false;
                _view.UpdateTestResult(results);
                symbols.AddRange(test.GetScriptingSymbolsResults());
            }
            catch (Exception error)
            {
                all_tests_passed = false;
                _view.UpdateTestResult(
                [
                    new(test.name is { Length: > 0 } name ? name : "Failed test", IntegrationTestResult.Result.Failed),
                    new(error.ToString(), IntegrationTestResult.Result.Failed),
                ]);
            }
        }

        if (symbols.Skip(1).Any(static _line => _line.result == IntegrationTestResult.Result.Failed))
        {
            symbols[0] = symbols[0] with { result = IntegrationTestResult.Result.Failed };
        }

        _view.UpdateTestResult(symbols);
        if (!all_tests_passed) return;

        timer = -1;
        _view.UpdateTimer(-1);
    }

    /// <summary>Stands for a data file that is there but cannot be read, so that the runs report it instead of passing.</summary>
    private sealed class UnreadableDataTest : IntegrationTest
    {
        private readonly string error;

        public UnreadableDataTest(string _error) => (name, error) = ("Integration test data", _error);

        public override List<IntegrationTestResult> TestIntegration() =>
            [new(name, IntegrationTestResult.Result.Failed), new($"The data file cannot be read: {error}", IntegrationTestResult.Result.Failed)];
    }
}

/// <summary>What the runner needs of the console's integration-test tab.</summary>
public interface IIntegrationTestView
{
    bool UpdateTestResult_State { get; }

    void UpdateTimer(float _seconds);

    void UpdateTestResult(List<IntegrationTestResult> _results);
}

/// <summary>Where the console's integration-test tab makes itself known once it exists.</summary>
public static class ContentIntegrationTestHub
{
    public static IIntegrationTestView? View { get; set; }
}
