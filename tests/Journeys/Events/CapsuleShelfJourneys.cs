using Zumbloos.Customization;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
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
        FreshProcess.Run(_event, static (_folder, _event) =>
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

    /// <summary>
    /// On the slime and the huge egg days a creature that sleeps on the capsule bed in the full house leaves the upper part of the
    /// cabinet's inside, behind its doors, in view above its head: the cabinet stood so small behind its sleepers that their heads
    /// hid all of it but the roof.
    /// </summary>
    [Theory]
    [InlineData("Slime")]
    [InlineData("HugeEgg")]
    public void A_creature_asleep_on_the_capsule_bed_leaves_its_cabinet_in_view_above_its_head(string _event) =>
        Rooms.FramingJourneys.OnTheFullHouseOn(_event, static (_game, _event) =>
        {
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            for (int popups = 0; popups < 4 && !_game.IsVisible("MapButton"); popups++)
            {
                _game.PressKey(Key.Escape);
                _game.Wait(1);
            }

            var bed = Stage.Current.FindAll<Zumbloos.Hub.Toys.Beds.ToyBed>().Single(static _bed => _bed is IRewardPacksContainer);
            // The slot that paints the cabinet's inside, behind its doors.
            var (view, inside) = bed is HugeEggEventIAPObject huge ? (huge.skeletonAnimation, "inside") : (((EventIapObjectWithCapsulesBase)bed).skeletonAnimation!, "bays");
            _game.ScrollTo(bed.Owner);
            var seat = bed.Seats.FirstOrDefault(static _seat => _seat.EquippedCharacter is AnimalBehaviour) ?? bed.Seats[0];
            if (seat.EquippedCharacter is not AnimalBehaviour)
            {
                var creature = _game.FreeCreature();
                _game.Drag(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY), UglyPlay.ScreenOf(seat.ItemTransform.Position + new Vector3(0, 1, 0)), 0.8f);
            }

            _game.Until(() => seat is { State: ToyState.Equipped, EquippedCharacter: AnimalBehaviour }, "a creature asleep on the bed", 15);
            _game.Wait(1);
            var sleeper = seat.EquippedCharacter!;
            float head = StageFraming.Drawn(sleeper.Owner)!.Value.YMax;
            var slot = view.Skeleton.FindSlot(inside)!;
            var page = slot.Attachment!.Page!;
            var picture = page.Load(ContentBundle.BuiltIn);
            var box = picture.Bounds.Transformed(Matrix3x2.CreateTranslation(picture.Pivot) * slot.Attachment.Placement * slot.Bone.Matrix * view.WorldMatrix);
            float above = (box.YMax - head) / box.Height;
            Assert.True(above >= LEAST_OF_THE_INSIDE_SHOWN, $"The {_event} bed's inside shows {above:P0} of its height above its sleeper's head ({sleeper.Owner.Name}'s top at y {head:0.00}, the inside from {box.Y:0.00} to {box.YMax:0.00}).");
        });

    /// <summary>
    /// On a wide monitor the huge egg day's nursery opens with the capsule bed whole in view beside the machine and the gravity toy,
    /// for a player who looked at the start menu a while, as the creatures walked and knocked the plush toys about: the tall bed
    /// left the opening no view clear of the plush toy knocked to the screen's side, and it slid to the moon cradle, the bed out of view.
    /// </summary>
    [Fact]
    public void On_a_wide_monitor_the_huge_egg_days_nursery_opens_with_the_capsule_bed_whole_in_view()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, "", static (_folder, _) => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            _game.Wait(2);
            _game.EnterRoom();
            _game.Until(() => SceneTransitionHelper.IsTransitionAllowed(), "the nursery to open", 20);
            var bed = Stage.Current.FindAll<Zumbloos.Hub.Toys.Beds.ToyBed>().Single(static _bed => _bed is IRewardPacksContainer);
            var drawn = StageFraming.Drawn(bed.Owner)!.Value;
            var (min, max) = (Camera.Main!.WorldToScreen(new Vector3(drawn.Min, 0)).XY, Camera.Main.WorldToScreen(new Vector3(drawn.Max, 0)).XY);
            var (left, right) = (MathF.Min(min.X, max.X), MathF.Max(min.X, max.X));
            float camera = Stage.Current.FindAll<Zumbloos.Hub.Rooms.Main.MainRoom>().Single().camMovement.Transform.Position.X;
            Assert.True(left >= 0 && right <= Screen.Width, $"The capsule bed stands at x {left:0} to {right:0} on a screen {Screen.Width} wide, with the camera at x {camera:0.00}.");
        }, Rooms.FramingJourneys.OnTheHugeEggDayAtTheWidest));
    }

    /// <summary>The least of the capsule bed's inside, by its height, that shows above the head of a creature asleep on it.</summary>
    private const float LEAST_OF_THE_INSIDE_SHOWN = 0.25f;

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
