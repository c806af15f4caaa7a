using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.BubbleTeaEvent.Sequences;

/// <summary>What a bubble-tea pack places in the room: the creature's egg and its pop plushie beside it.</summary>
public sealed record BubbleTeaPackSpawnData(AnimalTypes ZumblooType, PlushieType PlushieType) : PlushiePackSpawnData(ZumblooType, PlushieType);
