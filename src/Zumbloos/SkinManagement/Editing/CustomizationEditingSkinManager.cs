using SkinManagement.MakeUp;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;

namespace Zumbloos.SkinManagement;

/// <summary>
/// Holds the editors of the creature being dressed or made up, and lets the clothes chosen in the editor count as that creature
/// type's clothes while it is edited.
/// </summary>
public sealed class CustomizationEditingSkinManager : Component
{
    /// <summary>What the make-up paint materials are made from: the paint shows only where the mask has been painted.</summary>
    public Material drawMaterial = MaskedMaterials.ThroughMask;

    public DressUpSkinEditingManager? DressUpSkinsManager { get; set; }

    public MakeUpSkinEditingManager? MakeUpSkinsManager { get; set; }

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    /// <summary>Starts dressing a creature type on the skeleton that shows it.</summary>
    public void Initialize(AnimalTypes _skin, SkeletonView _skeletonRenderer)
    {
        Unsubscribe();
        MakeUpSkinsManager = new MakeUpSkinEditingManager(_skin, _skeletonRenderer, drawMaterial, null);
        DressUpSkinsManager = new DressUpSkinEditingManager(_skin, _skeletonRenderer);
        Subscribe();
    }

    /// <summary>Starts making a creature type up: its clothes come off the edited skin, while its saved clothes stay.</summary>
    public void InitializeMakeUpEditing(
        AnimalTypes _skin, SkeletonView _skeletonRenderer, IReadOnlyDictionary<MakeUpType, IReadOnlyList<IPaintArea<MakeUpSlot>>> _makeUpAreas)
    {
        Unsubscribe();
        MakeUpSkinsManager = new MakeUpSkinEditingManager(_skin, _skeletonRenderer, drawMaterial, _makeUpAreas);
        DressUpSkinsManager = new DressUpSkinEditingManager(_skin, _skeletonRenderer);
        Subscribe();

        // Only once the editor answers for this type do the ears, horns and hair that the clothes covered come back.
        DressUpSkinsManager.RemoveAllItems();
    }

    /// <summary>The clothes chosen in the editor, for the creature type being edited alone.</summary>
    public IReadOnlyList<string>? ProvideItems(string _characterType) =>
        DressUpSkinsManager is { } editor && editor.SkinType.ToString() == _characterType ? [.. editor.SelectedItems.Values] : null;

    /// <summary>Lets go of a paint material that is no longer shown; materials here hold nothing but their pictures.</summary>
    public static void OnMaterialDestroy(Material _material)
    {
        _material.MainTexture = null;
        _material.Properties.Clear();
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        Skins.ProvideTemporaryClothes -= ProvideItems;
        Skins.ProvideTemporaryClothes += ProvideItems;
        if (MakeUpSkinsManager is not { } makeUp) return;
        makeUp.OnMaterialDestroy -= OnMaterialDestroy;
        makeUp.OnMaterialDestroy += OnMaterialDestroy;
    }

    private void Unsubscribe()
    {
        Skins.ProvideTemporaryClothes -= ProvideItems;
        if (MakeUpSkinsManager is { } makeUp) makeUp.OnMaterialDestroy -= OnMaterialDestroy;
    }
}
