/*
 * Runs the gift party from its start to its clean-up. SetupSequence has to come first, as it
 * stores the reward id, the box's look and the start position that StartSequence relies on.
 * StartSequence fixes the place, loads the content with the matching reward id, sends the box
 * flying and hands the timed routine to MoveToPosition. That routine opens the box, calls
 * OnGiftBoxOpened on the content, waits, and passes EndSequence to UnloadAllGiftBoxAssets. The
 * giftBoxAssets field ties these steps together: it holds the content on show and is null when
 * there is none.
 */
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>
/// The unwrapping party: the camera comes close, the creatures gather in Christmas hats, one of the room's gift boxes flies to the
/// party, opens with a puff of snow and shows what it holds, everyone celebrates, and the gift is put away again.
/// </summary>
public sealed class ConsumableGiftSequenceController : CelebrationSequenceBase
{
    public const float GIFT_BOX_SCALE = 1.4f;
    public const float GIFT_BOX_FLY_TIME = 0.5f;
    public const float GIFTBOX_OPEN_ANIM_DURATION = 2.71f;
    public const float REVEAL_WAIT = 4;
    public const float CELEBRATE_ANIM_DURATION = 4;
    public const float CELEBRATION_FILL = 4;
    private const float BOX_DROP_DELAY = 1.2f;
    private static readonly Vector3 PARTICLES_OFFSET = new(0, 1, -1);

    /// <summary>The camera's close-up on the party: its size, the height it looks at, and how long it takes to come and go.</summary>
    private static class CloseUp
    {
        public const float SIZE = 3.8f;
        public const float HEIGHT = 1.4f;
        public const float DURATION = 0.8f;
    }

    /// <summary>The dimming behind the party, in seconds and as its opacity: it darkens, flashes a little as the gift opens, and clears.</summary>
    private static class Dimming
    {
        public const float ALPHA = 0.2f;
        public const float DURATION = 2;
        public const float OUT_DURATION = 1;
        public const float GLOW_ALPHA = 0.28f;
        public const float GLOW_DURATION = 0.4f;
    }

    public required ConsumableGiftBox giftBox;
    public required Transform mainAnimalPoint;
    public required Transform giftParent;
    public Func<SceneObject>? spawnFX;
    public SpriteRenderer? fade;
    public Transform? picnicPartyPoint;
    public Transform? bridgeFallbackPoint;
    /// <summary>
    /// X is the lower and Y the upper limit of the garden along the world's X axis, both exclusive:
    /// -50 is in the garden, -60 and -40 are not.
    /// </summary>
    public Vector2 gardenAreaBounds = new(-60, -40);
    public IReadOnlyList<GiftBoxMapData> loadableGiftBoxAssets = [];

    private string currentGiftRewardId = "";
    private ConsumableGiftSkins currentGiftSkin;
    private Vector3 giftBoxPos;
    private ConsumableGiftBoxAsset? giftBoxAssets;

    public string CurrentGiftRewardId => currentGiftRewardId;
    public ConsumableGiftBoxAsset? LoadedGift => giftBoxAssets;

    public IReadOnlyList<string> GetAvailableGiftRewardIds() => [.. loadableGiftBoxAssets.Select(static _entry => _entry.rewardId)];

    /// <summary>The next party opens this gift, in this look, flying from where the room's box stands.</summary>
    public void SetupSequence(string _rewardId, ConsumableGiftSkins _giftSkin, Vector3 _giftboxPos)
    {
        (currentGiftRewardId, currentGiftSkin, giftBoxPos) = (_rewardId, _giftSkin, _giftboxPos);
        hatManager.Initialize(GlobalDataHolder.Instance.ClothesCollectionSO.ChristmasDecorationClothes);
    }

    /// <summary>Where the party stands: at the creature, or on the picnic spot or the bridge when it is in the garden.</summary>
    public static (float X, float Z) ChooseAnchor(float _partyX, bool _isInGarden, bool _isGardenUnlocked, float? _picnicX, float? _bridgeX)
    {
        if (!_isInGarden) return (_partyX, ANIMAL_POS_Z_OFFSET);
        // With the garden unlocked and a picnic spot at -52, the party stands at -52 with the
        // picnic's depth. If either is missing it goes to the bridge, and without a bridge point
        // it stays at the creature's X.
        if (_isGardenUnlocked && _picnicX is { } picnic) return (picnic, ANIMAL_POS_Z_OFFSET_PICNIC);
        return (_bridgeX ?? _partyX, ANIMAL_POS_Z_OFFSET);
    }

