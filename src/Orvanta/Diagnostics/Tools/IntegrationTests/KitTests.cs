/*
 * Checks that the build carries the packages, settings and permissions its account should have,
 * and that its kits have started. The account-wide tests and the API level test build their whole
 * result list in TestIntegration; the kit tests mostly override single steps and leave the list to
 * the base class. In each list the first result is the header, and the runner reads only that one
 * to decide whether a test failed. The runner keeps the same objects from run to run, so the steps
 * assign their lists afresh instead of adding to them. The data file names the kit tests by full
 * class name, so renaming a class or its namespace must be matched there.
 */
using Orvanta.RadoRovezPackage;
using Orvanta.ServerTimePackage;
using static Orvanta.IntegrationTestResult.Result;

namespace Orvanta;

/// <summary>The publishing rules of the build's account for the mediation adapters and the consent module.</summary>
public sealed class CompliantIntegrationTest : IntegrationTest
{
    public CompliantIntegrationTest() => name = "Compliant Test";

    /// <summary>This build runs on a desktop; the rules for the other mobile platform never apply.</summary>
    public static bool IsIOS { get; set; }

    /// <summary>
    /// The adapter rules count only while the mediation kit itself is enabled; the consent rule
    /// below stands outside that block and applies either way. Each broken rule adds its own line,
    /// so one run reports them all.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        var account = AppConfig.account;
        var lines = new List<IntegrationTestResult>();
        if (IsSettingEnabled("velmix_mediation"))
        {
            // Account 3 passes whatever IsIOS says, account 0 only when it is true. Account 0 with
            // IsIOS false gets the line, and so do accounts 1 and 2.
            if (IsSettingEnabled("velmix_mediation_pangle") && account != 3 && !(account == 0 && IsIOS))
            {
                lines.Add(new("The Pangle adapter is allowed only on the sister studio's games and on our own iOS games", Failed));
            }

            // The reverse of the other adapter rules: only account 0 is refused, where the
            // Facebook and AppLovin rules refuse everyone but account 3.
            if (IsSettingEnabled("velmix_mediation_inmobi") && account == 0)
            {
                lines.Add(new("The InMobi adapter is allowed only on accounts other than our own", Failed));
            }

            if (IsSettingEnabled("velmix_mediation_facebook") && account != 3)
            {
                lines.Add(new("The Facebook adapter may be enabled only on the sister studio's games", Failed));
            }

            if (IsSettingEnabled("velmix_mediation_applovin") && account != 3)
            {
                lines.Add(new("The AppLovin adapter may be enabled only on the sister studio's games", Failed));
            }
        }

        if (IsSettingEnabled("sfbx_consent") && account == 0) lines.Add(new("SFBX Consent should not be added to Orvanta games", Failed));
        // The header is chosen after the rules have run, because a failing line further down would
        // not by itself make the runner count the test as failed.
        return [lines.Count > 0 ? new("Compliant test failed", Failed) : new("Compliant test passed", Succeeded), .. lines];
    }
}

/// <summary>Whether the packages that every game of the account should carry are in.</summary>
public sealed class DefaultPackagesIntegrationTest : IntegrationTest
{
    public DefaultPackagesIntegrationTest() => name = "Default Packages Test";

    /// <summary>
    /// A missing package is only a Warning, so it cannot stop the runner from finishing. The one
    /// line here that can be Failed is the engine's analytics on an account other than 3.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        var lines = new List<IntegrationTestResult>
        {
            Line("attribution_kit", "The attribution kit's package is added", "The attribution kit's package is not added"),
            Line("analytics_kit", "The analytics kit is added", "The analytics kit's package is not added"),
        };
        // Without this setting no line is added at all: its absence is neither praised nor
        // reported, unlike the packages checked through Line.
        if (IsSettingEnabled("engine_analytics"))
        {
            lines.Add(AppConfig.account == 3
                ? new("The engine's analytics is added for the sister studio on a kids' game", Succeeded)
                : new("The engine's analytics is enabled on another account for a kids' game", Failed));
        }

