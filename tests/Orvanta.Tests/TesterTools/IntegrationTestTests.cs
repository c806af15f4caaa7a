/*
 * Checks the integration tests that the kit runs on a game: which ones the settings file yields,
 * what they report, how often they run again and what a run allocates. Single tests are given
 * settings through With and asked for their result lines, where the first line is the heading and
 * any reasons follow. The timing test puts the recording View in place of the console tab, while
 * the allocation test uses the real tab. Tests that need a running session go through FreshProcess
 * and play it frame by frame.
 */
using System.Reflection;
using System.Reflection.Emit;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.Tests.TesterTools;

public sealed class IntegrationTestTests
{
    private static readonly string shipped = File.ReadAllText(Path.Combine(ContentFiles.Root, IntegrationTestController.DATA_FILE));

    /// <summary>
    /// The order counts as well as the names, since the whole sequence is compared.
    /// </summary>
    [Fact]
    public void The_shipped_settings_run_the_built_in_tests_then_the_kit_s_own_but_not_the_demonstration()
    {
        var names = IntegrationTestController.GetTests(shipped).Select(static _test => _test.name);

        Assert.Equal(
        [
            "Compliant Test", "Default Packages Test", "Ad Services Test", "Advertising ID Test", "Android API Level Test",
            "RadoRovez", "ServerTime", "AssetDelivery", "Orva Ads", "Velmix",
        ], names);
    }

    [Fact]
    public void A_data_file_that_cannot_be_read_is_a_failed_row_and_no_file_is_no_test()
    {
        // The JSON breaks off in the middle of an entry. Reading it must not throw, but give one
        // test whose lines are failures, with the reason in the second line.
        var broken = IntegrationTestController.GetTests("{ \"data\": [ { \"argument\": ").Single().TestIntegration();

        Assert.All(broken, static _line => Assert.Equal(IntegrationTestResult.Result.Failed, _line.result));
        Assert.Contains("cannot be read", broken[1].text);
        Assert.Empty(IntegrationTestController.GetTests(null));
    }

    /// <summary>
    /// A pass is the heading alone, one line; a failure adds one line for the setting that is not
    /// allowed, which makes two. velmix_mediation is enabled in each case, so it must not cause a
    /// failure by itself.
    /// </summary>
    [Theory]
    [InlineData("velmix_mediation_inmobi", true)]
    [InlineData("velmix_mediation_applovin", true)]
    [InlineData("sfbx_consent", true)]
    [InlineData("velmix_mediation_admob", false)]
    public void The_compliance_test_fails_on_what_the_maker_s_own_games_may_not_carry(string _setting, bool _fails)
    {
        var outcome = With(new CompliantIntegrationTest(), ("velmix_mediation", true), (_setting, true)).TestIntegration();

        Assert.Equal(_fails ? "Compliant test failed" : "Compliant test passed", outcome[0].text);
        Assert.Equal(_fails ? 2 : 1, outcome.Count);
    }

    [Fact]
    public void Warnings_alone_do_not_fail_the_default_packages()
    {
        var outcome = With(new DefaultPackagesIntegrationTest(), ("orva_rovez", true)).TestIntegration();

        Assert.Equal(("Missing some default packages", IntegrationTestResult.Result.Warning), (outcome[0].text, outcome[0].result));
        Assert.Contains(outcome, static _line => _line is { text: "RadoRovez is added", result: IntegrationTestResult.Result.Succeeded });
    }

    /// <summary>
    /// The waits double after each failure, so runs fall at 5, 5 + 10 = 15 and 15 + 20 = 35
    /// seconds, and the next wait reaches past the 40 seconds played.
    /// </summary>
    [Fact]
    public void A_failing_test_runs_again_after_five_then_ten_then_twenty_seconds() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var view = new View();
        IntegrationTestController.FindView = () => view;
        var runner = new SceneObject("Runner").Spawn().Add(new IntegrationTestController());
        session.Play(1);
        // Replaces the tests the controller holds with a single one that is bound to fail, so that
        // each run adds one report and the retries go on.
        runner.integration_tests = [new IntegrationTest { name = "Missing", class_not_found = true }];

        var runs = new List<int>();
        for (var frame = 0; frame < 40 * Time.FRAMES_PER_SECOND; frame++)
        {
            var before = view.Reports.Count;
            session.Play(1);
            // One frame was played before the loop and this pass has played another, so frame + 2
            // frames have gone by; the whole-number division turns them into seconds.
            if (view.Reports.Count > before) runs.Add((frame + 2) / Time.FRAMES_PER_SECOND);
        }

