/*
 * Control runs from RegisterAdService through SetData and Init to the kit's completion event.
 * SetData has to come before Init, which does nothing without an app key. The three advert objects
 * stay null until the completion handler builds them, and until then LoadAd marks adverts as
 * failed and ShowAd returns false. Calls to the kit go through VelmixKit.Current, read afresh each
 * time.
 */
using Orvanta.Utils.Debug;
using Orvanta.VelmixMediation;

namespace Orvanta;

/// <summary>
/// Makes the mediation kit one of the core's advert networks (id 7). It picks the kids' or the others' keys by the player's
/// age answer, starts the kit once with the privacy switches and a user segment in place, and hands each load and show to the
/// object of the advert's kind once the kit reports that it is ready.
/// </summary>
public sealed class VelmixWrapper : AdService
{
    private const SDKDebug.ServiceName DEBUG_NAME = SDKDebug.ServiceName.VelmixMediation;

    public VelmixWrapper() => service_id = SERVICE_VELMIX;

    public string appKey { get; private set; } = "";
    public string interstitalAdUnitKey { get; private set; } = "";
    public string rewardedAdUnitKey { get; private set; } = "";
    public string bannerAdUnitKey { get; private set; } = "";
    public InterstitialAd? interstitialAd { get; private set; }
    public RewardedAd? rewardedVideoAd { get; private set; }
    public BannerAd? bannerAd { get; private set; }

    private static IVelmixKit Kit => VelmixKit.Current;

    /// <summary>Runs once when the program loads, beside the own network's, before the core reads the configuration.</summary>
    public static void RegisterAdService() => AdServices.unintialized_ad_services.Add(new VelmixWrapper());

    public override void SetData(AppConfigAdNetwork _network)
    {
        base.SetData(_network);
        // Missing settings or a missing key end up as an empty text, not null. For a child with no
        // key1, appKey becomes "" even if key1_no_comp is filled, and Init then stops early.
        var settings = _network.settings ?? new AppConfigAdNetworkSettings();
        bool isChild = !PrivacySettings.age_over_kids_protection_limit;
        appKey = (isChild ? settings.key1 : settings.key1_no_comp) ?? "";
        interstitalAdUnitKey = (isChild ? settings.key2 : settings.key2_no_comp) ?? "";
        rewardedAdUnitKey = (isChild ? settings.key3 : settings.key3_no_comp) ?? "";
        // Comes from the kit settings, not the network's configuration, so it is the same for both
        // age groups.
        bannerAdUnitKey = KitSettings.Current.MediationBannerKey;
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(DEBUG_NAME);
        // Leaves before any handler is attached, so the advert objects stay null and every load
        // that gets past the state checks ends in the default branch.
        if (appKey.Length == 0) return;

        if (SDKDebug.IsServiceInTestMode(DEBUG_NAME))
        {
            Kit.SetMetaData("is_test_suite", "enable");
            Kit.ValidateIntegration();
        }

        // Attached before Kit.Init so that the answer to the start cannot be missed.
        Kit.InitializationCompleted += SdkInitializationCompletedEvent;
        Kit.InitializationFailed += SdkInitializationFailedEvent;
        SetPrivacyMetaData();
        UpdateUserSegment();
        SDKDebug.Log(DEBUG_NAME, $"Velmix Mediation: Initialized with app key: {appKey}");
        Kit.Init(appKey, null);
    }

    public override bool LoadAd(AdData _ad, AdPreferences _preferences)
    {
        // An advert that is not empty is refused untouched, so a load under way or already
        // finished is not disturbed.
        if (state == STATE_DISABLED || _ad.state != AdData.STATE_EMPTY) return false;
        try
        {
            switch (_ad.type)
            {
                case AdData.TYPE_INTERSTITIAL when interstitialAd is not null: return interstitialAd.LoadAd(_ad, _preferences);
                case AdData.TYPE_VIDEO when rewardedVideoAd is not null: return rewardedVideoAd.LoadAd(_ad, _preferences);
                case AdData.TYPE_BANNER when bannerAd is not null: return bannerAd.LoadAd(_ad, _preferences);
                // Reached by other advert types and also by the three known ones while their
                // object is null, because the when guard then fails.
                default:
                    _ad.SetFailedToLoad();
                    return false;
            }
        }
        catch (Exception error)
        {
            OrvaLogger.Log($"Velmix LoadAd exception: {error.Message}");
            return false;
        }
    }

