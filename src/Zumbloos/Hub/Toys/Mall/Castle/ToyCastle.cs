using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Trampoline;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The bouncy castle in the pets' corner. Its creature bounces on the floor inside while the pets that are free bounce along on
/// the front cushion, two of them every time and the first two by turns; after a tap, the pets of the next bounce spin as well.
/// </summary>
public sealed class ToyCastle : ToyTrampolineBase
{
    public const int MAIN_TRACK = 0;
    public const int SECONDARY_TRACK = 1;
    public const int FLAGS_TRACK = 2;
    public const float PET_JUMP_HEIGHT = 1;
    public const float PET_JUMP_TIME = 0.98f;

    private static readonly int[] evenBounce = [1, 2, 3];
    private static readonly int[] oddBounce = [0, 2, 3];

    public required SkeletonView skeletonAnimation;
    public required Clip idleAnim;
    public required Clip bounceMain;
    public required Clip bounceFrontLeft;
    public required Clip bounceFrontRight;
    public required ToyPetHandler petHandler;

    private bool bouncePhase;
    private bool rotatePets;

    /// <summary>The places of the pets that bounce at a bounce of the given phase.</summary>
    public static IReadOnlyList<int> PetsOfBounce(bool _bouncePhase) => _bouncePhase ? oddBounce : evenBounce;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        petHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    public override void Init()
    {
        base.Init();
        skeletonAnimation.Player.Play(FLAGS_TRACK, idleAnim, true);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        rotatePets = true;
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        bouncePhase = false;
        petHandler.TryReturnPets();
    }

    public override void TryForceRemove()
    {
        petHandler.TryReturnPets();
        bouncePhase = false;
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        if (_slot.Type != SlotType.Main) return true;
        petHandler.TryGetPetsAndSendToToy(_character);
        rotatePets = false;
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        skeletonAnimation.Player.Play(MAIN_TRACK, bounceMain);
    }

    protected override void BeginToyAnimation()
    {
        skeletonAnimation.Player.Play(MAIN_TRACK, bounceMain);
        float riderX = EquippedCharacter?.Position.X ?? ItemTransform.Position.X;
        SoundController.Instance.PlayMallSound(MallSounds.BouncyCastleMainBounce, 1, true, riderX);

        var bouncing = PetsOfBounce(bouncePhase);
        bouncePhase = !bouncePhase;
        foreach (int index in bouncing)
        {
            if (petHandler.GetPet(index) is not { } pet) continue;
            SoundController.Instance.PlayMallSound(MallSounds.BouncyCastleFrontBounce, 1, true, pet.Position.X);
            skeletonAnimation.Player.Play(SECONDARY_TRACK, bouncePhase ? bounceFrontRight : bounceFrontLeft);
            pet.PlayJumpSequence(PET_JUMP_HEIGHT, PET_JUMP_TIME, rotatePets);
        }

        rotatePets = false;
    }
}
