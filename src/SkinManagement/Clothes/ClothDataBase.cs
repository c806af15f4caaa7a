/*
 * Stores the clothing type of an item, which only its initialization can set.
 */
using SkinManagement.Data;

namespace SkinManagement.Clothes;

/// <summary>One item of clothing.</summary>
public abstract class ClothDataBase<TClothType> : SkinItemDataBase<TClothType> where TClothType : struct, Enum
{
    public override TClothType Type { get; init; }
}