    protected override bool IsEventInGarden() => eventPositionX > gardenAreaBounds.X && eventPositionX < gardenAreaBounds.Y;

    /// <summary>
    /// Without a picnic point the garden counts as locked, which sends a garden party to the
    /// bridge.
    /// </summary>
    protected override bool IsGardenAreaUnlocked() => picnicPartyPoint is not null && base.IsGardenAreaUnlocked();

    protected override void StartSequence(AnimalBehaviour _animal)
    {
        SetUpCelebrationEvent(CelebrationTypes.GiftUnwrapParty);
        base.StartSequence(_animal);
        // The garden check reads eventPositionX, so the anchor must be chosen before that field is
        // overwritten with the result below.
        var (x, z) = ChooseAnchor(
            eventPositionX, IsEventInGarden(), IsGardenAreaUnlocked(), picnicPartyPoint?.Position.X, bridgeFallbackPoint?.Position.X);
        var anchor = OnFloor(x, z);
        eventPositionX = x;
        cameraMovement.ZoomCameraTo(new Vector2(x, CloseUp.HEIGHT), CloseUp.SIZE, CloseUp.DURATION, Ease.OutQuad);
        // Must precede the box's flight and the reading of mainAnimalPoint: the box flies to its
        // parent's origin, and the template hangs both under giftParent.
        giftParent.Position = giftParent.Position with { X = x };
        ManagePartyParticipants(anchor);
        LoadGiftBoxAssets();
        ShowAndSetGiftBoxPos();
        var spot = mainAnimalPoint.Position;
        // The call only creates the iterator; none of the routine's body runs until it is stepped
        // through. The creature walks along X and keeps its own depth.
        MoveToPosition(_animal, new Vector3(spot.X, GetYFromZ(_animal.Position.Z), _animal.Position.Z), PlayMainAnimalCelebrationSequence());
        particlesController.PlayConfettiParticles(x, false);
        PlaySound(CelebrationSounds.StartBirthday, x);
        PlaySound(CelebrationSounds.ConfettiChimes, x);
        ActivateColliders(true, anchor);
    }

    protected override void EndSequence()
    {
        cameraMovement.ResetZoom(CloseUp.DURATION, Ease.OutQuad);
        ToggleFadeEffect(false);
        giftBox.Owner.SetActive(false);
        // After a full party the content is already null here, so there is no second puff. When
        // the party ends early, this puts the gift away, and the null callback keeps EndSequence
        // from being called again.
        if (giftBoxAssets is not null) UnloadAllGiftBoxAssets(null);
        base.EndSequence();
    }

    protected override IEnumerator PlayMainAnimalCelebrationSequence()
    {
        if (animal is not { } host) yield break;

        float x = eventPositionX;
        SpawnGiftBoxParticles(giftBox.Transform.Position + PARTICLES_OFFSET);
        giftBox.PlayAnimation(ConsumableGiftBox.AnimationTypes.GiftOpen, false);
        // Queued behind the opening clip, so the box vanishes by itself after it has opened.
        giftBox.AddAnimation(ConsumableGiftBox.AnimationTypes.GiftDisappear, false);
        var sounds = SoundController.Instance;
        sounds.PlayMainRoomToySound(MainRoomToysSounds.PortalBoxUp, 0.8f, true, x);
        sounds.PlayInteractionSound(InteractionSounds.BoxDrop, 1, true, x, BOX_DROP_DELAY);
        ToggleFadeEffect(true);
        PrepareAnimalForSequence(host);
        var track = GetDefaultTrack();
        if (IsGardenPicnic) host.PlayAnimation(Moves(host).Sit, true);
        FillWithAnimations(host, CELEBRATION_FILL, track);
        host.AnimController.AddToPlaySequence(GetIdleAnim(host), true);
        // The content is held back until the opening clip has had its time. The routine's three
        // waits add up to 2.71 + 4 + 4 = 10.71 seconds, so a gift has 8 seconds on show.
        yield return Wait.Seconds(GIFTBOX_OPEN_ANIM_DURATION);

        PlayGlowAnimation();
        giftBoxAssets?.OnGiftBoxOpened();
        particlesController.Intensify(false);
        sounds.PlayAnimalSound(AnimalSounds.AnimalBirthday, 1, true, x);
        yield return Wait.Seconds(REVEAL_WAIT);

        FillWithAnimations(host, CELEBRATION_FILL, track);
        host.AnimController.ResetTrack(host.AnimationsList.TrackEmotion);
        host.AnimController.AddToPlaySequence(Moves(host).Happy, true);
        host.AnimController.AddToPlaySequence(GetIdleAnim(host), true);
        yield return Wait.Seconds(CELEBRATE_ANIM_DURATION);

        PlaySound(CelebrationSounds.EndBirthday, x);
        UnloadAllGiftBoxAssets(EndSequence);
    }

