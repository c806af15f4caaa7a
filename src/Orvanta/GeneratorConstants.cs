/*
 * Strings fixed at compile time that identify this build; as constants they are copied into any
 * assembly using them, which must be rebuilt after a change.
 */
namespace Orvanta;

/// <summary>What the maker's services know this build by.</summary>
public static class GeneratorConstants
{
    public const string PRODUCTION_APP_ID = "1416";
    public const string APP_ID = "855";
    public const string SHARED_DATA_NAME = "";
    public const string GENERATOR_NAME = "production";
    public const string GENERATOR_VERSION = "old";
    public const string BUNDLE_ID = "com.orvanta.zumbloos.free";
    public const string ANDROID_SDK_VERSION = "36";
}
