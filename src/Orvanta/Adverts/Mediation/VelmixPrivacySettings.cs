namespace Orvanta.VelmixMediation;

/// <summary>The kit's content ratings of the mediated network that takes one.</summary>
public enum AdmobContentRating
{
    ContentRating_G = 0,
    ContentRating_PG = 1,
    ContentRating_T = 2,
    ContentRating_MA = 3,
}

/// <summary>
/// Write-only switches that carry the player's privacy answers to the kit: three of the kit's own, the others metadata keys
/// that the kit hands to each mediated network. Booleans are written "true" or "false" unless a key wants "1" or "0".
/// </summary>
public static class VelmixPrivacySettings
{
    /// <summary>The child-directed key of the network run by the engine's maker.</summary>
    public const string ENGINE_MAKER_ADS_COPPA_KEY = "Enginads_coppa";

    private static IVelmixKit Kit => VelmixKit.Current;

    public static bool ConsentToCollectData { set => Kit.SetConsent(value); }
    public static bool DoNotSell { set => Kit.SetDoNotSell(value); }
    public static bool IsChildDirected { set => Kit.SetChildDirected(value); }
    public static bool DeviceIdOptout { set => Meta("is_deviceid_optout", value); }
    public static bool AdMobFamilySelfCertifiedSDK { set => Meta("Google_Family_Self_Certified_SDKS", value); }
    public static bool AdMobChildDirected { set => Meta("AdMob_TFCD", value); }
    public static bool AdMobUnderAgeOfConsent { set => Meta("AdMob_TFUA", value); }
    public static bool ChartboostIsChildDirected { set => Meta("Chartboost_Coppa", value); }
    public static bool ApplovinAgeRestricedUser { set => Meta("AppLovin_AgeRestrictedUser", value); }
    public static bool EngineMakerAdsCoppa { set => Meta(ENGINE_MAKER_ADS_COPPA_KEY, value); }
    public static bool VungleCoppa { set => Meta("Vungle_coppa", value); }
    public static bool PangleCoppa { set => Kit.SetMetaData("Pangle_COPPA", value ? "1" : "0"); }
    public static bool InmobiAgeRestricted { set => Meta("InMobi_AgeRestricted", value); }
    public static bool FacebookCoppa { set => Meta("META_Mixed_Audience", value); }
    public static bool FacebookAdvertiserTrackingEnabled { set { } }
    public static List<string> FacebookDataProcessingOptions { set { } }

    public static AdmobContentRating AdmobContentRating
    {
        set
        {
            var text = value switch
            {
                AdmobContentRating.ContentRating_G => "MAX_AD_CONTENT_RATING_G",
                AdmobContentRating.ContentRating_PG => "MAX_AD_CONTENT_RATING_PG",
                AdmobContentRating.ContentRating_T => "MAX_AD_CONTENT_RATING_T",
                AdmobContentRating.ContentRating_MA => "MAX_AD_CONTENT_RATING_MA",
                _ => null,
            };
            if (text is not null) Kit.SetMetaData("AdMob_MaxContentRating", text);
        }
    }

    private static void Meta(string _key, bool _value) => Kit.SetMetaData(_key, _value ? "true" : "false");
}