        lines.Add(Line("orva_rovez", "RadoRovez is added", "RadoRovez is not added"));
        lines.Add(Line("velmix_mediation_superawesome", "SuperAwesome is added through the mediation kit",
            "SuperAwesome is not added through the mediation kit"));
        lines.Add(Line("velmix_mediation_kidoz", "Kidoz is added through the mediation kit", "Kidoz is not added through the mediation kit"));
        // The overall result must be taken once the last line is in, since both the header's text
        // and its state come from it.
        var result = GetGlobalResult(lines);
        var header = result switch
        {
            Failed => "Missing required packages",
            Warning => "Missing some default packages",
            _ => "All default packages are added",
        };
        return [new(header, result), .. lines];
    }

    private IntegrationTestResult Line(string _setting, string _added, string _missing) =>
        IsSettingEnabled(_setting) ? new(_added, Succeeded) : new(_missing, Warning);
}

/// <summary>The advertising-id option and permission: wanted on the sister studio's games only.</summary>
public sealed class AdvertisingIDIntegrationTest : IntegrationTest
{
    public const string PERMISSION = "com.google.android.gms.permission.AD_ID";

    public AdvertisingIDIntegrationTest() => name = "Advertising ID Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        // Both checks compare against this one flag, so the setting and the permission must each
        // be on for account 3 and off for the others. With no OrvaTools instance the comparison
        // with true gives false, and the permission counts as undeclared.
        var sister = AppConfig.account == 3;
        var lines = new List<IntegrationTestResult>
        {
            TestWithGeneratorSettings(sister, IsSettingEnabled("advertising_id")),
            TestWithAndroidManifest(sister, OrvaTools.instance?.ContainsDataInPackage(PERMISSION) == true),
        };
        return [new(name, GetGlobalResult(lines)), .. lines];
    }

    /// <summary>
    /// The first arm takes both matching pairs, on and wanted or off and unwanted. That leaves two
    /// cases: wanted but off is a Warning, and the last arm is unwanted but on, which is Failed.
    /// The order of the arms matters, as the last one would match anything.
    /// </summary>
    private static IntegrationTestResult TestWithGeneratorSettings(bool _sister, bool _enabled) => (_sister, _enabled) switch
    {
        _ when _sister == _enabled => new("Advertising ID setting is set correctly in Generator settings", Succeeded),
        (true, false) => new("Enable the Advertising ID setting in Generator settings for the sister studio's games", Warning),
        _ => new("Advertising ID setting should be disabled in Generator settings", Failed),
    };

    /// <summary>
    /// Same scheme as for the setting: a missing permission on account 3 only warns, while a
    /// permission present on another account fails.
    /// </summary>
    private static IntegrationTestResult TestWithAndroidManifest(bool _sister, bool _declared) => (_sister, _declared) switch
    {
        _ when _sister == _declared => new("AD_ID permission is set correctly in Android Manifest settings", Succeeded),
        (true, false) => new("Add the AD_ID permission to the Android Manifest for the sister studio's games", Warning),
        _ => new("AD_ID permission should not be present in Android Manifest", Failed),
    };
}

/// <summary>The build's target level must be one the stores accept.</summary>
public sealed class AndroidApiLevelTest : IntegrationTest
{
    /// <summary>
    /// Kept as text because the level is turned into a string before the lookup: 36 becomes "36"
    /// and matches, 35 does not. The failure message joins the same list, so a new level needs
    /// adding only here.
    /// </summary>
    public static readonly IReadOnlyList<string> ALLOWED_VERSIONS = ["36"];

    public AndroidApiLevelTest() => name = "Android API Level Test";

    public static int TargetLevel { get; set; } = BuildSymbols.ANDROID_API_LEVEL;

    public override List<IntegrationTestResult> TestIntegration() =>
        ALLOWED_VERSIONS.Contains($"{TargetLevel}")
            ? [new($"Android API Level {TargetLevel}", Succeeded)]
            : [new($"Android SDK API (Current: {TargetLevel}) must be one of these: {string.Join(", ", ALLOWED_VERSIONS)}", Failed)];
}

public sealed class AnalyticsKitTest : IntegrationTest
{
    public AnalyticsKitTest()
    {
        name = "Analytics Kit";
        needed_scripting_symbols = ["GEN_ANALYTICS_KIT"];
    }

    /// <summary>
    /// Both types must be found. They are named as strings, so the compiler will not notice when
    /// one of these classes is renamed or moved.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesWereAdded() =>
        HasType("Orvanta.AnalyticsKitWrapper") && HasType("Orvanta.LocalEventKit") ? Succeeded : Failed;

