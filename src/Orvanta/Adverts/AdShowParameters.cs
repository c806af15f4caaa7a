namespace Orvanta;

/// <summary>Asks for an advert on a surface in the game's world, rather than on the whole screen.</summary>
public sealed record AdShowParameters(InGameAdUnit? in_game_ad_unit);
