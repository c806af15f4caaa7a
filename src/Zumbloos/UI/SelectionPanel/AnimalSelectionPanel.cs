/*
 * Fills a grid with one cell per creature and frees skins when the panel hides. Initialize turns
 * spawn data into cell data and notes what to unload later; each cell's skin is fetched as the
 * cell is set up. A choice goes through the loading screen before the base class handles it.
 */
using SkinManagement.Extensions;
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.SkinManagement;
using Zumbloos.Transitions;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>Picks the grown creature to dress up or make up.</summary>
public class AnimalSelectionPanel : CharacterGridSelectionPanel<AnimalSelectionAnimal, ZumblooSelectionData>
{
    private const float MIN_PANEL_SCALE = 0.85f;
    private const float MAX_ASPECT = 4f / 3;
    private const float MIN_ASPECT = 11f / 9;

    public required PanelAnimationsData animationsData;
    public required Clip wingsAnimation;
    public required UiRect scrollParent;

    /// <summary>
    /// Hide may come before Initialize, and then there is nothing to unload.
    /// </summary>
    private bool initializeComplete;
    private bool unloadDressUpOnHide;
    private bool unloadMakeUpOnHide;

    public void Initialize(bool _unloadDressUpOnHide, bool _unloadMakeUpOnHide, IReadOnlyList<AnimalSpawnData> _characters)
    {
        FillPanel([.. _characters.Select(CreateData)]);
        unloadDressUpOnHide = _unloadDressUpOnHide;
        unloadMakeUpOnHide = _unloadMakeUpOnHide;
        initializeComplete = true;
    }

    public ZumblooSelectionData CreateData(AnimalSpawnData _spawnData) => new(animationsData, wingsAnimation, _spawnData.AnimalType);

    public void UpdateSelectionPanelScale(float _currentAspect)
    {
        if (_currentAspect >= MAX_ASPECT) return;
        // Shrinks evenly as the screen narrows: 4:3 gives 1 and 11:9 gives 0.85. Narrower screens
        // go on shrinking, so 10:9 gives 0.7.
        scrollParent.Scaled(Maths.Clamp01(1 - (1 - MIN_PANEL_SCALE) * (MAX_ASPECT - _currentAspect) / (MAX_ASPECT - MIN_ASPECT)));
    }

    public override void Hide()
    {
        base.Hide();
        if (initializeComplete) UnloadAnimalSkins();
    }

    protected override void InitializeCell(AnimalSelectionAnimal _characterElement, ZumblooSelectionData _data)
    {
        // Must precede the base call, which is handed the data with its skin already in it.
        _data.Skin = AdultSkinsManager.Instance.GetSkin(_data.AnimalType);
        base.InitializeCell(_characterElement, _data);
    }

    protected override void CharacterSelected(ZumblooSelectionData _selectionData)
    {
        // Cleared before the transition starts, so that an earlier choice no longer spares its
        // cell in UnloadAnimalSkins.
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        SceneTransitionController.Instance.ShowAndHideLoadingScreen(() => base.CharacterSelected(_selectionData));
    }

    private void UnloadAnimalSkins()
    {
        foreach (var cell in SelectionElements)
        {
            // The creature chosen for another scene keeps its skin, and a cell without one is
            // passed over.
            if (cell.Type != CharacterCache.SelectedAnimalForOtherScene && cell.SkeletonGraphic.Skeleton.Skin is not null)
            {
                cell.SkeletonGraphic.UnloadSkin();
            }
        }

        if (unloadDressUpOnHide) AdultSkinsManager.Instance.DressUpSkinsManager.UnloadItemsExcept([]);
        if (unloadMakeUpOnHide) AdultSkinsManager.Instance.MakeUpSkinsManager.UnloadItemsExcept([]);
    }
}
