using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Paintings;

namespace Zumbloos.Hub.Toys;

/// <summary>What the rooms of the house add: their paintings.</summary>
public record HouseRoomUnlockableItemSettings : UnlockableItemSettingsBase
{
    [SetsRequiredMembers]
    public HouseRoomUnlockableItemSettings(UnlockableItemSettingsBase _room, PaintingHolder _paintingHolder) : base(_room) =>
        PaintingHolder = _paintingHolder;

    public PaintingHolder PaintingHolder { get; }
}
