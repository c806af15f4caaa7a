/*
 * Keeps the answers about age and consent in static properties and writes them to SavedData as
 * they are given. A game that wants to ask calls WaitForPrivacySettings before Init, which opens
 * the setters; without that call they return and change nothing. Init then applies the
 * configuration's overrides, lets stored answers replace them, and makes later calls to
 * WaitForPrivacySettings fail.
 */
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>What is known of the player's age and consent; until someone answers, the player is a child who consented to nothing.</summary>
public static class PrivacySettings
{
    public const string AGE_OVER_KIDS_PROTECTION_LIMIT_KEY = "age_over_kids_protection_limit";
    public const string GAVE_CONSENT_TO_COLLECT_DATA_KEY = "gave_consent_to_collect_data";
    public const string AGE_PRIVACY_KEY = "age_privacy";
    public const string PRIVACY_SETTINGS_COLLECTED_KEY = "privacy_settings_collected";

    private const int DEFAULT_AGE = 1;

    /// <summary>
    /// Set by WaitForPrivacySettings and not cleared again, so setters once opened keep working
    /// after Init.
    /// </summary>
    private static bool allowToChangePrivacySettings;
    private static bool privacySettingsInitialized;

    public static bool age_over_kids_protection_limit { get; private set; }
    public static bool consent_to_collect_data { get; private set; }
    public static int user_age { get; private set; } = DEFAULT_AGE;
    public static bool is_privacy_settings_collected { get; private set; }
    public static bool is_privacy_init_locked { get; private set; }
    public static bool ShowNativePrivacyPopup { get; private set; }

    /// <summary>
    /// Both switches must be on; as long as there is no configuration, nothing is overridden.
    /// </summary>
    private static bool IsAgeOverridden => AppConfig.settings is { override_privacy_comp: true, override_age_settings: true };
    private static bool IsConsentOverridden => AppConfig.settings is { override_privacy_comp: true, override_data_settings: true };

    public static void Init()
    {
        if (IsAgeOverridden)
        {
            age_over_kids_protection_limit = false;
            user_age = DEFAULT_AGE;
        }

        if (IsConsentOverridden) consent_to_collect_data = false;
        // Consent does not stand for a player who is not over the age limit. With the setters
        // open, the refusal is stored too, since the reads below would otherwise prefer a saved 1.
        if (!age_over_kids_protection_limit && consent_to_collect_data)
        {
            consent_to_collect_data = false;
            SetDataCollectionConsent(false);
        }

        // Read last, since a stored answer beats the overrides.
        age_over_kids_protection_limit = ReadFlag(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, age_over_kids_protection_limit);
        // Each value is its own default, so a missing key keeps what was decided above.
        consent_to_collect_data = ReadFlag(GAVE_CONSENT_TO_COLLECT_DATA_KEY, consent_to_collect_data);
        user_age = SavedData.GetInt(AGE_PRIVACY_KEY, user_age);
        is_privacy_settings_collected = ReadFlag(PRIVACY_SETTINGS_COLLECTED_KEY, is_privacy_settings_collected);
        privacySettingsInitialized = true;
    }

    /// <summary>Holds the adverts back and lets the setters work; too late once a configuration has been applied.</summary>
    public static void WaitForPrivacySettings(bool _lockPrivacyInit = false, bool _autoShowConsentPopup = false)
    {
        if (privacySettingsInitialized)
        {
            OrvaLogger.Log("PrivacySettings.WaitForPrivacySettings: Failed to initialize.");
            return;
        }

        is_privacy_init_locked = _lockPrivacyInit;
        ShowNativePrivacyPopup = _autoShowConsentPopup;
        allowToChangePrivacySettings = true;
        AdServices.state = AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS;
        OrvaLogger.Log("PrivacySettings.WaitForPrivacySettings: Initialized successfully!");
    }

    /// <summary>
    /// Lifts the lock alone; the advert state and the setters' permission stay as they are.
    /// </summary>
    public static void UnlockPrivacyInit() => is_privacy_init_locked = false;

    public static void SetAgeOverKidsProtectionLimit(bool _isOver)
    {
        if (!allowToChangePrivacySettings) return;

        // Under an override the answer is stored but the property keeps its value; the next Init
        // reads the stored answer.
        if (!IsAgeOverridden) age_over_kids_protection_limit = _isOver;
        // Being under the limit before any configuration is there settles the matter: no popup,
        // and the settings count as collected. That flag is set in memory only, unlike in
        // PrivacySettingsCollected.
        if (AppConfig.settings is null && !_isOver)
        {
            ShowNativePrivacyPopup = false;
            is_privacy_settings_collected = true;
        }

        SavedData.SetInt(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, _isOver ? 1 : 0);
        ContentAds.Refresh();
    }

    public static void SetDataCollectionConsent(bool _consent)
    {
        if (!allowToChangePrivacySettings) return;

        // As with the age, an overridden answer still reaches the store.
        if (!IsConsentOverridden) consent_to_collect_data = _consent;
        SavedData.SetInt(GAVE_CONSENT_TO_COLLECT_DATA_KEY, _consent ? 1 : 0);
        ContentAds.Refresh();
    }

    public static void SetUserAge(int _age)
    {
        if (!allowToChangePrivacySettings) return;

        if (!IsAgeOverridden) user_age = _age;
        SavedData.SetInt(AGE_PRIVACY_KEY, _age);
    }

    public static void PrivacySettingsCollected()
    {
        if (!allowToChangePrivacySettings) return;

        is_privacy_settings_collected = true;
        SavedData.SetInt(PRIVACY_SETTINGS_COLLECTED_KEY, 1);
    }

    /// <summary>
    /// The default travels as 1 or 0, and any stored number above zero reads as true.
    /// </summary>
    private static bool ReadFlag(string _key, bool _default) => SavedData.GetInt(_key, _default ? 1 : 0) > 0;
}
