/*
 * Counts make-up tools for one activity, or for all of them when asked for None, from a collection
 * fetched on each call.
 */
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Overworld;

/// <summary>Counts the make-up tools of the make-up activities.</summary>
public sealed class MakeUpProgressDataSO(Func<MakeUpCollectionSO> _makeUpCollection) : ActivityProgressDataSOBase(ActivityType.MakeUp)
{
    public override ProgressData GetProgress(GamesList _activity)
    {
        // Tools without the progress mark are left out of both numbers.
        var counted = _makeUpCollection().AllMakeUpTools
            .Where(_tool => _tool.IncludeInOverWorldProgress && (_activity == GamesList.None || _tool.ActivityType == _activity)).ToList();
        return new(counted.Count(IsToolUnlocked), counted.Count);
    }

    /// <summary>
    /// One reason is enough: unlocked from the start, unlocked in the save, or belonging to the
    /// main room's or the mall's make-up.
    /// </summary>
    private static bool IsToolUnlocked(MakeUpToolData _tool) =>
        _tool.UnlockType == CustomizationItemUnlockType.Unlocked
        || CustomizationSavedDataModule.Items.IsMakeUpToolUnlocked(_tool.ID)
        || _tool.ActivityType is GamesList.MakeUpMainRoom or GamesList.MakeUpMall;
}
