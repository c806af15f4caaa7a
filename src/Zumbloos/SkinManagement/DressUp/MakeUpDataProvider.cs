/*
 * Finds a make-up tool by its ID in the global make-up catalogue and hands it back under its base
 * type.
 */
using SkinManagement;
using SkinManagement.Data;
using Zumbloos.Data;

namespace Zumbloos.SkinManagement.MakeUp;

/// <summary>Finds tools in the make-up catalogue.</summary>
public sealed class MakeUpDataProvider : DataProviderBase<MakeUpType>
{
    public override SkinItemDataBase<MakeUpType>? GetItemData(string _itemID) =>
        GlobalDataHolder.Instance.MakeUpCollectionSO.GetItem(_itemID);
}
