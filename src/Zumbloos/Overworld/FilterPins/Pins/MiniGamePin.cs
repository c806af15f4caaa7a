/*
 * Decides from the game's kind whether its pin is locked, and on a tap shows the tasks or starts
 * the game by the answer stored at initialization.
 */
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>The pin of a game: locked until its creature is grown up or its area is open, then a tap starts it.</summary>
public sealed class MiniGamePin : PinBase
{
    public GamesList miniGameType;

    public GamesList MiniGameType => miniGameType;

    /// <summary>
    /// Swipe needs both conditions: with SecondBeach open but its creature not adult, it stays
    /// locked. A game without a case here is locked too.
    /// </summary>
    public override bool IsLocked() => miniGameType switch
    {
        GamesList.Jumper or GamesList.Basketball or GamesList.Food or GamesList.Merge => !IsLockCreatureAdult(miniGameType),
        GamesList.Swipe => !WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.SecondBeach) || !IsLockCreatureAdult(miniGameType),
        GamesList.Flying => false,
        GamesList.FindObject => !WorldSavedDataModule.Areas.IsAreaUnlocked(RoomAreas.MallPet),
        _ => true,
    };

    /// <summary>
    /// A null entry counts as not adult, so the game stays locked.
    /// </summary>
    internal static bool IsLockCreatureAdult(GamesList _game) =>
        GlobalDataHolder.Instance.MinigamesLockData.MiniGameLocks.GetValueOrDefault(_game) is { } entry
        && CharactersSavedDataModule.Animals.AnimalExists(entry.lockItem, AnimalLifeTypes.Adult);

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (isLocked) ShowTasksPopup();
        else LoadActivityScene(miniGameType);
    }
}
