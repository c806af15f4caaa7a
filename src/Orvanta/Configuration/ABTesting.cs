/*
 * Draws a test and a variant and keeps the choice in saved data. In a first run Init only marks
 * the state as initializing, and AssignTest draws once AppConfig has a document; in later runs
 * Init restores the saved choice and AssignTest does nothing. Init must therefore come before
 * AssignTest, or no draw is made.
 */
namespace Orvanta;

/// <summary>Puts a player into at most one A/B test, in their first run and for good.</summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;
    public const string KEY_AB_TEST_ID = "ab_test_id";
    public const string KEY_AB_TEST_VARIANT_ID = "ab_test_variant_id";
    public const string KEY_AB_TEST_VARIANT_PARAMETERS = "ab_test_variant_parameters";

    public static event Action<int>? OnStateChanged;

    public static int test_id { get; private set; }
    public static int variant_id { get; private set; }
    public static string? variant_parameters { get; private set; }

    public static int state
    {
        get;
        private set
        {
            // Handlers hear only real changes, and the field is set before the event, so they read
            // the new state.
            if (field == value) return;

            field = value;
            OnStateChanged?.Invoke(value);
        }
    }

    public static void Init()
    {
        if (SavedData.first_run)
        {
            state = STATE_INITIALIZING;
            return;
        }

        test_id = SavedData.GetInt(KEY_AB_TEST_ID);
        // An id of 0 means that no test was saved, and the state stays disabled.
        if (test_id == 0) return;

        variant_id = SavedData.GetInt(KEY_AB_TEST_VARIANT_ID);
        variant_parameters = SavedData.GetString(KEY_AB_TEST_VARIANT_PARAMETERS);
        state = STATE_ENABLED;
    }

    public static void AssignTest()
    {
        // The first draw leaves this state whatever its result, so a later document cannot draw
        // again.
        if (state != STATE_INITIALIZING) return;

        // Missing settings, a draw outside all shares and a test without variants all end here.
        if (DrawTest(AppConfig.settings?.ab_tests?.tests) is not { variants.Count: > 0 } test)
        {
            DisableTest();
            return;
        }

        var variant = test.variants[Rng.Range(0, test.variants.Count)];
        test_id = test.test_id;
        variant_id = variant.variant_id;
        variant_parameters = variant.parameters;
        SavedData.SetInt(KEY_AB_TEST_ID, test_id);
        SavedData.SetInt(KEY_AB_TEST_VARIANT_ID, variant_id);
        SavedData.SetString(KEY_AB_TEST_VARIANT_PARAMETERS, variant_parameters);
        // Set last, so that handlers of the state change find the ids and parameters in place.
        state = STATE_ENABLED;
        OrvaLogger.Log($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    public static void DisableTest() => state = STATE_DISABLED;

    /// <summary>A tester's choice of test and variant, in force at once and at the next start.</summary>
    public static void ForceTest(int _test_id, int _variant_id, string? _variant_parameters)
    {
        (variant_parameters, test_id, variant_id) = (_variant_parameters, _test_id, _variant_id);
        SavedData.SetInt(KEY_AB_TEST_ID, test_id);
        SavedData.SetInt(KEY_AB_TEST_VARIANT_ID, variant_id);
        SavedData.SetString(KEY_AB_TEST_VARIANT_PARAMETERS, variant_parameters);
    }

    /// <summary>
    /// Codes must match exactly: "US;DE" admits "DE" but not "de". "ALL" counts only as the whole
    /// string.
    /// </summary>
    public static bool CountriesStringHasCurrentCountry(string? _countries) =>
        !string.IsNullOrEmpty(_countries) && (_countries == "ALL" || _countries.Split(';').Contains(AppConfig.info?.country));

    private static AppConfigABTest? DrawTest(List<AppConfigABTest>? _tests)
    {
        if (_tests is null) return null;

        // One draw serves all the tests, whose shares are laid end to end. With shares 0.2 and
        // 0.3, a draw of 0.1 takes the first, 0.4 the second and 0.7 none. A test closed to the
        // player's country adds nothing to the sum, so the tests after it move down.
        var draw = Rng.Value;
        var share = 0.0;
        return _tests.Find(_test => CountriesStringHasCurrentCountry(_test.enabled_countries) && draw < (share += _test.percentage));
    }
}
