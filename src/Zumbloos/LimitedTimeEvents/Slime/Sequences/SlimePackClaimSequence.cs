using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.SlimeEvent.Sequences;

/// <summary>
/// The robot's show of a slime pack: the robot brews, the egg capsule in its creature's colours pops out of the hatch, the plushie's
/// capsule follows it, both open, and once the overview closes the egg lands in the room with the plushie beside it.
/// </summary>
public sealed class SlimePackClaimSequence() : PlushiePackClaimSequenceBase<SlimePackSpawnData>(
    new(REWARD_CLAIM_ANIMATION_TIME, PLUSHIE_PACK_ITEM_SPRITE_SCALE, PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI, REWARD_POSITION_OFFSET))
{
    public const float REWARD_CLAIM_ANIMATION_TIME = 4.985f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE = 2.5f;
    public const float PLUSHIE_PACK_ITEM_SPRITE_SCALE_UI = 1.75f;

    public static readonly Vector3 REWARD_POSITION_OFFSET = new(2, -2, -12);

    protected override SlimePackSpawnData CreateSpawnData(AnimalTypes _creature, PlushieType _plushie) => new(_creature, _plushie);
}
