using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.Sequences;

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
    public void A_pack_the_capsule_shelf_gives_out_comes_out_of_its_doors_in_view(string _event)
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _event, static (_folder, _event) =>
        {
            PreparedSave.Onboarded().WriteTo(_folder);
            bool slime = _event == "Slime";
            Journey.Play(_folder, _game =>
            {
                _game.ReachStartMenu();
                LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(slime
                    ? EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob)
                    : EventRewardPackContentData.GetMysteryPackContentData(AnimalTypes.Popcorn, PetType.Popcorn, null));
                if (slime)
                {
                    _game.EnterSlimeRoom();
                }
                else
                {
                    HugeEggPlay.NewContentSeen();
                    _game.EnterRoom();
                }

                var egg = slime ? _game.SlimePackShow().EggCapsule() : _game.HugeEggPackShow().RewardPacksMap[EventRewardsPackType.Egg];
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
            }, slime ? SlimePlay.IN_THE_WINDOW : HugeEggPlay.IN_THE_WINDOW);
        });
    }

    private static bool DoorsOpening(IRewardPacksContainer _shelf) => _shelf switch
    {
        EventIapObjectWithCapsulesBase capsules => capsules.skeletonAnimation?.Player.Current(0)?.Clip is { } clip && clip == capsules.doorsOpenRef,
        HugeEggEventIAPObject huge => huge.skeletonAnimation.Player.Current(0)?.Clip == huge.doorsOpenRef,
        _ => false,
    };
}
