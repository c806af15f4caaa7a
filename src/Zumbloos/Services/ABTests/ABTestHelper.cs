/*
 * Compares the single state, test id and variant that the A/B testing library holds with the
 * game's own ids, so at most one of the game's tests can be active at a time.
 */
using Assignment = Orvanta.ABTesting;

namespace Zumbloos.Utilities.ABTesting;

/// <summary>Tells the game which A/B test, and which variant of it, the player is in.</summary>
public static class ABTestHelper
{
    public const int QUICK_ACTION_VARIANT_A_NONE = 1;
    public const int QUICK_ACTION_VARIANT_B_LEFT = 2;
    public const int QUICK_ACTION_VARIANT_C_RIGHT = 3;

    public static bool IsTestActive(ABTest _test) => Assignment.state == Assignment.STATE_ENABLED && Assignment.test_id == (int)_test;

    public static bool TryGetTestVariant(ABTest _test, out int _variant)
    {
        // Zero stands for no active test; the quick-action variants start at 1.
        _variant = IsTestActive(_test) ? Assignment.variant_id : 0;
        return IsTestActive(_test);
    }

    public static bool TryGetQuickActionButtonVariant(out int _variant) => TryGetTestVariant(ABTest.QuickActionButtonVariant, out _variant);
}
