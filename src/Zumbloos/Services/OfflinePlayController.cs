/*
 * Stores the current time at start-up and whenever the game loses focus, but only with an internet
 * connection, so while the player is offline the stored value stays at the last save made online.
 */
using Zumbloos.Core.Registry;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.Services;

/// <summary>Keeps the player's last online time current.</summary>
public sealed class OfflinePlayController : SingletonComponent<OfflinePlayController>
{
    protected override void InitializeInternal() => SaveOnlineTime();

    protected override void OnFocusChanged(bool _hasFocus)
    {
        if (!_hasFocus) SaveOnlineTime();
    }

    private static void SaveOnlineTime()
    {
        if (NetworkUtility.HasInternetConnection()) PlayerSavedDataModule.Player.SetLastOnlineTime(ServerTimeWrapper.GetCurrentDateTime());
    }
}
