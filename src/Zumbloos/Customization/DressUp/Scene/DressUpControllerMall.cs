using System.Diagnostics.CodeAnalysis;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.SelectionPanel;
using Zumbloos.Utilities;

namespace Zumbloos.Customization.DressUp;

/// <summary>
/// Dressing up in the mall's cabin: the scene waits for its pictures, the creature shows its wings until the interface comes on,
/// and going home leads back to the mall's dress-up corner, where the creature's show waits.
/// </summary>
public sealed class DressUpControllerMall : DressUpControllerBase, IAssetBundleLoader
{
    public const float LOADING_SCREEN_DELAY = 0.75f;

    // The creature's x at the narrowest and at the widest screen the layout was drawn for; the line goes on past them.
    public const float NARROW_ASPECT = 1.34f;
    public const float WIDE_ASPECT = 2.34f;
    public const float NARROW_CREATURE_X = -4.59f;
    public const float WIDE_CREATURE_X = -4.54f;

    private const float UI_DELAY = 2;
    private const float TAP_DELAY = 2;
    private const float HAPPY_DELAY = 0.3f;

    [SetsRequiredMembers]
    public DressUpControllerMall(DressUpStageTemplate.Stage _stage)
        : base(_stage)
    {
    }

    public override GameplayMilestone EnteredMilestone => GameplayMilestone.EnteredMallDressUp;

    public static float CreatureX(float _aspect) => MathHelper.Remap(_aspect, NARROW_ASPECT, WIDE_ASPECT, NARROW_CREATURE_X, WIDE_CREATURE_X);

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        base.OnStart();
    }

    public override void StartActivity(ZumblooSelectionData _zumblooSelectionData)
    {
        base.StartActivity(_zumblooSelectionData);
        dressUpAnimationsController.PlayWingIdle();
        CallLater(UI_DELAY, ShowUI);
        PlaceCreature();
        CallLater(TAP_DELAY, () => dressupAnimal.AnimalCollider.Enabled = true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, _delay: HAPPY_DELAY);
    }

    public override void OnHomeClick()
    {
        PlayJumpAnimation(false);
        base.OnHomeClick();
        LoadPreviousScene(LOADING_SCREEN_DELAY, true);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        PlaceCreature();
    }

    /// <summary>Once the mall has been visited, leaving here puts the dress-up cabin in the mall for good.</summary>
    public override void ClearAssets()
    {
        base.ClearAssets();
        if (WorldSavedDataModule.Areas.MallVisited) UnlockActivityToy(SpecialUnlockableItems.MallDressUpCabin);
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    private void PlaceCreature()
    {
        var aspect = (float)Screen.Size.X / Screen.Size.Y;
        dressupAnimal.Transform.LocalPosition = dressupAnimal.Transform.LocalPosition with { X = CreatureX(aspect) };
    }

    private void ShowUI()
    {
        ToggleUI(true);
        ShowHomeAndClothesRemoveButtons();
        dressUpAnimationsController.StartPlayIdles();
    }
}
