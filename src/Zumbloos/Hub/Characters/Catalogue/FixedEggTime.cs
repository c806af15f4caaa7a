namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>The seconds planned for one kind's egg, whenever it arrives.</summary>
public sealed record FixedEggTime(AnimalTypes Type, float HatchTime);
