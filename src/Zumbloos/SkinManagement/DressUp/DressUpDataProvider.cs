/*
 * Looks a cloth up by its ID in the global clothes catalogue; the base-typed lookup goes through
 * the typed one, so both answer alike.
 */
using SkinManagement;
using SkinManagement.Data;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data;

namespace Zumbloos.SkinManagement.DressUp;

/// <summary>Finds items in the clothes catalogue.</summary>
public sealed class DressUpDataProvider : DataProviderBase<ClothType>
{
    public override SkinItemDataBase<ClothType>? GetItemData(string _itemID) => GetClothData(_itemID);

    public ClothData? GetClothData(string _itemID) => GlobalDataHolder.Instance.ClothesCollectionSO.GetItem(_itemID);
}
