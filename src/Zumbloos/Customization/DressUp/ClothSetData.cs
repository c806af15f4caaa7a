/*
 * Describes an outfit by the IDs of its parts, which SetParts turns into items through the global
 * clothes catalogue.
 */
using SkinManagement.Data;
using Zumbloos.Data;

namespace Zumbloos.Customization.DressUp;

/// <summary>An outfit: items that are put on together.</summary>
public sealed class ClothSetData : IClothSetData
{
    public string ItemName { get; init; } = "";
    public IReadOnlyList<string> PartIds { get; init; } = [];
    public ClothStyleType Style { get; init; }
    public bool IsMinigameSet { get; init; }
    public AssetMetadata? Icon { get; init; }
    public float NotificationY { get; init; } = 60;
    public float MaxIconSize { get; init; }
    public int Order { get; init; }

    public string? IconPath => Icon?.Path;

    /// <summary>
    /// Resolved on the first read and then kept, in the order of PartIds. An unknown ID is logged
    /// by GetItem and left out, so the list can be shorter than PartIds.
    /// </summary>
    public IReadOnlyList<ClothData> SetParts =>
        field ??= [.. PartIds.Select(GlobalDataHolder.Instance.ClothesCollectionSO.GetItem).OfType<ClothData>()];
}
