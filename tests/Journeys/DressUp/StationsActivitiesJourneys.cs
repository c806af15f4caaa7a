/*
 * Checks which activities can be played from the room's games popup, with and without a grown
 * sunny bear, and then starts one of them. The popup is opened by its button, switched to the
 * activities tab, and asked for the state of four games.
 */
using Journeys.Album;
using Journeys.Furniture;
using Zumbloos;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.DressUp;

public sealed class StationsActivitiesJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dress_ups_and_the_mall_make_up_open_from_the_start_and_the_house_make_up_once_the_sunny_bear_is_grown(bool _hasBear)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _hasBear ? "bear" : "", static (_folder, _bear) =>
        {
            // The bear is the one difference between the two saves, so a changed result for the
            // house make-up can come only from it.
            AnimalTypes[] adults = _bear == "bear" ? [PinkyHeart, SunnyBear] : [PinkyHeart];
            Furnished.Play(_folder, Furnished.SaveWith(adults), _game =>
            {
                _game.TapWhenVisible("GamesButton");
                _game.Wait(0.6f);
                var popup = Stage.Current.FindAll<RoomGamesActivitiesPopUp>().Single(_popup => _popup.Owner.IsActiveInScene);
                popup.SetTabAndRefresh(PopUpTabType.Activities);
                _game.Wait(0.6f);

                (GamesList Game, bool Playable)[] expected =
                [
                    (GamesList.DressUpMainRoom, true), (GamesList.DressUpBeach, true), (GamesList.MakeUpMall, true),
                    (GamesList.MakeUpMainRoom, _bear == "bear"),
                ];
                Assert.Equal(expected, expected.Select(_entry => (_entry.Game, popup.GetButton(_entry.Game).IsPlayable)));

                // With the bear the newly opened make-up is started, otherwise the dress-up, so
                // both target scenes are covered.
                _game.TapEntry(_bear == "bear" ? "MakeUpMainRoomGame" : "DressUpMainRoomGame");
                _game.UntilScene(_bear == "bear" ? Scenes.MakeUp : Scenes.DressUp);
            });
        });
    }
}
