/*
 * Decides which animals appear on the basketball court and dresses them. GetAvailableSkins fills
 * skinNames, then the referee, the players and the cheerleaders take their kinds from that one
 * list, in that order, so each step sees only what the earlier ones left. The cheerleaders come
 * last and empty it. A retry lines the players up again without dressing them anew, and ClearSkins
 * releases the outfits.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;

namespace MiniGames.Basketball;

// Who is on the court, and what each of them wears.
public sealed partial class BasketballGameController
{
    public const string REFEREE_SKIN = "basketball_referee";
    public const string PLAYER_SKIN = "basketball_player_";
    public const string CHEERLEADER_SKIN = "basketball_cheerleader_";
    private const string REFEREE_PROPS = "BasketballRefereeKit";

    /// <summary>Whether a kind may come onto the court: the catalogue knows it, and it does not stay out of this game.</summary>
    public bool IsAnimalTypeIncluded(AnimalTypes _kind) =>
        zumbloosCollectionData.DataMap.TryGetValue(_kind, out var data) && !data.ExcludedMinigames.Contains(GamesList.Basketball);

    public void SetCheerleaderIdleSounds(bool _isOn)
    {
        foreach (var cheerleader in cheerleaders) cheerleader.CanPlayIdleSounds = _isOn;
    }

    private void GetAvailableSkins()
    {
        var animals = CharactersSavedDataModule.Animals;
        availableSkins = BasketballCast.AvailableSkins(_kind => animals.AnimalExists(_kind, AnimalLifeTypes.Adult), IsAnimalTypeIncluded);
        List<AnimalTypes> included = [.. zumbloosCollectionData.Data.Select(_kind => _kind.AnimalType).Where(IsAnimalTypeIncluded)];
        // PickSkins' result is appended, so names left from before would shift who wears what.
        skinNames.Clear();
        skinNames.AddRange(BasketballCast.PickSkins(
            availableSkins, PlayerSkinHandler.MainZumblooType, players.Count, cheerleaders.Count, included, _count => Rng.Range(0, _count)));
    }

    private void InitializeReferee()
    {
        // With no referee the main kind is not taken out of skinNames, so it can still be worn by
        // someone else; the popup shows the first name, or PinkyHeart when the list is empty.
        if (!IsRefereeEnabled)
        {
            referee.Owner.SetActive(false);
            uiManager.BuildPopupAnimals(skinNames.FirstOrDefault(AnimalTypes.PinkyHeart));
            return;
        }

        var main = PlayerSkinHandler.MainZumblooType;
        referee.SetSkin(main, REFEREE_SKIN, clothData.RefereeClothes);
        if (AdultSkinsManager.Instance.TryGetSkinByName(REFEREE_PROPS, out var kit)) referee.skeleton.AppendToSkin(kit);
        // Must happen before the players are dressed. Remove drops just the first match.
        skinNames.Remove(main);
        uiManager.BuildPopupAnimals(main);
        uiManager.SetPopupAnimalType(main);
        referee.Owner.SetActive(true);
        referee.Init();
    }

    /// <summary>Every player back in the line, waiting beyond the left edge; each is dressed the first time only.</summary>
    private void InitializeBasketballPlayers()
    {
        gamePlayAnimals.Clear();
        int count = players.Count;
        for (int i = 0; i < count; i++)
        {
            var player = players[i];
            gamePlayAnimals.Add(player);
            // A retry runs this loop again, and a second subscription would make one shot count
            // twice.
            if (!player.IsInitiated)
            {
                player.OnClearShot += LevelComplete;
                player.OnRewardTaken += TakeReward;
                player.OnRemoveFromStage += RemoveGamePlayAnimal;
                player.OnMoveFromScreen += CheckGameState;
                player.OnLevelIncrease += InitNewLevel;
                player.OnNextAnimalMount += MountNextAnimal;
            }

            // The first in line gets the highest number: five players get 5, 4, 3, 2, 1.
            // UpdateAssets repeats this sum, so change both together.
            player.InitOffScreenPosition(count - i, CamWidth);
        }

        // By the time of a retry skinNames has been emptied, so dressing again would turn every
        // player into PinkyHeart.
        if (hasAppliedSkinsToPlayers) return;
        hasAppliedSkinsToPlayers = true;
        var clothes = clothData.BasketballPlayersClothes;
        for (int i = 0; i < count; i++)
        {
            // Names come off the front, so those left for the cheerleaders start at index 0.
            var kind = skinNames.Count > 0 ? skinNames[0] : AnimalTypes.PinkyHeart;
            if (skinNames.Count > 0) skinNames.RemoveAt(0);
            players[i].SetSkin(kind, PLAYER_SKIN + i, i < clothes.Count ? clothes[i].PlayerClothes : []);
        }
    }

    private void InitializeCheerleaders()
    {
        for (int k = 0; k < cheerleaders.Count; k++)
        {
            var cheerleader = cheerleaders[k];
            // Two names left for three cheerleaders dress 0 and 1 and hide 2. A hidden one also
            // rules out the throw in LevelComplete, which needs all of them active.
            if (k >= skinNames.Count)
            {
                cheerleader.Owner.SetActive(false);
                continue;
            }

            cheerleader.Owner.SetActive(true);
            cheerleader.SetSkin(skinNames[k], CHEERLEADER_SKIN + k, clothData.CheerleadersClothes);
            var pompoms = cheerleader.position == CheerleaderPositions.Middle
                ? AdultSpecialClothesSkinType.Cheerleader02
                : AdultSpecialClothesSkinType.Cheerleader01;
            cheerleader.skeleton.AddAdultSkin(pompoms);
            cheerleader.Init();
        }

        skinNames.Clear();
    }

    private void ClearSkins()
    {
        foreach (var player in players) player.ReleaseSkin();
        foreach (var cheerleader in cheerleaders) cheerleader.ReleaseSkin();
        referee.ReleaseSkin();
        AdultSkinsManager.Instance.DressUpSkinsManager.UnloadItemsExcept([]);
    }
}
