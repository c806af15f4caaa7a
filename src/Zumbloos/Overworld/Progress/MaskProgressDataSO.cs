using MiniGames.Masks;
using Zumbloos.Data;

namespace Zumbloos.Overworld;

/// <summary>Counts the masks of the masks activities; every mask is there to wear, so each counts as collected.</summary>
public sealed class MaskProgressDataSO(Func<MasksData> _masksData) : ActivityProgressDataSOBase(ActivityType.Masks)
{
    public override ProgressData GetProgress(GamesList _activity)
    {
        int count = _masksData().Masks.Count(_mask => _mask.includeInOverWorldProgress && (_activity == GamesList.None || _mask.activityType == _activity));
        return new(count, count);
    }
}
