/*
 * Turns the party's own creature into the gift, so the content has no skeleton of its own and
 * borrows one through SetAnimal. That call must come before Init, which hides the borrowed
 * skeleton while the box is closed. OnGiftBoxOpened dresses the creature, shows it above the box,
 * plays its clips and later moves it to the floor. The isDressed flag links the dressing to
 * Unload, which takes the same clothes off again.
 */
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>
/// The creature of the party itself is the gift: it vanishes into the box, and when the box opens it jumps out dressed as an elf,
/// dances, and gets its own look back when the gift is put away.
/// </summary>
public sealed class ConsumableGiftBoxZumbloo : ConsumableGiftBoxAsset
{
    public const string CUSTOM_SKIN_NAME = "ChristmasZumblooSkin";
    public const string SHADOW_SLOT_NAME = "petShadow";
    public const string JUMP_CLIP = "ChristmasJump";
    public const string DANCE_CLIP = "ChristmasDance";
    public const float LANDING_ANIMATION_TIME = 0.3f;
    public const float LANDING_ANIMATION_DELAY = 1.6f;
    public const float JUMP_START_TIME = 0.11f;
    private const float SOUND_DELAY = 1.3f;

    public required Transform landingPoint;

    private AnimalBehaviour? animal;
    private SkeletonView? skeleton;
    private AnimalTypes animalType;
    private bool isDressed;

    public bool IsDressedAsElf => isDressed;

    public static string CustomSkinNameOf(AnimalTypes _type) => $"{_type}_{CUSTOM_SKIN_NAME}";

    public void SetAnimal(AnimalBehaviour _animal, SkeletonView _skeleton, AnimalTypes _type) =>
        (animal, skeleton, animalType) = (_animal, _skeleton, _type);

    public override void Init()
    {
        skeleton?.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    public override void OnGiftBoxOpened()
    {
        // Without a creature nothing is shown and isDressed stays false, so Unload has nothing to
        // undo.
        if (animal is not { } creature || skeleton is not { } view) return;

        DressAsElf(creature);
        Owner.SetActive(true);
        view.Owner.SetActive(true);
        creature.Position = Transform.Position + Vector3.UnitY;
        var rig = view.Rig;
        if (rig.FindClip(JUMP_CLIP) is { } jump)
        {
            var playback = view.Player.Play(0, jump, false);
            // Starts 0.11 seconds into the clip, skipping its opening moment.
            playback.ClipStart = JUMP_START_TIME;
        }

        // Both clips are optional: if the jump is missing, the dance is still queued.
        if (rig.FindClip(DANCE_CLIP) is { } dance) view.Player.Queue(0, dance, true);
        // The shadow slot is emptied while the creature is in the air; ResetSlots runs once the
        // landing move is done, about 1.6 + 0.3 = 1.9 seconds after opening.
        view.Skeleton.FindSlot(SHADOW_SLOT_NAME)?.Show(null);
        CallLater(LANDING_ANIMATION_DELAY, () =>
        {
            // Just X comes from the landing point. The creature keeps its own depth, and the
            // height is worked out from that depth so that it ends on the floor.
            var land = new Vector3(landingPoint.Position.X, Zumbloos.Utilities.MathHelper.GetYFromZ(creature.Position.Z), creature.Position.Z);
            creature.MoveOverTime(land, Ease.OutQuad, LANDING_ANIMATION_TIME, () => view.Skeleton.ResetSlots());
        });
        var sounds = SoundController.Instance;
        sounds.PlayAnimalSound(AnimalSounds.RollDown, 0.5f, true, Transform.Position.X);
        sounds.PlayMainRoomToySound(MainRoomToysSounds.SlideDown, 1, true, Transform.Position.X, SOUND_DELAY);
    }

    /// <summary>The creature's own look comes back.</summary>
    public override void Unload()
    {
        if (animal is not { } creature || !isDressed) return;

        foreach (var cloth in GlobalDataHolder.Instance.ClothesCollectionSO.ChristmasElfClothes)
            creature.SpineHelper.TryRemoveCustomClothingSkin(cloth);
        // Runs after the elf clothes are removed, so the creature's own skin is applied without
        // them.
        creature.SpineHelper.SetAnimalSkin();
        skeleton?.Owner.SetActive(true);
        isDressed = false;
    }

    private void DressAsElf(AnimalBehaviour _creature)
    {
        foreach (var cloth in GlobalDataHolder.Instance.ClothesCollectionSO.ChristmasElfClothes)
            _creature.SpineHelper.SetCustomClothingSkin(cloth, false);
        isDressed = true;
    }
}