    private void LoadGiftBoxAssets()
    {
        // The first entry wins if an id occurs twice. If none matches, the party still runs with
        // an empty box, since later uses of the content check for null.
        var entry = loadableGiftBoxAssets.FirstOrDefault(_entry => _entry.rewardId == currentGiftRewardId);
        if (entry is null) return;

        var content = entry.consumableGiftBox;
        // The creature must be handed over before Init, which hides its skeleton.
        if (content is ConsumableGiftBoxZumbloo zumbloo && animal is { } host)
            zumbloo.SetAnimal(host, host.AnimationsList.skeletonAnimation, host.AnimalType);
        if (content is ConsumableGiftBoxBall ball) ball.SetCameraMovement(cameraMovement);
        giftBoxAssets = content;
        // Activation comes before Init because some contents switch their own object off again
        // there, to stay hidden until the box opens.
        content.Owner.SetActive(true);
        content.Init();
    }

    private void ShowAndSetGiftBoxPos()
    {
        var box = giftBox.Transform;
        giftBox.Owner.SetActive(true);
        box.Position = giftBoxPos;
        // The enum member's name is used as the skin name, so renaming a member means renaming the
        // skin in the rig too.
        giftBox.SetSkin(currentGiftSkin.ToString());
        box.LocalScale = Vector3.One;
        giftBox.PlayAnimation(ConsumableGiftBox.AnimationTypes.GiftClosedIdle, false);
        // Drops tweens left from an earlier flight, which would otherwise compete with the new
        // ones for the box's place and size.
        Tween.Cancel(box);
        Tween.Scale(box, GIFT_BOX_SCALE, GIFT_BOX_FLY_TIME).Ease(Ease.OutBack);
        // The box was just placed at a world position, so moving to local zero carries it from the
        // room's spot to giftParent.
        Tween.MoveLocal(box, Vector3.Zero, GIFT_BOX_FLY_TIME).Ease(Ease.OutBack);
    }

    private void SpawnGiftBoxParticles(Vector3 _position)
    {
        // The effect is optional, but the sound below plays either way.
        if (spawnFX?.Invoke() is { } fx)
        {
            fx.Spawn(Owner);
            fx.Transform.Position = _position;
        }

        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 0.6f, true, _position.X);
    }

    private void ToggleFadeEffect(bool _isOn)
    {
        if (fade is null) return;

        // Stops a running fade so that two tweens do not write the alpha at once. The new one
        // starts from the current alpha, which avoids a jump.
        Tween.Cancel(fade);
        if (_isOn)
        {
            fade.Owner.SetActive(true);
            Tween.Value(fade, fade.Color.A, Dimming.ALPHA, Dimming.DURATION, _alpha => fade.Color = fade.Color with { A = _alpha });
            return;
        }

        Tween.Value(fade, fade.Color.A, 0, Dimming.OUT_DURATION, _alpha => fade.Color = fade.Color with { A = _alpha })
            .OnComplete(() => fade.Owner.SetActive(false));
    }

    private void PlayGlowAnimation()
    {
        if (fade is null) return;

        // Dimming takes 2 seconds and the box opens after 2.71, so the glow normally rises from
        // 0.2 to 0.28 and returns.
        Tween.Value(fade, fade.Color.A, Dimming.GLOW_ALPHA, Dimming.GLOW_DURATION, _alpha => fade.Color = fade.Color with { A = _alpha }).PingPong(1);
    }

    private void UnloadAllGiftBoxAssets(Action? _onComplete)
    {
        giftBox.Owner.SetActive(false);
        if (giftBoxAssets is { } content)
        {
            // The puff takes the content's position before Unload gets to reset anything.
            SpawnGiftBoxParticles(content.Transform.Position);
            content.Unload();
            content.Owner.SetActive(false);
            // Cleared before the callback, because EndSequence tests this field.
            giftBoxAssets = null;
        }

        _onComplete?.Invoke();
    }
}
