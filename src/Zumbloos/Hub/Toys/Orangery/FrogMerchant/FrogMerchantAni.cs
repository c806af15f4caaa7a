using Zumbloos.Animation;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>One of the frog's clips, on the track that it was written for.</summary>
public sealed class FrogMerchantAni(Clip? _refAni) : SpineAniBase<FrogsAnimationTrack>(_refAni, (FrogsAnimationTrack)(_refAni?.Track ?? 0));
