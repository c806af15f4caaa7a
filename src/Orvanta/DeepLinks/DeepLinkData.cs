namespace Orvanta.DeepLinking;

/// <summary>One link that may steer the game.</summary>
public sealed record DeepLinkData(bool enabled, string scheme, string authority, string route)
{
    public bool Matches(Uri _link) =>
        scheme.ToLowerInvariant() == _link.Scheme && authority.ToLowerInvariant() == _link.Authority && _link.HasRoute(route);
}
