namespace Orvanta.DeepLinking;

/// <summary>The links of one platform.</summary>
public sealed record PlatformDeepLinkData(bool enabled, string platform, List<DeepLinkData> deep_links);
