/*
 * Checks the map's popups and what they display, from pure lookups and formatting up to saved eggs
 * and reward pictures. The theories call static functions with plain values and need no session.
 * The facts run in a fresh process with a KitSession, because they read or write saved data and
 * inspect the log the session collects.
 */
using System.Text;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Tasks;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Tasks;

namespace Zumbloos.Tests.Overworld;

public sealed class MapPopupTests
{
    /// <summary>
    /// Location and None are filters without a popup and must give Popups.None rather than fail or
    /// fall through to another popup.
    /// </summary>
    [Theory]
    [InlineData(FilterType.Toys, Popups.Map)]
    [InlineData(FilterType.Characters, Popups.Shop)]
    [InlineData(FilterType.MiniGames, Popups.GamesAndActivities)]
    [InlineData(FilterType.Activities, Popups.Activities)]
    [InlineData(FilterType.Location, Popups.None)]
    [InlineData(FilterType.None, Popups.None)]
    public void Each_filter_opens_its_own_popup(FilterType _filter, Popups _popup) =>
        Assert.Equal(_popup, OverWorldPopupManager.GetPopupTypeByFilterType(_filter));

    /// <summary>
    /// The hours are the total, not the hour of the day: 27 hours must read 27:00:00, where
    /// TimeSpan.Hours would give 3. Minutes and seconds keep two digits, so 9 minutes 5 seconds is
    /// 09:05.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 9, "<mspace=0.6em>01:05:09", "01 : 05 : 09")]
    [InlineData(0, 59, 59, "<mspace=0.6em>59:59", "59 : 59")]
    [InlineData(0, 9, 5, "<mspace=0.6em>09:05", "09 : 05")]
    [InlineData(27, 0, 0, "<mspace=0.6em>27:00:00", "27 : 00 : 00")]
    [InlineData(100, 0, 1, "<mspace=0.6em>100:00:01", "100 : 00 : 01")]
    public void Countdowns_show_hours_only_from_an_hour_on(int _hours, int _minutes, int _seconds, string _portal, string _transition)
    {
        var left = new TimeSpan(_hours, _minutes, _seconds);
        // Both formatters get the same builder, so the second must not carry over the text that
        // the first left in it.
        var text = new StringBuilder();
        Assert.Equal(_portal, PortalJumperGameSelectionButton.FormatCooldown(left, text));
        Assert.Equal(_transition, TransitionTimerHintUI.FormatRemaining(left, text));
    }

    /// <summary>
    /// A null total stands for a locked area and passes null instead of progress. Otherwise the
    /// share is held between 0.15 and 1: 1 of 10 is 0.1 and is raised to 0.15, 5 of 10 stays 0.5,
    /// and 14 of 10 is cut to 1. A total of 0 gives an empty bar, not the minimum.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 10, 0.15f)]
    [InlineData(1, 10, 0.15f)]
    [InlineData(5, 10, 0.5f)]
    [InlineData(14, 10, 1)]
    public void An_area_bar_is_empty_when_locked_and_shows_a_little_when_open(int? _current, int? _total, float _fill) => Assert.Equal(
        _fill, MapPopupLocationButton.FillOf(_total is { } total ? new ProgressData(_current ?? 0, total) : null), 3);

    [Fact]
    public void An_egg_bought_on_the_map_takes_its_own_id_when_its_hatch_time_is_fixed_and_the_next_one_otherwise() => FreshProcess.Run(static _folder =>
    {
        // The counter starts at 7, so an unchanged 7 after the first egg shows that a kind with a
        // fixed hatch time leaves it alone, while the second egg moves it to 8.
        new PreparedSave().With("AnimalId", 7).WriteTo(_folder);
        using var session = new KitSession(_folder);
        var animals = CharactersSavedDataModule.Animals;
        var fixedTimes = FixedEggSpawnTimesData.Load();

        OverworldEggPurchase.SaveNewEgg(AnimalTypes.DozoziLightning, fixedTimes);
        Assert.Equal(7, animals.GlobalAnimalId);
        OverworldEggPurchase.SaveNewEgg(AnimalTypes.StrawberryFluff, fixedTimes);
        Assert.Equal(8, animals.GlobalAnimalId);
        Assert.All([AnimalTypes.DozoziLightning, AnimalTypes.StrawberryFluff], _kind => Assert.Equal(AnimalLifeTypes.Egg, animals.GetAnimalLifeType(_kind)));
        // The save must be flushed and waited for before the file is read, or the check could see
        // the old counter.
        Orvanta.SavedData.Flush();
        Orvanta.SavedData.WaitForPendingSaves();
        Assert.Equal("8", PreparedSave.ReadFrom(_folder)["AnimalId"]);
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void A_reward_plate_takes_its_rooms_colour_and_what_is_missing_is_left_empty() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var rewards = TasksPopupLook.RewardButtons();
        var purple = rewards.areaRewardPurpleBackgroundSprite;
        // Select is lazy, so the lookups run inside this assert, and the message for the Cat room
        // is logged only then; the log check has to follow it.
        Assert.Equal(
            [purple, purple, rewards.areaRewardPinkBackgroundSprite, rewards.areaRewardBlueBackgroundSprite, null],
            new[] { RoomID.Mall, RoomID.Orangery, RoomID.Second, RoomID.Main, RoomID.Cat }.Select(rewards.GetRoomRewardBackgroundSprite));
        Assert.Equal(["Background sprite for Cat room not found!"], session.Errors);

        // A reward whose plate and picture cannot be found leaves the button's images empty instead of failing.
        var custom = new RewardData { RewardType = RewardType.Custom };
        var data = rewards.GetData(custom);
        Assert.Equal((null, null), (data.BackgroundSpriteData, data.IconSpriteData));
        var row = TasksTemplate.BuildRow(UiCanvas.Create("Row", 0).Owner.Rect());
        row.Initialize(TasksTemplate.RowLook);
        row.rewardButton.SetUp(data, false);
        Assert.Equal((false, false), (row.rewardButton.backgroundImage.Enabled, row.rewardButton.iconImage.Enabled));
        // Contains is used because the message about the Cat room is already in the log.
        Assert.Contains("Logic for Custom reward not implemented!", session.Errors);
        Assert.Contains("Background sprite data for Custom reward type not found!", session.Lines);
    });
}
