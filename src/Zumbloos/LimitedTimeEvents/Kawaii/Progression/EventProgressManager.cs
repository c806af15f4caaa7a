using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;

namespace Zumbloos.LTE.KawaiiEvent.Progression;

/// <summary>
/// The plush-toy event's progress. A claim unlocks its plush toy and pays its hearts; a plush toy the player already owns is still
/// paid for, as every claim is.
/// </summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not PlushieRewardData plushie) return false;

        CharactersSavedDataModule.Plushies.UnlockPlushie(plushie.PlushieType);
        SpendCollectables(plushie);
        return true;
    }

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData)
    {
        if (_rewardData is not PlushieRewardData plushie) return false;

        CharactersSavedDataModule.Plushies.RemovePlushie(plushie.PlushieType);
        return true;
    }

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);
}
