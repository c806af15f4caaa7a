/*
 * Plays the map's timed scenes. On arrival a waiting outfit or hat comes first, behind the gift
 * button and popup; with none waiting, the unlock sequence either pops the newest star or flies
 * the flyer on to a newly opened world. Choosing a world runs the selection sequence, which ends
 * in the same flight code. Flights have two legs, an arc to the platform and a loop around it, and
 * hand input back on landing. The sequences read and clear flags in the saved flying game data, so
 * a reward or unlock is not announced twice.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace MiniGames.Flying;

// What the map plays on arrival and when a world is chosen: reward reveals, stars, and the flyer's flights.
public sealed partial class FlyingLevelSelectionManager
{
    private static readonly Wait shortWait = Wait.Seconds(0.5f);
    private static readonly Wait longWait = Wait.Seconds(2);
    private static readonly Wait secondWait = Wait.Seconds(1);

    /// <summary>
    /// A waiting gift takes the whole call: the unlock sequence is not started, and
    /// HasUnlockedNewLevel stays set for a later one.
    /// </summary>
    private void TryInitLevelUnlockCoroutine()
    {
        if (TryShowGiftButton()) return;
        StopRoutine(mapSequenceRoutine);
        mapSequenceRoutine = StartRoutine(PlayLevelTypeUnlockSequence());
    }

    /// <summary>The outfit is revealed before any hat, and each waits behind the gift button until it is tapped.</summary>
    private bool TryShowGiftButton()
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var home = homeButton.Transform.Position.XY;
        // Without a clothes set or an icon path, the flag is left as it is and the hats get their
        // turn.
        if (saved.HasUnlockedClothes && FlyingGameRewardsDataList.TryGetUnlockedClothSet(out var set) && set.IconPath is { } icon)
        {
            // The gift button borrows the look of the outfit's box at the end of the strip; the
            // hat branch puts its own picture back.
            giftButtonImage.Sprite = finalRewardImage.Sprite;
            isRevealingHat = false;
            ShowGiftButton(ContentBundle.BuiltIn.Sprite(icon), clothesMessage, home, InfoPopup.CLOTHES_SCALE, 0);
            // Cleared as soon as the button is shown. A hat instead stays in its list until
            // TryScaleInHat puts it in its box.
            saved.HasUnlockedClothes = false;
            return true;
        }

        if (saved.NewUnlockedHats.Count > 0 && FlyingGameRewardsDataList.TryGetHatSprite(saved.NewUnlockedHats[0], out var hat))
        {
            giftButtonImage.Sprite = giftButtonSprite;
            isRevealingHat = true;
            ShowGiftButton(hat, hatMessage, home, InfoPopup.HAT_SCALE, InfoPopup.HAT_HEIGHT_OFFSET);
            return true;
        }

        return false;
    }

    private void ShowGiftButton(Sprite _sprite, Sprite _message, Vector2 _target, float _scale, float _heightOffset)
    {
        ToggleInteractableObjects(false);
        var button = giftButton.Owner;
        button.SetActive(true);
        Tween.Cancel(button.Transform);
        button.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(button.Transform, 1, GIFT_BUTTON_POPIN_LENGTH).Ease(Ease.OutBounce);
        // ShowOnce takes itself off again at the first tap, so one gift opens one popup and its
        // pictures do not come back with the next gift.
        giftButton.Clicked += ShowOnce;

        Tween.Cancel(fade);
        fade.Owner.SetActive(true);
        Tween.AlphaOf(fade, FADE_ALPHA, GIFT_BUTTON_POPIN_LENGTH);

        void ShowOnce()
        {
            giftButton.Clicked -= ShowOnce;
            ShowGiftPopup(_sprite, _message, _target, _scale, _heightOffset);
        }
    }

    private void ShowGiftPopup(Sprite _sprite, Sprite _message, Vector2 _target, float _scale, float _heightOffset)
    {
        HideGiftButton();
        infoPopup.SetImage(_sprite, _scale, _heightOffset);
        infoPopup.SetMessageImage(_message, InfoPopup.MESSAGE_SCALE);
        // The picture flies to the home button when the popup is done with it, which is why the
        // button pops in OnHomeButtonReach.
        infoPopup.SetIconFlyOutTarget(_target);
        infoPopup.Show();
        // Tells the unlock sequence that the player has already waited, so it skips its opening
        // pause and the star's delay.
        isInfoPopupShown = true;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, 0.8f);
    }

    /// <summary>The dimming goes with the button, so that the map is clear again once the reward is on its way.</summary>
    private void HideGiftButton()
    {
        var button = giftButton.Owner;
        Tween.Cancel(button.Transform);
        Tween.Scale(button.Transform, 0, GIFT_BUTTON_HIDE_LENGTH).Ease(Ease.InQuad).OnComplete(() => button.SetActive(false));
        Tween.Cancel(fade);
        Tween.AlphaOf(fade, 0, GIFT_BUTTON_HIDE_LENGTH).OnComplete(() => fade.Owner.SetActive(false));
    }

    /// <summary>Only a hat's flight puts a hat into its box: an outfit's leaves the waiting hat to be announced after it.</summary>
    private void OnHomeButtonReach()
    {
        if (isRevealingHat) TryScaleInHat();
        PlayHomeButtonPopup();
    }

    private void TryScaleInHat()
    {
        var hats = ActivitiesSavedDataModule.FlyingGame.NewUnlockedHats;
        // The hat leaves the list only when its world has a stop to show it. Taking it out moves
        // the next hat to the front for the next reveal.
        if (hats.Count == 0 || !levelsDictionary.TryGetValue(hats[0], out var stop)) return;
        hats.RemoveAt(0);
        stop.ScaleInHat();
    }

    private void PlayHomeButtonPopup()
    {
        var home = homeButton.Transform;
        Tween.Cancel(home);
        Tween.Scale(home, HOME_BUTTON_POPUP_SCALE, HOME_BUTTON_POPUP_DURATION).Ease(Ease.InBounce).PingPong(1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
    }

    /// <summary>
    /// Shows progress since the last visit. An index of 1 or more means a further level in the same
    /// world, so a star pops; index 0 means a new world has opened, so the finished one celebrates
    /// and the flyer moves over.
    /// </summary>
    private IEnumerator PlayLevelTypeUnlockSequence()
    {
        var saved = ActivitiesSavedDataModule.FlyingGame;
        var (frontier, index) = (saved.LevelType, saved.LevelIndex);
        if (!levelsDictionary.TryGetValue(frontier, out var stop) || !saved.HasUnlockedNewLevel)
        {
            if (!saved.HasUnlockedNewLevel) ToggleInteractableObjects(true);
            yield break;
        }

        ToggleInteractableObjects(false);
        // IsStarMarkedAsCompleted holds back the newest star while this is set. Clearing it lets
        // later updates count that star as done and keeps this sequence from running again.
        saved.HasUnlockedNewLevel = false;
        if (!isInfoPopupShown) yield return shortWait;

        playerZumbloo.PlayAnimation(FlyingCharAnimStates.Happy, false);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);

        if (index >= 1)
        {
            playerZumbloo.QueueAnimation(FlyingCharAnimStates.Idle, true);
            SetCharacterPosition(PlatformTop(stop));
            // Index 3 means that level 2 was just finished, so star 2 pops. Input returns in the
            // callback, which also runs if that star does not exist.
            stop.PlayLevelStarAnimation(index - 1, isInfoPopupShown ? 0 : LEVEL_STAR_POP_IN_DELAY, () => ToggleInteractableObjects(true));
            mergeSounds.PlayStarPop(SoundX(stop.AnchoredPosition.X));
            yield break;
        }

        // The world before the frontier is the one just finished. The first world has none, so
        // there is nothing to celebrate and input returns at once.
        if (!levelsDictionary.TryGetValue(frontier - 1, out var finished))
        {
            ToggleInteractableObjects(true);
            yield break;
        }

        finished.PlayUnlockAllStarsAnimation();
        mergeSounds.PlayWorldOpen(SoundX(finished.AnchoredPosition.X));
        // Gives the stars time to pop and mostly fade before the view moves on; the flight starts
        // another second after the scroll begins.
        yield return longWait;
        ScrollTo(stop.AnchoredPosition.X, SCROLL_MOVE_ANIM_DURATION);
        yield return secondWait;
        var target = PlatformTop(stop);
        // No callback is needed: OnCharacterMoveComplete gives input back when the flyer lands.
        MoveCharacterTo(PlatformTop(finished), target, LoopAround(target, new(-3, 3.85f), new(0.9f, -5)), 360, null);
    }

    /// <summary>
    /// Flies the flyer to the chosen stop; _onComplete is handed down through both legs and runs
    /// after the landing.
    /// </summary>
    private IEnumerator PlayLevelSelectionSequence(FlyingGameLevelType _type, Action _onComplete)
    {
        if (!levelsDictionary.TryGetValue(_type, out var stop)) yield break;

        ToggleInteractableObjects(false);
        ScrollTo(stop.AnchoredPosition.X, 0.25f);
        // The scroll takes 0.25 seconds, so it is over before the button bursts and the start is
        // worked out from the content's place.
        yield return shortWait;
        stop.HidePlayButton();
        mergeSounds.PlayTakeOff(SoundX(stop.AnchoredPosition.X));

        // A flyer far off to the right sets out from just past the screen's edge rather than from out of sight.
        var start = playerZumbloo.Transform.LocalPosition;
        // The right edge of the view in strip units: with the content at -1000 and a canvas 1920
        // wide it is 2920, plus the margin. A start further left is kept as it is.
        float rightEdge = -Content.AnchoredPosition.X + canvasRect.Width + CANVAS_MAX_X_OFFSET * UNIT;
        start.X = MathF.Min(start.X, rightEdge);
        var target = PlatformTop(stop);
        MoveCharacterTo(start, target, LoopAround(target, new(3, 3), new(-0.5f, -6)), -360, _onComplete);
    }

    /// <summary>
    /// Begins and ends at the target, so the loop joins the end of the arc and lands on the
    /// platform. The two offsets bend it and are given in multiples of UNIT.
    /// </summary>
    private static BezierPath LoopAround(Vector3 _target, Vector2 _first, Vector2 _second) => new(
        _target, _target + (_first * UNIT).WithZ(0), _target + (_second * UNIT).WithZ(0), _target);

    private void MoveCharacterTo(Vector3 _startPosition, Vector3 _targetPosition, BezierPath _path, float _rotation, Action? _onComplete)
    {
        var flyer = playerZumbloo.Transform;
        var pivot = playerZumbloo.spin;
        flyer.LocalPosition = _startPosition;
        Tween.Cancel(flyer);
        Tween.Cancel(pivot);
        // A cancelled somersault may have stopped part way, and RotateBy adds to the present
        // angle, so it has to start from zero to end upright.
        pivot.LocalAngle = 0;
        Tween.RotateBy(pivot, _rotation, Flyer.ROTATE_AROUND_DURATION).Ease(Ease.InSine).OnComplete(() =>
            Tween.RotateLocalZ(pivot, -10, Flyer.ROTATE_DURATION).PingPong(1));
        playerZumbloo.PlayAnimation(FlyingCharAnimStates.Flying, true);
        // First leg: an arc to the platform. Its end starts the loop, which takes MOVE_DURATION
        // again, so the whole flight lasts twice that. The stored id is replaced when the second
        // leg begins.
        charMoveTweenID = Tween.Value(flyer, 0, 1, Flyer.MOVE_DURATION, _t =>
                flyer.LocalPosition = MathHelper.Parabola(_startPosition, _targetPosition, 3 * UNIT, _t))
            .Ease(Ease.InSine)
            .OnComplete(() => FollowLoop(_path, _onComplete)).Id;
        // Comes after the jump to the start position, so the cleared trail does not draw that
        // jump.
        playerZumbloo.ToggleTrail(true);
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.SlideDown, 0.45f, true, SoundX(_targetPosition.X), 0.75f);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
    }

    private void FollowLoop(BezierPath _path, Action? _onComplete)
    {
        // The boost plays once, then the happy clip once, then idle loops until another clip is
        // played.
        playerZumbloo.PlayAnimation(FlyingCharAnimStates.FlyingBoost, false);
        playerZumbloo.QueueAnimation(FlyingCharAnimStates.Happy, false);
        playerZumbloo.QueueAnimation(FlyingCharAnimStates.Idle, true);
        charMoveTweenID = Tween.MoveLocalAlong(playerZumbloo, _path, Flyer.MOVE_DURATION).Ease(Ease.OutSine)
            .OnComplete(() => OnCharacterMoveComplete(_onComplete)).Id;
    }

    private void OnCharacterMoveComplete(Action? _onComplete)
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalPickup);
        // Input returns before the callback, so the callback has the last word on it. The trail
        // runs on for half a second after the landing.
        ToggleInteractableObjects(true);
        _onComplete?.Invoke();
        Tween.After(playerZumbloo, 0.5f, () => playerZumbloo.ToggleTrail(false));
    }

    /// <summary>Where a place of the strip is heard from, as the listener stands in the middle of the view.</summary>
    private float SoundX(float _contentX) => (_contentX + Content.AnchoredPosition.X - canvasRect.Width / 2) / UNIT;
}
