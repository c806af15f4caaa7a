/*
 * Runs the sticker step of the masks game, between choosing a mask and finishing.
 * InitStickerDecoration moves the sticker holder onto the creature's face, closes in the camera
 * and fetches the mask's touch shape; ReturnToMaskSelection undoes this. CreateStamp makes
 * stickers and connects their events back to the methods here. The activeStickers list holds them
 * from back to front, and its becoming empty is reported to the UI. The overlap test depends on
 * the mask shape fetched when the step began.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;

namespace MiniGames.Masks;

// Decorating the mask: the camera closes in, stickers come out of their panel, and the mask's outline keeps those that touch it.
public sealed partial class PostcardController
{
    // Stickers are made this near the camera, in front of everything on the creature.
    private const float STAMP_Z = -6;
    private const float STAMP_Z_STEP = 0.01f;
    private const float SLOTS_RETURN_DELAY = 0.25f;

    private readonly List<PostcardStamp> activeStickers = [];
    private readonly List<TouchShape> overlappedColliders = [];
    private TouchShape? maskCollider;

    public IReadOnlyList<PostcardStamp> ActiveStickers => activeStickers;

    public void InitStickerDecoration()
    {
        if (Creature is not { } creature) return;
        animalSelectionController.PlayIdleAnim(false);
        UiKit.PlayClick();
        animalSelectionController.HideTailWithDelay(TAIL_HIDE_DELAY);
        var eye = mainCamera.Transform.Position;
        // The target is relative to the camera's present place, while the way back uses the stored
        // initialCamY. The callback runs after the move, so it reads Creature again and takes the
        // bounds at the final zoom.
        MoveAndZoomCamera(STICKER_CAM_SIZE, eye + new Vector3(0, STICKER_CAM_END_Y, 0), () =>
        {
            if (Creature is { } current) current.skeletonAnimation.TimeScale = 0.45f;
            UpdateViewportBounds();
        });
        uiManager.OnStickerInit(Complete, ReturnToMaskSelection, ClearStickers);
        // The holder takes on the face's frame, and resetting its position and scale puts its
        // origin on the mask. Stickers in it then follow the head, and are drawn with the mask by
        // the picture camera.
        stickersHolder.Owner.SetParent(creature.maskParent.Owner, false);
        stickersHolder.LocalPosition = Vector3.Zero;
        stickersHolder.LocalScale = Vector3.One;
        maskCollider = creature.SetUpCollider();
    }

    public void ReturnToMaskSelection()
    {
        UiKit.PlayClick();
        animalSelectionController.PlayIdleAnim(true);
        // The stickers are destroyed while the holder still hangs on the face; the empty holder
        // then goes back under the controller's own object, ready for the next creature.
        ClearStickers();
        uiManager.OnReturnToMaskSelection(InitStickerDecoration, ReturnToSelection, UnequipMask);
        var eye = mainCamera.Transform.Position;
        MoveAndZoomCamera(initialCamSize, eye with { Y = initialCamY }, null);
        if (Creature is { } creature) creature.skeletonAnimation.TimeScale = 1;
        stickersHolder.Owner.SetParent(Owner, false);
    }

    public void ClearStickers()
    {
        activeStickers.Clear();
        // Walks a copy, because destroying children while going through the live collection could
        // disturb the loop.
        foreach (var child in stickersHolder.Owner.Children.ToArray()) child.Destroy();
        uiManager.OnAllStickersRemoved();
    }

    public void FlipStickers()
    {
        UiKit.PlayClick();
        stickersDataProcessor.FlipStickers();
    }

    /// <summary>A sticker out of the panel: under the finger that pulled it, or, after a tap, in the middle and in front.</summary>
    public PostcardStamp CreateStamp(StickerData _data, Vector2 _screenPosition, OrvaTouch? _touch)
    {
        var stamp = CreateStampBase(_data, _screenPosition, _data.Flipped);
        // A pulled sticker takes over the running touch, so the same finger keeps dragging it. A
        // tapped one has no touch and is sorted to the front right away.
        if (_touch is not null) stamp.TakeTouch(_touch);
        else SortStamps(stamp);
        uiManager.OnStickerAdded();
        return stamp;
    }

    public PostcardStamp CreateStampBase(StickerData _data, Vector2 _screenPosition, bool _flipped)
    {
        var world = mainCamera.ScreenToWorld(_screenPosition);
        var stamp = stampTemplate();
        stamp.Owner.OnLayer(Zumbloos.Layers.MASK_PICTURE);
        stamp.Owner.SetParent(stickersHolder.Owner, false);
        // The world position is set after the parent, because attaching without keeping the world
        // place would otherwise shift it.
        stamp.Transform.Position = new Vector3(world.X, world.Y, STAMP_Z);
        stamp.Init(mainCamera, STICKER_SORTING_ORDER, stickersDataProcessor.LoadSprite(_data.LoadPath), _data.ScaleMultInScene, _flipped);
        stamp.OnHatCheck = OverlapDisplayHat;
        stamp.OnStickerRemove += OnMaskStickerRemove;
        stamp.OnStickerSort += SortStamps;
        stamp.OnStickerTouch += OnStickerTouch;
        stamp.OnStickerRelease += OnStickerRelease;
        activeStickers.Add(stamp);
        UiKit.PlayClick();
        return stamp;
    }

    /// <summary>Brings a sticker to the front: last in the list, last among its siblings, and nearest of all.</summary>
    public void SortStamps(PostcardStamp _stamp)
    {
        activeStickers.Remove(_stamp);
        activeStickers.Add(_stamp);
        // The subtraction comes before the ??, so a stamp without a parent gets index 0. With four
        // siblings, the stamp goes to index 3.
        _stamp.Owner.SiblingIndex = _stamp.Owner.Parent?.Children.Count - 1 ?? 0;
        for (int i = 1; i < activeStickers.Count; i++)
        {
            var stamp = activeStickers[i];
            // Later entries come nearer to the camera: index 3 gets a local z of -0.03.
            stamp.forceZ = -STAMP_Z_STEP * i;
            stamp.Transform.LocalPosition = stamp.Transform.LocalPosition with { Z = stamp.forceZ };
        }
    }

    /// <summary>
    /// The removal handler only updates the list, the UI and the sound, so destroying the object is
    /// done here.
    /// </summary>
    public void RemoveSticker(PostcardStamp _stamp)
    {
        OnMaskStickerRemove(_stamp);
        _stamp.Owner.Destroy();
    }

    /// <summary>Whether a sticker's shape touches the mask's: one that does not, is thrown away when let go.</summary>
    public bool OverlapDisplayHat(TouchShape _collider)
    {
        // Without an active mask shape the answer is false for every sticker. Otherwise the list
        // is refilled on each call, and a shape that is not registered in TouchShapes.Current also
        // gives false.
        overlappedColliders.Clear();
        if (maskCollider is null || !maskCollider.IsActiveAndEnabled) return false;
        foreach (var shape in TouchShapes.Current.All)
        {
            if (shape != maskCollider && shape.Overlaps(maskCollider)) overlappedColliders.Add(shape);
        }

        return overlappedColliders.Contains(_collider);
    }

    public void OnStickerTouch(Vector3 _position) => Creature?.MoveEyeFollower(_position);

    public void OnStickerRelease()
    {
        Creature?.StopEyeFollower();
        stickersDataProcessor.AllowSideScroll(true);
    }

    public void OnMaskStickerRemove(PostcardStamp _stamp)
    {
        activeStickers.Remove(_stamp);
        if (activeStickers.Count == 0) uiManager.OnAllStickersRemoved();
        SoundController.Instance.PlayMinigameSound(MinigameSounds.DecorateRemoveItem, 1);
    }
}