    public override IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = ["GEN_ANALYTICS_KIT"];
        return Succeeded;
    }

    /// <summary>
    /// The kit may still be starting when the first run comes. The runner then tries again after a
    /// longer pause, so an early Failed can turn into a pass without a restart.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => AnalyticsKitWrapper.is_initialized ? Succeeded : Failed;
}

public sealed class AttributionTest : IntegrationTest
{
    public AttributionTest()
    {
        name = "Attribution Kit";
        needed_scripting_symbols = ["GEN_ATTRIBUTION_KIT"];
    }

    /// <summary>
    /// Runs the base class's steps first and then adds a line for the account, which must be 0, 1
    /// or 2; account 3 fails even when the kit itself works.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        var results = base.TestIntegration();
        var account = AppConfig.account;
        var line = new IntegrationTestResult(
            $"Package added to {BuildSymbols.AccountName(account)} game", account is >= 0 and <= 2 ? Succeeded : Failed);
        results.Add(line);
        // The base class set the header before the account line existed, so it is corrected here.
        // Anything short of Succeeded becomes Failed, which means that a Warning from the base
        // steps also makes the runner repeat.
        if (results[0].result != Succeeded || line.result != Succeeded) results[0] = results[0] with { result = Failed };
        return results;
    }

    public override IntegrationTestResult.Result CheckIfPackagesWereAdded() =>
        HasType("Orvanta.AttributionKitWrapper") && HasType("Orvanta.LocalEventKit") ? Succeeded : Failed;

    public override IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = ["GEN_ATTRIBUTION_KIT"];
        return Succeeded;
    }

    /// <summary>
    /// Needs both the key and the secret; missing settings read as null and fail the same way. Only
    /// the key goes on into network_ids, the secret is just checked for presence.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfConfigsWereLoaded()
    {
        var key = AppConfig.settings?.attribution_api_key;
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(AppConfig.settings?.attribution_api_secret)) return Failed;

        network_ids = [key];
        return Succeeded;
    }

    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => AttributionKitWrapper.is_initialized ? Succeeded : Failed;
}

/// <summary>
/// Leaves the package and config steps to the base class and answers only for the symbol and the
/// start of the wrapper.
/// </summary>
public sealed class RadoRovezTest : IntegrationTest
{
    public RadoRovezTest()
    {
        name = "RadoRovez";
        needed_scripting_symbols = ["GEN_ORVA_ROVEZ"];
    }

    public override IntegrationTestResult.Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = ["GEN_ORVA_ROVEZ"];
        return Succeeded;
    }

    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => RadoRovezWrapper.IsInitialized ? Succeeded : Failed;
}

public sealed class ServerTimeTest : IntegrationTest
{
    public ServerTimeTest() => name = "ServerTime";

    /// <summary>
    /// Judges by where the time came from: the server is a pass, a cached time a Warning, and any
    /// other source Failed.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => ServerTime.TimeSource switch
    {
        TimeSource.Server => Succeeded,
        TimeSource.Cached => Warning,
        _ => Failed,
    };
}

/// <summary>Shows only that the asset-delivery module is in the build.</summary>
public sealed class AssetDeliveryTest : IntegrationTest
{
    /// <summary>
    /// Only the name is set; the steps are all the base class's own.
    /// </summary>
    public AssetDeliveryTest() => name = "AssetDelivery";
}

/// <summary>A demonstration of the framework: an error first, then a failure, then a pass.</summary>
public sealed class DummyTest : IntegrationTest
{
    public DummyTest()
    {
        name = "Dummy Test";
        scripting_define_symbols = ["GEN_DEBUG"];
        needed_scripting_symbols = ["GEN_DEBUG"];
    }

    /// <summary>
    /// The exception is not caught here: it leaves TestIntegration, and the runner turns it into a
    /// Failed entry with the test's name and the error's text.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesWereAdded() =>
        Time.Now < 10 ? throw new InvalidOperationException("Test exception") : Succeeded;

    public override IntegrationTestResult.Result CheckIfConfigsWereLoaded()
    {
        network_ids = ["DEBUG KEY!"];
        return Succeeded;
    }

    /// <summary>
    /// With the results tab up from the start, the runner's pauses of 5, 10 and 20 seconds put its
    /// runs near 5, 15 and 35 seconds. The first throws above, the second fails here, and the third
    /// passes.
    /// </summary>
    public override IntegrationTestResult.Result CheckIfPackagesInitialised() => Time.Now > 25 ? Succeeded : Failed;
}