    public override bool ShowAd(AdData _ad)
    {
        // The base result is ignored; what the caller gets is the advert object's answer, or false
        // where there is none.
        base.ShowAd(_ad);
        return _ad.type switch
        {
            AdData.TYPE_INTERSTITIAL => interstitialAd?.ShowAd(_ad) ?? false,
            AdData.TYPE_VIDEO => rewardedVideoAd?.ShowAd(_ad) ?? false,
            AdData.TYPE_BANNER => bannerAd?.ShowAd(_ad) ?? false,
            _ => false,
        };
    }

    public override void HideBannerAd()
    {
        SDKDebug.Log(DEBUG_NAME, "Velmix Mediation: Hide banner ad");
        bannerAd?.Hide();
    }

    public void TrackRadorovezAdLoadEvent(AdData? _ad, string? _loadFailReason)
    {
        if (_ad is null) return;
        // Success is read from the advert's state at this moment, so the state must be set before
        // this method is called.
        RadoRovezListener.TrackAdLoaded(_ad.load_time, _ad.state == AdData.STATE_LOADED, _loadFailReason, _ad.attempt, title, _ad.type);
    }

    /// <summary>Tells the kit and every mediated network whether the player is a child, has consented, and what adverts may show.</summary>
    public void SetPrivacyMetaData()
    {
        bool child = !PrivacySettings.age_over_kids_protection_limit;
        bool consent = PrivacySettings.consent_to_collect_data;
        // A child counts as not consenting whatever the stored answer. Child with consent gives
        // consent false and device id opt-out true; a non-child with consent gives true and false;
        // a non-child without consent gives false and true.
        VelmixPrivacySettings.ConsentToCollectData = !child && consent;
        VelmixPrivacySettings.DoNotSell = true;
        VelmixPrivacySettings.IsChildDirected = child;
        VelmixPrivacySettings.DeviceIdOptout = child || !consent;
        VelmixPrivacySettings.AdMobFamilySelfCertifiedSDK = child;
        VelmixPrivacySettings.AdMobChildDirected = child;
        VelmixPrivacySettings.AdMobUnderAgeOfConsent = child;
        VelmixPrivacySettings.ChartboostIsChildDirected = child;
        VelmixPrivacySettings.ApplovinAgeRestricedUser = child;
        // Written for a child only; for others no rating is sent from here.
        if (child) VelmixPrivacySettings.AdmobContentRating = AdmobContentRating.ContentRating_G;
        VelmixPrivacySettings.EngineMakerAdsCoppa = child;
        VelmixPrivacySettings.VungleCoppa = child;
        VelmixPrivacySettings.PangleCoppa = child;
        VelmixPrivacySettings.InmobiAgeRestricted = child;
        VelmixPrivacySettings.FacebookCoppa = child;
    }

    public void UpdateUserSegment()
    {
        var segment = new VelmixSegment { UserCreationDate = (long)SavedData.first_launch_timestamp };
        segment.SetCustom("newUser", SavedData.first_run ? "1" : "0");
        // The segment takes texts, so flags travel as "1" or "0". Session number 3 still gives
        // "1", and 4 gives "0".
        segment.SetCustom("under3SessionsUser", SavedData.session_num < 4 ? "1" : "0");
        Kit.SetSegment(segment);
    }

    private void SdkInitializationCompletedEvent(VelmixConfiguration _configuration)
    {
        SDKDebug.Log(DEBUG_NAME, "Velmix Mediation: Initialized");
        // The keys are read here, when the kit answers, and the objects exist before the state
        // turns enabled.
        interstitialAd = new InterstitialAd(interstitalAdUnitKey, this);
        rewardedVideoAd = new RewardedAd(rewardedAdUnitKey, this);
        bannerAd = new BannerAd(bannerAdUnitKey, this);
        state = STATE_ENABLED;
        if (SDKDebug.IsServiceInTestMode(DEBUG_NAME)) Kit.LaunchTestSuite();
    }

    /// <summary>
    /// Only logs; the state is not changed and the advert objects stay null.
    /// </summary>
    private void SdkInitializationFailedEvent(VelmixError _error) =>
        SDKDebug.LogFormattedString(DEBUG_NAME, $"Velmix Mediation: InitializationFailed: {_error}");
}
