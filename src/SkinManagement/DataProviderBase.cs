using SkinManagement.Data;

namespace SkinManagement;

/// <summary>Finds the data of an item by its id.</summary>
public abstract class DataProviderBase<TItemType> where TItemType : struct, Enum
{
    public abstract SkinItemDataBase<TItemType>? GetItemData(string _itemID);
}
