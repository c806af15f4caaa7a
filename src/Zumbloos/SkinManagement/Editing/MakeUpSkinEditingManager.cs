using SkinManagement.MakeUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;

namespace Zumbloos.Customization.MakeUp;

/// <summary>The make-up being put on one creature type; only finished tools are saved as its face paint.</summary>
public sealed class MakeUpSkinEditingManager : MakeUpSkinEditingManagerBase<MakeUpType, MakeUpSlot, MakeUpSlotAttachment>
{
    public MakeUpSkinEditingManager(
        AnimalTypes _skinType,
        SkeletonView? _skeletonRenderer,
        Material _drawMaterial,
        IReadOnlyDictionary<MakeUpType, IReadOnlyList<IPaintArea<MakeUpSlot>>>? _makeUpAreas)
        : base(
            AdultSkinsManager.Instance.MakeUpSkinsManager,
            AdultSkinsManager.Instance.GetCustomizationSkin(_skinType.ToString()),
            _skinType.ToString(),
            _skeletonRenderer,
            _drawMaterial,
            _makeUpAreas) =>
        skinType = _skinType;

    private readonly AnimalTypes skinType;

    public AnimalTypes SkinType => skinType;

    public IReadOnlyDictionary<MakeUpType, string> GetSelectedItems() => SelectedItems;

    /// <summary>A tool still being painted has no tool of its name, so it never reaches the save; no make-up at all leaves no entry.</summary>
    public override void SaveSkinData()
    {
        var tools = GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools;
        var ids = SelectedItems.Values.Select(_name => tools.FirstOrDefault(_tool => _tool.ID == _name)?.ID).OfType<string>();
        CharactersSavedDataModule.Animals.SetAnimalFacePaint(skinType, [.. ids]);
    }
}
