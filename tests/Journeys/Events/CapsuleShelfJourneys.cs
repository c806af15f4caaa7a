using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

/// <summary>The capsule shelves of the events' areas, which give out the packs that no claim in the room stands behind.</summary>
public sealed class CapsuleShelfJourneys
{
    /// <summary>
    /// A pack left waiting (one a player left the room during, or bought) is given out by the shelf: the camera goes to it, its doors
    /// swing open, and the egg capsule comes out of them at once, in view, not out of the event's machine across the room seconds later.
    /// </summary>
    [Theory]
    [InlineData("Slime")]
    [InlineData("HugeEgg")]
    [InlineData("BubbleTea")]
    [InlineData("Glimz")]
    public void A_pack_the_capsule_shelf_gives_out_comes_out_of_its_doors_in_view(string _event)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _event, static (_folder, _event) =>
        {
            (_event == "BubbleTea" ? BubbleTeaPlay.Onboarded() : PreparedSave.Onboarded()).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(WaitingPack(_event));
                PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(Enum.Parse<LimitedTimeEventsType>(_event), true);
                _game.EnterRoom();

                var egg = _event switch
                {
                    "Slime" => _game.SlimePackShow().EggCapsule(),
                    "HugeEgg" => _game.HugeEggPackShow().RewardPacksMap[EventRewardsPackType.Egg],
                    "BubbleTea" => _game.Find<BubbleTeaPackClaimSequence>().RewardPacksMap[EventRewardsPackType.Egg],
                    _ => _game.Find<GlimzPackClaimSequence>().RewardPacksMap[EventRewardsPackType.Egg],
                };
                var shelf = Stage.Current.FindAll<Zumbloos.Hub.Toys.Beds.ToyBed>().OfType<IRewardPacksContainer>().Single();
                float? opened = null;
                _game.Until(() =>
                {
                    if (opened is null && DoorsOpening(shelf)) opened = Time.Now;
                    return egg.Owner.IsActive;
                }, "the egg capsule to come out", 20);

                Assert.True(opened is not null, $"The egg capsule came out at {Time.Now:0.0} s with the {_event} shelf's doors shut.");
                Assert.True(Time.Now - opened.Value < 1.5f, $"The {_event} shelf's doors opened {Time.Now - opened.Value:0.0} s before the egg capsule came out.");
                var at = egg.ItemTransform.Position;
                var from = shelf.ItemTransform.Position;
                Assert.True(Math.Abs(at.X - from.X) < 1, $"The egg capsule came out at x {at.X:0.00}, {Math.Abs(at.X - from.X):0.0} from the {_event} shelf.");
                var screen = Camera.Main!.WorldToScreen(at).XY;
                Assert.True(screen is { X: > 0, Y: > 0 } && screen.X < Screen.Width && screen.Y < Screen.Height, $"The egg capsule came out at {screen}, off the screen.");
            }, _event switch
            {
                "Slime" => SlimePlay.IN_THE_WINDOW,
                "HugeEgg" => HugeEggPlay.IN_THE_WINDOW,
                "BubbleTea" => BubbleTeaPlay.IN_THE_WINDOW,
                _ => GlimzPlay.IN_THE_WINDOW,
            });
        });
    }

    /// <summary>The content of one of the event's packs, as the cache keeps it for the next visit: no claimed reward stands behind it.</summary>
    private static EventRewardPackContentData WaitingPack(string _event)
    {
        switch (_event)
        {
            case "Slime":
                return EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob);
            case "HugeEgg":
                return EventRewardPackContentData.GetMysteryPackContentData(AnimalTypes.Popcorn, PetType.Popcorn, null);
            case "BubbleTea":
                var tea = BubbleTeaPlay.Progress.GetRewardDataOfType<EventPlushiePackRewardData>(BubbleTeaPlay.STRAWBIE_PACK);
                return EventRewardPackContentData.GetBubbleTeaPackContentData(tea.AnimalType, tea.PlushieType);
            default:
                var glimz = ((Zumbloos.LTE.GlimzEvent.EventManager)LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager;
                var doll = glimz.GetRewardDataOfType<EventDollPackRewardData>(GlimzPlay.ZOZUV_PACK);
                return EventRewardPackContentData.GetGlimzPackContentData(doll.AnimalType, doll.CharacterIdentity);
        }
    }

    private static bool DoorsOpening(IRewardPacksContainer _shelf) => _shelf switch
    {
        EventIapObjectWithCapsulesBase capsules => capsules.skeletonAnimation?.Player.Current(0)?.Clip is { } clip && clip == capsules.doorsOpenRef,
        HugeEggEventIAPObject huge => huge.skeletonAnimation.Player.Current(0)?.Clip == huge.doorsOpenRef,
        _ => false,
    };
}
