/*
 * Declares what a room's contents can call on it: setting up toys and giftboxes, switching
 * interaction near an x, testing positions and adding coins.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Services.Tracking.Placements;

namespace Zumbloos.Hub.Rooms;

/// <summary>What toys, trash and gifts may ask of their room.</summary>
public interface IRoom
{
    void TryInitializeRoomInitialToys();

    void TryInitSpecialItemGiftbox(SpecialUnlockableItems _item, GiftboxType _giftbox, RoomAreas _area);

    void ToggleItemsInteractionAtPosition(bool _isEnabled, float _xPosition, float _range);

    /// <summary>
    /// The area is non-null whenever this returns true, so check the result first.
    /// </summary>
    bool IsInRestrictedArea(Vector3 _position, [NotNullWhen(true)] out RestrictedArea? _area);

    bool IsInValidPosition(Vector3 _position);

    void AddCoinsFromWorld(int _coins, Vector3 _pos, CoinsPlacement _placement);
}
