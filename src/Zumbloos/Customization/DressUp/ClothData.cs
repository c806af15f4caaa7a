/*
 * Describes one item of clothing as init-only data: how it is unlocked, where it belongs and how
 * its icon and shadow are drawn. Category is derived from Type, and ListAssets joins the picture
 * with the attachment description of that type, so the type must be described in
 * SlotAttachmentsData.
 */
using SkinManagement.Clothes;
using SkinManagement.Data;
using Zumbloos.Data;

namespace Zumbloos.Customization.DressUp;

/// <summary>One wearable item.</summary>
public class ClothData : ClothDataBase<ClothType>, IUnlockableItem, IClothData
{
    /// <summary>The file that holds its pieces. See <see cref="ItemPictures"/>.</summary>
    public string Picture { get; init => field = ItemPictures.Checked(value); } = "";

    public CustomizationItemUnlockType UnlockType { get; init; }
    public ClothStyleType Style { get; init; }
    public DressUpType DressUpType { get; init; }
    public int Price { get; init; }
    public int Order { get; init; }
    public bool IncludeInOverWorldProgress { get; init; }
    public IReadOnlyList<GamesList> ActivityTypes { get; init; } = [];

    /// <summary>Without one, the whole picture serves.</summary>
    public AssetMetadata? Icon { get; init; }

    public int IconCustomMaxSize { get; init; } = 300;
    public float IconOffsetX { get; init; }
    public float IconYOffset { get; init; }
    public bool UseIconShadow { get; init; }
    public Vector2 ShadowOffset { get; init; }
    /// <summary>
    /// One rather than the struct's zero, which would shrink a shadow to nothing.
    /// </summary>
    public Vector2 ShadowScale { get; init; } = Vector2.One;
    public float ShadowRotation { get; init; }

    /// <summary>
    /// ClothButton loads and unloads the icon's texture by this path, so both calls must see the
    /// same value.
    /// </summary>
    public string IconPath => Icon?.Path ?? Picture;
    public ClothCategory Category => Type.ToClothCategory();

    protected override IReadOnlyList<SlotAssetMetadata> ListAssets() =>
        ItemPictures.Of(Picture, SlotAttachmentsData.Shared.ClothAttachments[Type]);
}
