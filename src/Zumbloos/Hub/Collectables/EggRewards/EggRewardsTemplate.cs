using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>Builds a house room's egg rewards: the controller that places the locked eggs, and the bar's controller of their stickers.</summary>
public static class EggRewardsTemplate
{
    public static EggRewardsController Build(SceneObject _room, CollectablesManager _collectables)
    {
        var stickers = new SceneObject("EggRewardsCollectables").Add(new EggRewardsCollectablesController());
        stickers.Owner.SetActive(false);
        _collectables.Owner.AddChild(stickers.Owner);
        _collectables.AddNewCollectablesController(stickers);
        return _room.AddChild("EggRewards").Add(new EggRewardsController
        {
            rewardsAnimalsData = EggRewardsAnimalsData.Load(),
            rewardsData = EggRewardLocks.Load(),
            lockedEggPrefab = LockedEggTemplate.Build,
        });
    }

    /// <summary>The hints popup of the food game's stickers, which the locked eggs and the map open.</summary>
    public static void AddHintsPopup(PopupsManagerBase _popups)
    {
        var safeArea = _popups.safeAreaTransform?.Owner.Get<UiRect>() ?? throw new InvalidOperationException("The popups have no safe area.");
        var hints = CollectablesHintsPopupController.Build(safeArea);
        hints.Owner.Name = "FoodCollectableHints";
        _popups.popups.Add(new(Popups.FoodCollectableHints, hints.Hidden()));
    }
}
