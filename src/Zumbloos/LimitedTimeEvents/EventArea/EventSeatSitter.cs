using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;

namespace Zumbloos.LTE.HubControllers;

/// <summary>
/// How an event's seat toy holds the one who sits in it: still, sitting, kept at the seat and at the seat's size, a grown creature
/// wearing the toy's glasses; and how it lets go again, glasses off and free to move.
/// </summary>
public static class EventSeatSitter
{
    public static void Seat(CharacterBase _character, Transform _seat, ClothData? _glasses)
    {
        _character.DisableRagdoll();
        _character.PlayAnimation(_character.AnimationsList.AnimationsData?.Sit, true);
        _character.FollowComponent.StartFollowing(_seat, Vector3.Zero, true);
        _character.Scale = _seat.LocalScale;
        if (_character is AnimalBehaviour creature && _glasses is not null) creature.SpineHelper.SetCustomClothingSkin(_glasses, true);
    }

    public static void Release(CharacterBase _character, ClothData? _glasses)
    {
        if (_character is AnimalBehaviour creature && _glasses is not null) creature.SpineHelper.TryRemoveCustomClothingSkin(_glasses);
        _character.FollowComponent.StopFollowing();
    }
}
