using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys.Rewards;

/// <summary>Where a reward toy's rider is held while the toy moves: a pet on its own slot's point, anyone else on the seat.</summary>
internal static class RewardSeat
{
    public static void Follow(CharacterBase? _rider, ToySlotsController? _slots, Transform _seat)
    {
        if (_rider is null) return;
        var point = _rider is PetBehaviour && _slots?.TryGetCharacterSlot(_rider, out var slot) == true ? slot.SnapPosition : _seat;
        _rider.FollowComponent.StartFollowing(point);
    }
}
