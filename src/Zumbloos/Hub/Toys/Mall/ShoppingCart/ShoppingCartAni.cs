using Zumbloos.Animation;

namespace Zumbloos.Area.Mall;

/// <summary>One of the cart's clips, on the track that it was written for.</summary>
public sealed class ShoppingCartAni(Clip? _refAni) : SpineAniBase<CartAnimTracks>(_refAni, (CartAnimTracks)(_refAni?.Track ?? 0));
