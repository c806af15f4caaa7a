using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.DressUp.Panel;
using Zumbloos.Data;
using Zumbloos.LTE;

namespace Zumbloos.Overworld;

/// <summary>
/// Counts the clothes of the dress-up activities by the wardrobe's own rule of what a player owns; a locked cloth of a seasonal event
/// (Christmas's) counts only while that event is on.
/// </summary>
public sealed class DressUpProgressDataSO(Func<ClothesCollectionSO> _clothesCollection) : ActivityProgressDataSOBase(ActivityType.DressUp)
{
    public override ProgressData GetProgress(GamesList _activity)
    {
        var map = _clothesCollection().EventClothesMap;
        var outOfSeason = LimitedTimeEventsManager.IdleEventsAdding(EventPieces.SeasonalClothes)
            .SelectMany(_event => map.GetValueOrDefault(_event) ?? []).ToHashSet();
        var progress = new ProgressData();
        foreach (var cloth in _clothesCollection().AllClothes.Where(_cloth => _cloth.IncludeInOverWorldProgress
            && (_activity == GamesList.None ? _cloth.ActivityTypes.Count > 0 : _cloth.ActivityTypes.Contains(_activity))))
        {
            if (ClothesPanelControllerBase.IsClothUnlocked(cloth)) progress.AddProgressData(new(1, 1));
            else if (!outOfSeason.Contains(cloth)) progress.AddProgressData(new(0, 1));
        }

        return progress;
    }
}
