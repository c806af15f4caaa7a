using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Data;

namespace SkinManagement.MakeUp;

/// <summary>
/// Edits a creature's make-up, and lets the player paint a new item on: the item first goes on as a passing paint skin whose main
/// attachments show its pictures through empty masks that the scene's paint areas fill, and once painted it is swapped for the
/// ordinary item. The masks and the passing materials are this manager's to free.
/// </summary>
public abstract class MakeUpSkinEditingManagerBase<TItemType, TSlotType, TSlotAttachment> : CustomizationSkinEditingManagerBase<TItemType>
    where TItemType : struct, Enum
    where TSlotType : struct, Enum
    where TSlotAttachment : MakeUpSlotAttachmentBase<TItemType, TSlotType>
{
    public const string REPLACE_TEXTURE_PROPERTY_NAME = MaskedMaterials.REPLACE_TEXTURE;
    public const string MASK_TEXTURE_PROPERTY_NAME = MaskedMaterials.MASK_TEXTURE;
    public const TextureFormat TEXTURE_FORMAT = TextureFormat.R8;

    /// <summary>
    /// Mask pixels to a unit of the picture they cover. The make-up scene's draw camera looks at an area a mask's height over 250
    /// units tall, so at this resolution a mask lies exactly over its picture.
    /// </summary>
    public const float MASK_PIXELS_PER_UNIT = 250;

    private readonly string replaceTex = REPLACE_TEXTURE_PROPERTY_NAME;
    private readonly string maskTex = MASK_TEXTURE_PROPERTY_NAME;
    private readonly Dictionary<FaceDirection, RenderTexture> maskTexturesCache = [];
    private readonly List<TextureMetaData> tempMaterialsData = [];
    private readonly List<RenderTexture> tempRenderTextures = [];
    private readonly Material drawMaterial;
    private readonly MakeUpSkinsManagerBase<TItemType, TSlotType, TSlotAttachment> customizationSkinsManager;
    private readonly IReadOnlyDictionary<TItemType, IReadOnlyList<IPaintArea<TSlotType>>>? paintAreas;

    protected MakeUpSkinEditingManagerBase(
        MakeUpSkinsManagerBase<TItemType, TSlotType, TSlotAttachment> _manager,
        Skin? _skin,
        string _skinType,
        SkeletonView? _skeletonRenderer,
        Material _drawMaterial,
        IReadOnlyDictionary<TItemType, IReadOnlyList<IPaintArea<TSlotType>>>? _makeUpAreas)
        : base(_manager, _skin, _skinType, _skeletonRenderer) =>
        (customizationSkinsManager, drawMaterial, paintAreas) = (_manager, _drawMaterial, _makeUpAreas);

    /// <summary>Called with each passing material as it is dropped; the owner of the scene destroys it.</summary>
    public event Action<Material>? OnMaterialDestroy;

    /// <summary>Without paint areas the manager keeps, removes and saves make-up but cannot paint.</summary>
    public bool CanPaint => paintAreas is not null;

    /// <summary>The masks and materials made for painting that are still waiting to be freed.</summary>
    public int TemporaryCount => tempMaterialsData.Count + tempRenderTextures.Count;

    /// <summary>Puts an item on for painting, under its apply name, in place of what the player wore of its type.</summary>
    public void ApplyMakeUpSkin(MakeUpDataBase<TItemType> _toolData)
    {
        if (!CanPaint)
        {
            Log.Error($"Make-up {_toolData.ID} cannot be painted on {SelectedSkin?.Name}: the editor has no paint areas.");
            return;
        }

        var displaced = AddNewItemAndGetRemovedItems(_toolData.ApplyToolName, _toolData.Type);
        if (SelectedSkin is { } skin) AddMakeUpForPaint(skin, _toolData, displaced);
    }

    /// <summary>Turns painted make-up into the worn item, and frees whatever the painting made.</summary>
    public void ReplaceApplyWithMakeUpSkin(MakeUpDataBase<TItemType> _itemData)
    {
        TryRemoveItem(_itemData.Type);
        AddItem(_itemData, out _);
        UnloadTempMaterials();
        UnloadRenderTextures();
    }

    public void AddMakeUpForPaint(Skin _skin, MakeUpDataBase<TItemType> _data, IReadOnlyDictionary<TItemType, string> _makeUpToRemove)
    {
        customizationSkinsManager.RemoveItemsBeforeAddingNew(_skin, _data.ApplyToolName, _makeUpToRemove);
        var paintSkin = customizationSkinsManager.CreateMakeUpSkinForPaint(_data, drawMaterial, SetPaintAreas);
        maskTexturesCache.Clear();
        if (paintSkin is null) Log.Error($"No paint skin could be made for make-up {_data.ID}.");
        else _skin.Add(paintSkin);
    }

    /// <summary>Wires one placeholder of the paint skin: a main one gets a new mask and hands it to its paint area.</summary>
    public void SetPaintAreas(
        TSlotAttachment _slotAttachment,
        SpineMakeUpAttachment<TSlotType> _attachmentInfo,
        SkinItemDataBase<TItemType> _data,
        SkinEntry _entry,
        Sprite _makeUpSprite,
        Material _tempMaterial,
        Skin _tempSkin,
        string _spritePath)
    {
        var textureName = _tempMaterial.MainTexture?.Name ?? _makeUpSprite.Name;
        if (_entry.Attachment is null)
        {
            Log.Error($"Slot {_attachmentInfo.SkinSlotName} not found in the paint skin {_tempSkin.Name}");
            return;
        }

        var side = _attachmentInfo.Side;
        var material = SkinsItemsCacheManagerBase<TItemType>.SetAttachment(_entry, _makeUpSprite, _tempMaterial, _tempSkin).Page!.Material;
        if (_slotAttachment.IsMainSlot(_attachmentInfo.SlotType))
        {
            var mask = MaskFor(side, _makeUpSprite, textureName);
            var area = paintAreas?.GetValueOrDefault(_data.Type)
                ?.FirstOrDefault(_area => _area.AreaSide.Equals(side) && _area.IsCorrectSlot(_attachmentInfo));
            if (area is null) Log.Error($"No paint area of {_data.Type} takes the {side} {_attachmentInfo.SlotType} of {_data.ID}.");
            else if (_slotAttachment.MakeUpApplyMode == MakeUpApplyMode.FadeIn) area.SetSpineTintMaterial(material, MakeUpApplyMode.FadeIn);
            else area.SetRenderTexture(mask, material, _slotAttachment.MakeUpApplyMode, side == FaceDirection.Left);
        }
        else
        {
            material.Properties.Set(replaceTex, _makeUpSprite);
            if (maskTexturesCache.TryGetValue(side, out var mask)) material.Properties.Set(maskTex, mask);
            else Log.Error($"The {side} {_attachmentInfo.SlotType} of {_data.ID} has no main placeholder to share a mask with.");

            // The rig draws the left side as the mirror of the right, over a mask painted the right way round.
            if (side == FaceDirection.Left) material.Properties.Set(MaskedMaterials.IS_FLIPPED, 1f);
        }

        tempMaterialsData.Add(new TextureMetaData(textureName, _tempMaterial.Name, _spritePath));
    }

    public void UnloadTempMaterials()
    {
        foreach (var material in tempMaterialsData)
        {
            MaterialsManager.Instance.TryUnloadMaterialAndRelatedTexture(material.TexturePath, material.MaterialName, OnMaterialDestroy);
        }

        tempMaterialsData.Clear();
    }

    public void UnloadRenderTextures()
    {
        foreach (var mask in tempRenderTextures) mask.Dispose();
        tempRenderTextures.Clear();
    }

    public override void SaveAndClearAssets()
    {
        base.SaveAndClearAssets();
        if (paintAreas is null) return;

        foreach (var areas in paintAreas.Values)
        {
            foreach (var area in areas) area.DestroyReadTexture();
        }

        UnloadTempMaterials();
        UnloadRenderTextures();
    }

    protected override void OnProcessAddNewAndRemoveOldItem(TItemType _newItemType, Dictionary<TItemType, string> _itemsToRemove)
    {
        if (customizationSkinsManager.OnProcessAddNewAndRemoveOldItem(_newItemType, MutableSelectedItems, out var removed))
        {
            _itemsToRemove[removed.Key] = removed.Value;
        }
    }

    // Every main placeholder of a side shows the one mask its area paints, so that whichever state the eye is in shows the paint;
    // only a picture of another size needs a mask of its own.
    private RenderTexture MaskFor(FaceDirection _side, Sprite _sprite, string _name)
    {
        var (width, height) = (Pixels(_sprite.Size.X), Pixels(_sprite.Size.Y));
        if (maskTexturesCache.TryGetValue(_side, out var shared) && shared.Width == width && shared.Height == height) return shared;

        var mask = new RenderTexture(width, height, TEXTURE_FORMAT) { Name = _name };
        maskTexturesCache[_side] = mask;
        tempRenderTextures.Add(mask);
        return mask;

        static int Pixels(float _units) => Math.Max(1, (int)MathF.Ceiling(_units * MASK_PIXELS_PER_UNIT));
    }
}
