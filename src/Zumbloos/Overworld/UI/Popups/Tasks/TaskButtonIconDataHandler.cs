/*
 * Picks the picture for a task's button in the tasks popup, together with the place and size it is
 * drawn at. GetData is the way in: it matches the task by class or by TaskType, fetches a sprite
 * from the source for that kind and pairs it with a placement from the tables at the top. Pictures
 * of animals and mini games come from the two data sources that Initialize stores, so it has to
 * run before such a task is asked for. No result is kept here, so an animal's button follows its
 * saved growth at each call.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Turns a task into the icon of its button, and the place of that icon.</summary>
public sealed class TaskButtonIconDataHandler : Component
{
    private static readonly SpriteTransformData foodGameStickerTransformData = new(new(0, 124), new(130, 130));

    public required Sprite unknownStepSprite;

    public SpriteTransformData unknownStepIconTransformData = new(new(0, 110), new(100, 106));
    public SpriteTransformData miniGameIconTransformData = new(new(0, 122), new(140, 140));
    public SpriteTransformData frogIconTransformData = new(new(0, 122), new(140, 140));

    public IReadOnlyDictionary<AnimalLifeTypes, SpriteTransformData> animalIconTransformData = new Dictionary<AnimalLifeTypes, SpriteTransformData>
    {
        [AnimalLifeTypes.None] = new(new(0, 112), new(100, 100)),
        [AnimalLifeTypes.Egg] = new(new(0, 112), new(100, 100)),
        [AnimalLifeTypes.Newborn] = new(new(0, 150), new(170, 170)),
        [AnimalLifeTypes.Baby] = new(new(0, 150), new(170, 170)),
        [AnimalLifeTypes.Adult] = new(new(0, 153), new(190, 190)),
    };

    /// <summary>
    /// The three food game stickers share one placement object, so changing
    /// foodGameStickerTransformData moves all of them. A type without an entry does not throw:
    /// GetData falls back to an empty placement.
    /// </summary>
    public IReadOnlyDictionary<CollectableTypes, SpriteTransformData> collectiblesIconTransformData =
        new Dictionary<CollectableTypes, SpriteTransformData>
        {
            [CollectableTypes.PortalStar] = new(new(0, 124), new(130, 130)),
            [CollectableTypes.BeachShell] = new(new(0, 124), new(130, 130)),
            [CollectableTypes.MallGiftBoxStars] = new(new(0, 142), new(150, 150)),
            [CollectableTypes.FoodGame_Lily] = foodGameStickerTransformData,
            [CollectableTypes.FoodGame_AngelHeart] = foodGameStickerTransformData,
            [CollectableTypes.FoodGame_Butterfly] = foodGameStickerTransformData,
        };

    private MiniGameIconDataSO miniGameIconData = null!;
    private ZumbloosCollectionData zumbloosCollectionData = null!;

    public void Initialize(ZumbloosCollectionData _zumbloosCollectionData, MiniGameIconDataSO _miniGameIconData)
    {
        zumbloosCollectionData = _zumbloosCollectionData;
        miniGameIconData = _miniGameIconData;
    }

    /// <summary>A hidden task shows a question; a kind of task without a picture gets an empty one.</summary>
    public SpriteData GetData(TaskDataBase _hintStep, bool _hideIcon)
    {
        // Tested before the task is looked at, so a hidden task gives away nothing about its kind
        // and needs neither data source.
        if (_hideIcon) return new(unknownStepSprite, unknownStepIconTransformData);

        switch (_hintStep)
        {
            case AnimalTaskData { TaskType: TaskType.GrowAnimal } animal:
                // The saved stage picks both the picture and the placement, so the two agree: a
                // Baby gets data.Baby at 170 by 170, an Adult gets data.GrownUp at 190 by 190.
                var stage = CharactersSavedDataModule.Animals.GetAnimalLifeType(animal.AnimalType);
                return new(GetAnimalSprite(animal.AnimalType, stage), animalIconTransformData.GetValueOrDefault(stage) ?? new());
            case MiniGameTaskData game:
                return new(GetMiniGameIcon(game.GameType), miniGameIconTransformData);
            case StickerCollectingTaskData stickers:
                return new(stickers.CollectibleSprite, collectiblesIconTransformData.GetValueOrDefault(stickers.CollectibleType) ?? new());
            case { TaskType: TaskType.ClaimGrapeEgg or TaskType.ClaimFlowerEgg or TaskType.ClaimAngelEgg or TaskType.ClaimButterflyEgg }:
                return new(GetMiniGameIcon(GamesList.Food), miniGameIconTransformData);
            case FrogFeedingTaskData frog:
                return new(frog.Icon, frogIconTransformData);
            case { TaskType: TaskType.ClaimPet }:
                return new(GetMiniGameIcon(GamesList.FindObject), miniGameIconTransformData);
            default:
                return new(null, new());
        }
    }

    public Sprite? GetMiniGameIcon(GamesList _gameType) => miniGameIconData.GetSprite(_gameType);

    /// <summary>
    /// Gives null, after logging, when the collection has no entry for the animal, and GetData
    /// passes that on as a button without a picture. None shares the egg arm, so an animal with no
    /// stage yet appears as its egg: the sprite from EggSkinsManager if there is one, otherwise the
    /// egg in the data. The last arm takes Adult and any value not named above it.
    /// </summary>
    public Sprite? GetAnimalSprite(AnimalTypes _animalType, AnimalLifeTypes _animalLifeType)
    {
        if (zumbloosCollectionData.GetCharacterData(_animalType) is not { } data)
        {
            Log.Error($"Could not get animal sprite, because {_animalType} animal data not found!");
            return null;
        }

        return _animalLifeType switch
        {
            AnimalLifeTypes.None or AnimalLifeTypes.Egg => EggSkinsManager.Instance.GetEggSprite(_animalType) ?? data.Egg,
            AnimalLifeTypes.Newborn or AnimalLifeTypes.Baby => data.Baby,
            _ => data.GrownUp,
        };
    }
}