        Assert.Equal([5, 15, 35], runs);
        Assert.Contains(view.Reports, static _report => _report[1].text == "Could not find test class");
        Assert.InRange(view.Timer, 0, 40);
    });

    /// <summary>
    /// The runs go on while the console is closed, a few times a minute: the rows of the hidden tab take each run's lines, but lay
    /// them out only once the tab shows. Laying them out cost each run five times what the tests themselves allocate.
    /// </summary>
    [Fact]
    public void A_run_while_the_console_is_closed_lays_out_no_rows_until_the_tab_shows() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        session.Play(1);
        var view = (ContentIntegrationTest)IntegrationTestController.FindView()!;
        var runner = new SceneObject("Runner").Spawn().Add(new IntegrationTestController());
        session.Play(1);
        // A first run before the measuring keeps one-time costs, such as filling caches, out of
        // both figures.
        runner.RunTests(view);
        // Measures the tests by themselves as a yardstick: a full run with the tab hidden may
        // allocate at most twice as much.
        var tests = Allocated(() =>
        {
            foreach (var test in runner.integration_tests) (test.TestIntegration(), test.GetScriptingSymbolsResults()).ToString();
        });
        var hidden = Allocated(() => runner.RunTests(view));
        Assert.InRange(hidden, 1, 2 * tests);
        Assert.All(view.Entries, static _row => Assert.Equal("", _row.text.Text));

        // The rows get their text only when the tab is visible and a frame has been played, so all
        // three calls must come before the checks.
        DebugConsole.instance!.Show();
        DebugConsole.instance.console.ShowCustomTab(view.Owner);
        session.Play(1);
        Assert.Equal(11, view.Entries.Count);
        Assert.All(view.Entries, static _row => Assert.Equal(_row.TestName, _row.text.Text));
        Assert.Contains(view.Entries, static _row => _row.TestName.Contains(">Compliant test passed<"));

        // Counts allocations of the calling thread only, so work on other threads does not disturb
        // the figure, and the action must do its work on this thread to be counted.
        static long Allocated(Action _run)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _run();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    /// <summary>
    /// A run again of a test that misses a kit's type does not search every assembly again for it, which cost each run tens of
    /// kilobytes, until another assembly has loaded; then it looks again, and finds a type that the new assembly brings.
    /// </summary>
    [Fact]
    public void A_missing_type_is_looked_for_again_only_once_another_assembly_has_loaded()
    {
        // The fresh GUID makes sure that no loaded assembly has the type and that no earlier
        // lookup has asked for it.
        var name = $"Late{Guid.NewGuid():N}.Kit";
        Assert.False(Finder.Has(name));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(Finder.Has(name));
        // The repeated lookup may not allocate a single byte, which rules out another walk through
        // the assemblies.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 0);

        // Defining a dynamic assembly loads it into the process, which has to renew the search.
        // The type can be found only after CreateType has finished it.
        var module = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName(name.Split('.')[0]), AssemblyBuilderAccess.Run).DefineDynamicModule("Kit");
        module.DefineType(name, TypeAttributes.Public).CreateType();
        Assert.True(Finder.Has(name));
    }

    /// <summary>
    /// Sets the data on the given test itself and returns the same instance, so the test sees these
    /// settings and no others.
    /// </summary>
    private static IntegrationTest With(IntegrationTest _test, params (string Argument, bool Enabled)[] _settings)
    {
        _test.integration_data = new IntegrationTestDataRoot
        {
            data = [.. _settings.Select(static _setting => new IntegrationTestData { argument = _setting.Argument, enabled = _setting.Enabled })],
        };
        return _test;
    }

    /// <summary>
    /// Opens the inherited HasType to the tests without an instance.
    /// </summary>
    private sealed class Finder : IntegrationTest
    {
        public static bool Has(string _fullName) => HasType(_fullName);
    }

    private sealed class View : IIntegrationTestView
    {
        public List<List<IntegrationTestResult>> Reports { get; } = [];
        public float Timer { get; private set; }
        public bool UpdateTestResult_State => true;

        public void UpdateTimer(float _seconds) => Timer = _seconds;

        public void UpdateTestResult(List<IntegrationTestResult> _results)
        {
            // The report on scripting symbols comes through the same method and is left out, so
            // that the number of reports grows with test runs only. The list must hold at least
            // one line.
            if (_results[0].text != "Scripting Define Symbols") Reports.Add(_results);
        }
    }
}
