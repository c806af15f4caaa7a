/*
 * Filled once by RadoRovezWrapper.DescribeSender and written out by RadoRovezEvent.ToJson for each
 * event it is attached to. The members are required and init-only, so a changed value needs a new
 * instance; null members are left out of the JSON.
 */
namespace Orvanta.RadoRovezPackage;

/// <summary>What every event of a run says about the user, the device and the build.</summary>
public sealed record EventSender
{
    public required long userID { get; init; }
    public required string installTimeStamp { get; init; }
    public required int sessionNumber { get; init; }
    public required string appID { get; init; }
    public required int appVersionCode { get; init; }
    public required string? country { get; init; }
    public required int platform { get; init; }
    public required int majorVersion { get; init; }
    public required int minorVersion { get; init; }
    public required string? deviceID { get; init; }
    public required DeviceType deviceType { get; init; }
    public required InstallRefererData? installSource { get; init; }
    public required int? abTestId { get; init; }
    public required int? abTestVariantId { get; init; }
}
