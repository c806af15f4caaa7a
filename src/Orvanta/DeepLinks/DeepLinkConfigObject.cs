namespace Orvanta.DeepLinking;

/// <summary>Which links may steer the game, platform by platform.</summary>
public sealed record DeepLinkConfigObject(List<PlatformDeepLinkData> platform_deep_link_data);
