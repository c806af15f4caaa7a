/*
 * Reuses the box's look and wobble for a signpost that delivers nothing. Its OnTouchEnd never
 * calls the base version, so no toy is unlocked, no record is removed and the hint stays standing.
 * IsLockedByAnimal steers the rest: the tag's picture, whether the play sign shows, how strongly
 * the box wobbles, and whether a tap starts a game or badges the egg shop.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Notifications;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Hub.Giftboxes;

/// <summary>An empty box that shows where the next toy will stand, and leads to the game or the egg that earns it.</summary>
public sealed class GiftboxHint : Giftbox
{
    private const float PULSATE_ANIM_SCALE = 1.15f;
    private const float NOTIFICATION_DURATION = 5;

    public required SceneObject playButton;

    /// <summary>The egg that the player still needs.</summary>
    public Sprite? TagIcon { get; set; }

    public bool IsLockedByAnimal => Type is GiftboxType.Wardrobe or GiftboxType.MakeUpMirror or GiftboxType.ClothesRack;

    /// <summary>
    /// The first matching arm wins, so the second room's named areas must precede its catch-all:
    /// SecondKitchen gives Merge, SecondBeach gives Swipe.
    /// </summary>
    private GamesList Game => (GiftData.Room, GiftData.Area) switch
    {
        (RoomID.Second, RoomAreas.Room or RoomAreas.SecondKitchen or RoomAreas.SecondBathroom) => GamesList.Merge,
        (RoomID.Second, _) => GamesList.Swipe,
        (RoomID.Mall, _) => GamesList.FindObject,
        _ => GamesList.Jumper,
    };

    public override void OnTouchEnd()
    {
        ForgetTouch();
        // Switched off so that the wobble does not overwrite the pulse's scale; OnTouch also
        // ignores new touches until the pulse completes.
        Enabled = scaleByZ.Enabled = false;
        Tween.Scale(scaleByZ, scaleByZ.Transform.LocalScale * PULSATE_ANIM_SCALE, 0.2f).Ease(Ease.InOutSine).PingPong(1)
            .OnComplete(() => Enabled = scaleByZ.Enabled = true);
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);

        if (IsLockedByAnimal) PointAtEgg();
        else if (popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? games)) games.PlayActivity(Game);
    }

    public override void ToggleInteraction(bool _isEnabled)
    {
        base.ToggleInteraction(_isEnabled);
        // The play sign has a touch shape of its own, which the base call does not reach through
        // this field.
        playButton.Get<TouchShape>()!.Enabled = _isEnabled;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (Enabled) base.OnTouch(_touch);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ((GiftboxObjectWithTag)giftBox).SetTagVisuals(IsLockedByAnimal ? IconTypes.Egg : IconTypes.Joystick, TagIcon);
        playButton.SetActive(!IsLockedByAnimal);
        // Update reads the size each frame, so the usual 0.08 wobble drops to about 0.027.
        if (IsLockedByAnimal) sinWaveSize /= 3;
    }

    /// <summary>The play sign sits outside the box's drawing, so it takes on the box's wobble and pulse here.</summary>
    protected override void LateUpdate() => playButton.Transform.LocalScale = scaleByZ.Transform.LocalScale;

    private void PointAtEgg()
    {
        if (!popupsManager.TryGetPopupOfType(Popups.Shop, out RoomCharactersPopup? shop)) return;
        // A badge that is already showing is left alone, so repeated taps do not restart its five
        // seconds.
        if (shop.EggShopNotification is { State: not NotificationState.Enabled } badge)
        {
            var egg = TagIcon is null ? null : new NotificationSpriteData(TagIcon, new Vector3(0, 20, 0));
            badge.Show(ButtonNotificationType.Key, egg, _duration: NOTIFICATION_DURATION);
        }
    }
}
