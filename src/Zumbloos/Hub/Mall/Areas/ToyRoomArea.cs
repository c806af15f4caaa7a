using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Rooms.Gift;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>The pets' corner on the mall's right, behind the second star fence; it lies in shade until the fence opens.</summary>
public sealed class ToyRoomArea : MallLockedArea
{
    private const float AREA_FADE_DURATION = 1;

    /// <summary>The shade over the corner while it is fenced.</summary>
    public required SpriteRenderer areaFade;

    /// <summary>The screen that invites to the hidden-object game, where pets are won.</summary>
    public FindObjectMiniGameInviteController? findObjectMiniGameInvite;

    private FXReferenceData fxReferenceData = null!;

    public override int OpenedGiftBoxesRequirement => 8;

    public override MallStarFence FenceUnlockType => MallStarFence.Pets;

    public override CollectableRewardTag CollectableRewardTag => CollectableRewardTag.Mall_PetArea;

    public void InjectReferences(
        IRoomBounds _roomBounds,
        ItemsDisplayBase _itemsDisplay,
        GiftsManager _giftsManager,
        CameraMovement _camera,
        FXReferenceData _fxReferenceData,
        RoomUIManager _roomUiManager,
        HoverFeedbackController _hoverFeedbackController)
    {
        InjectReferences(_roomBounds, _itemsDisplay, _giftsManager, _camera);
        fxReferenceData = _fxReferenceData;
        findObjectMiniGameInvite?.InjectReferences(_roomUiManager, _hoverFeedbackController);
    }

    /// <summary>The screen turns to the player once the corner is open and a pet has been won; it shows the next one.</summary>
    public override void Init()
    {
        base.Init();
        if (IsUnlocked() && CharactersSavedDataModule.Pets.UnlockedPets.Count > 0) findObjectMiniGameInvite?.Init();
    }

    public override bool IsUnlocked() => Areas.MallToyAreaUnlocked;

    protected override void SetSaveDataAreaUnlocked() => WorldSavedDataModule.Areas.MallToyAreaUnlocked = true;

    /// <summary>The shade lifts, stars burst from the lock, and the sand castle belongs to the corner from now on.</summary>
    protected override void OnAreaUnlocked()
    {
        base.OnAreaUnlocked();
        Tween.Cancel(areaFade);
        Tween.AlphaOf(areaFade, 0, AREA_FADE_DURATION);
        fxReferenceData.SpawnFx(FxType.Stars, lockObject.Position);
        WorldSavedDataModule.RoomItems.SetSpecialItemClaimed(SpecialUnlockableItems.SandCastle, true);
    }

    protected override void OnStart()
    {
        // A fenced corner is in shade from the first frame; an open one loses it as its fence fades.
        if (!IsUnlocked()) areaFade.Color = areaFade.Color.WithAlpha(1);
    }
}
