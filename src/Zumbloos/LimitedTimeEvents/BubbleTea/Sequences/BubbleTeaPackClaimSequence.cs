using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.BubbleTeaEvent.Sequences;

/// <summary>
/// The tea machine's show of a claimed pack: the capsules fly into the machine, which brews and throws out the egg capsule in the
/// pack creature's own colours; opened, it lets out the plushie's capsule, opened in turn. The overview then lists the egg and the
/// plushie, and when it closes the egg lands in the room with its pop plushie beside it, a little in front.
/// </summary>
public sealed class BubbleTeaPackClaimSequence() : PlushiePackClaimSequenceBase<BubbleTeaPackSpawnData>(
    new(REWARD_CLAIM_ANIMATION_TIME, PLUSHIE_PACK_ITEM_SPRITE_SCALE, PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI, REWARD_POSITION_OFFSET))
{
    public const float REWARD_CLAIM_ANIMATION_TIME = 3.85f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE = 2.25f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI = 1.45f;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -10);

    protected override BubbleTeaPackSpawnData CreateSpawnData(AnimalTypes _creature, PlushieType _plushie) => new(_creature, _plushie);
}
