namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>The frog's four tracks: the colours and the moves of its lower half, then of its upper half.</summary>
public enum FrogsAnimationTrack
{
    ColorBottom = 0,
    ActionBottom = 1,
    ColorTop = 2,
    ActionTop = 3,
}
