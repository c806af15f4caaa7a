using Zumbloos.LTE.Overworld;

namespace Zumbloos.LTE.GlimzEvent.Overworld;

/// <summary>The egg that sits on the band's island: one picture for each creature the event's packs bring.</summary>
public sealed record AnimalEggSprite(AnimalTypes animalType, Sprite sprite)
{
    public AnimalTypes AnimalType => animalType;

    public Sprite Sprite => sprite;
}

/// <summary>The band event's island on the map, which shows the egg of the creature whose pack is next.</summary>
public sealed class GlimzEventObjectButton : EventObjectButton
{
    public const string EGG_SPRITE_NOT_FOUND = "Island egg sprite for {0} not found!";

    public required SpriteRenderer eggRenderer;
    public IReadOnlyList<AnimalEggSprite> eggSprites = [];

    public void SetRewardAnimal(AnimalTypes _animalType)
    {
        var entry = eggSprites.FirstOrDefault(_egg => _egg.AnimalType == _animalType);
        if (entry is null)
        {
            Log.Error(string.Format(EGG_SPRITE_NOT_FOUND, _animalType));
            return;
        }

        eggRenderer.Sprite = entry.Sprite;
    }
}
