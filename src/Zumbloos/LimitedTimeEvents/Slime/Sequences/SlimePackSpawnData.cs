using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.SlimeEvent.Sequences;

/// <summary>What a slime pack places in the room: the creature's egg and the plushie beside it.</summary>
public sealed record SlimePackSpawnData(AnimalTypes ZumblooType, PlushieType PlushieType) : PlushiePackSpawnData(ZumblooType, PlushieType);
