/*
 * Checks the cat's own behaviour in its room: how it gets dirty, how it flies when thrown, how it
 * takes to or is turned away by its tree, how it asks for food and when it wears its winter hat.
 * Nearly all journeys start from a house without cat toys, so that no toy draws the cat away from
 * what is being watched; the hat journey takes the full house because it needs the bath. The dirt
 * journey runs two processes over one folder, so the save carries over while values held in memory
 * do not. The cat is looked up again after each return to the room.
 */
using Zumbloos.Area.CatRoom;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Journeys.CatRoom;

public sealed class CatJourneys
{
    [Fact]
    public void The_cat_is_clean_for_two_minutes_of_the_first_visit_then_gets_dirty_keeps_its_dirt_for_five_minutes_away_and_not_over_a_restart()
    {
        // Held by the test itself, because the folder must outlive the first process for the
        // second to find its save.
        using var folder = new TemporaryFolder();
        // Marks the cat room as not yet visited, which is what gives the cat its clean start.
        CatDen.WithoutCatToys().With("CatRoomVisited", 0).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            var cat = _game.EnterCatRoom().Cat;
            Assert.Equal((0f, 0f), (cat.DirtAmount, cat.FliesAmount));
            Assert.True(WorldSavedDataModule.Areas.CatRoomVisited);

            _game.Wait(115);
            Assert.Equal(0, cat.DirtAmount);
            _game.Until(() => cat.DirtAmount > 0, "the dirt to come", 10);
            _game.Until(() => cat.DirtAmount >= 0.5f, "the cat to be half dirty", 35);
            // The flies lag behind the dirt: at half dirt there are still none.
            Assert.Equal(0, cat.FliesAmount);

            // Out for a minute and back: the same dirt, which grows on until the flies come.
            _game.LeaveCatRoom();
            // Leaving the room stores the dirt in this cache, and the next visit starts from it.
            var dirtWhenLeft = RoomCache.LastCatDirtValue;
            Assert.InRange(dirtWhenLeft, 0.5f, 0.6f);
            _game.Wait(60);
            // Fetched anew, since the cat held so far belongs to the room that was left.
            cat = _game.EnterCatRoom().Cat;
            // Half the dirt came in at most 35 seconds, so a minute at that pace would add over
            // 0.8. A rise of no more than 0.02 shows that the dirt stood still while the player
            // was out.
            Assert.InRange(cat.DirtAmount, dirtWhenLeft, dirtWhenLeft + 0.02f);
            _game.Until(() => cat.FliesAmount >= 1, "the flies", 30);
            // The flies are complete at about 0.7 of the dirt, well before the cat is filthy.
            Assert.InRange(cat.DirtAmount, 0.65f, 0.75f);

            // Away for five minutes, it is filthy.
            _game.LeaveCatRoom();
            // One second beyond the five minutes, so that the limit has surely been passed.
            _game.Wait(301);
            cat = _game.EnterCatRoom().Cat;
            Assert.Equal((1f, 1f), (cat.DirtAmount, cat.FliesAmount));
        }));

        // After a restart nothing tells when the player left, so the cat has been alone too long.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            var cat = _game.EnterCatRoom().Cat;
            Assert.Equal((1f, 1f), (cat.DirtAmount, cat.FliesAmount));
            // Five more seconds in the room show that the dirt stays at one and does not climb
            // past it.
            _game.Wait(5);
            Assert.Equal(1, cat.DirtAmount);
        }));
    }

    [Fact]
    public void The_cat_thrown_hard_flies_at_twelve_units_a_second_at_most_lands_with_a_puff_and_walks_on() =>
        FreshProcess.Run(static _folder =>
        {
            CatDen.WithoutCatToys().WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                // With no toys won, the thrown cat cannot end up in one and has to come down on
                // the floor.
                ThrowHard(_game, _game.EnterCatRoom().Cat);
            });
        });

    [Fact]
    public void The_cat_dropped_on_its_tree_goes_up_a_swipe_takes_it_down_and_later_it_climbs_up_by_itself() =>
        FreshProcess.Run(static _folder =>
        {
            // Only the tree is won, so the climb at the end can have no other toy as its goal.
            CatDen.WithoutCatToys().With(nameof(CatRoomToys.CatTree), 1).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var room = _game.EnterCatRoom();
                var cat = room.Cat;
                var tree = room.toys.Single(_toy => _toy.ToyType == CatRoomToys.CatTree);
                _game.Until(() => cat.State is AnimalState.Walking or AnimalState.Waiting, "the cat to be about", 10);
                _game.Press(_game.Locate(cat.Owner));
                _game.Until(() => cat.State == AnimalState.Dragging, "the cat to be picked up", 2);
                _game.Move(_game.Locate(tree.Owner), 0.5f);
                _game.Release();
                _game.Until(() => tree.Cat == cat && tree.State == ToyState.Equipped, "the cat to be on the tree", 3);
                _game.Wait(1);
                // The cat and the tree must agree: the tree has held the cat since the wait above,
                // and the cat now names the tree as its active toy.
                Assert.Equal((AnimalState.InToy, tree), (cat.State, cat.ActiveToy));

                var onTree = _game.Locate(cat.Owner);
                _game.Press(onTree);
                // A short, quick pull straight along one axis, which takes the cat off the tree
                // without carrying it to another place.
                _game.Move(onTree - new Vector2(0, 150), 0.1f);
                _game.Release();
                _game.Until(() => cat.State == AnimalState.Walking && tree.State == ToyState.Empty, "the swipe to take the cat down", 3);

                // The cat picks its own moment to climb, so the limit is generous; the wait ends
                // as soon as it happens.
                _game.Until(() => tree.Cat == cat, "the cat to climb its tree again by itself", 180);
            });
        });

    [Fact]
    public void A_toy_still_growing_in_when_the_cat_jumps_turns_it_away_and_the_cat_walks_on_and_can_be_picked_up() =>
        FreshProcess.Run(static _folder =>
        {
            CatDen.WithoutCatToys().WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var room = _game.EnterCatRoom();
                var cat = room.Cat;
                var tree = room.toys.Single(_toy => _toy.ToyType == CatRoomToys.CatTree);
                _game.ScrollTo(tree.Owner);
                _game.Until(() => cat.State is AnimalState.Walking or AnimalState.Waiting, "the cat to be about", 10);
                _game.TapWhenVisible("GiftCatTree");
                // The journey depends on the tree still growing here; a tree that was ready would
                // simply take the cat.
                Assert.True(tree.ScaleInAnimInProgress);

                // Right beside the tree as it grows, the cat jumps before the tree is ready.
                cat.TeleportCharacterToPos(MathHelper.OnFloor(tree.SnapPosition.X, 1));
                cat.TryWalkToAndEquipToy(tree);
                _game.Until(() => cat.EquippingToy, "the cat to reach the tree", 1);
                // EquippingToy goes back to false whether the jump succeeds or not, so the two
                // checks that follow tell a refusal from a landing.
                _game.Until(() => !cat.EquippingToy, "the cat to give up on the tree", 2);
                Assert.NotEqual(AnimalState.InToy, cat.State);
                Assert.Equal(ToyState.Empty, tree.State);

                // A cat left stuck by the refusal could not be picked up, which is why the journey
                // ends with a press.
                _game.Press(_game.Locate(cat.Owner));
                _game.Until(() => cat.State == AnimalState.Dragging, "the cat to be picked up", 2);
                _game.Release();
            });
        });

    [Fact]
    public void A_hungry_meow_shows_its_bubble_for_a_while() =>
        FreshProcess.Run(static _folder =>
        {
            CatDen.WithoutCatToys().WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                var cat = _game.EnterCatRoom().Cat;
                // Hunger comes at a time of the cat's choosing, hence three minutes of patience.
                _game.Until(() => cat.State == AnimalState.Hungry, "the cat to meow for food", 180);
                _game.Wait(1.5f);
                // Still showing a second and a half after the meow began, so a bubble that only
                // flashes up fails.
                Assert.True(cat.mindBubble!.IsShowing());
                Assert.True(cat.mindBubble.IconPlaceholder.Sprite is not null);
            });
        });

    [Fact]
    public void In_the_winter_event_the_cat_wears_its_hat_which_comes_off_for_the_bath_and_back_on_after() =>
        FreshProcess.Run(static _folder =>
        {
            PreparedSave.ReadFrom(Journey.FullHouse).With("TeleportingTutorialComplete", 1).With("SecondRoomVisited", 1).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                // The event manager and the configuration changed below have to exist, and the
                // change must be made before the cat's room is entered.
                _game.ReachStartMenu();
                var events = LimitedTimeEventsManager.Instance;
                // Swaps the event's own entry for the made-up one and keeps the others, so the
                // type is not listed twice.
                events.eventManagerPrefabs = [.. events.eventManagerPrefabs.Where(static _entry => _entry.Type != LimitedTimeEventsType.Christmas), new(LimitedTimeEventsType.Christmas, WinterEvent.Build)];
                GameConfig.Instance.eventsData = new([new(LimitedTimeEventsType.Christmas, "2025-09-01", "2025-09-30")]);
                // Comes after both the entries and the schedule are replaced, so that the manager
                // starts again from the new ones.
                events.ResetEventManager();
                // Counts the event's announcement as seen, so that its popup does not stand in the
                // way to the cat room.
                PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Christmas, true);

                var room = _game.EnterCatRoom();
                var cat = room.Cat;
                var hat = cat.skeletonAnimation.Skeleton.FindSlot(Cat.HAT_SLOT_NAME)!;
                // Both are needed: the cat says that it has a hat, and the slot shows that one is
                // drawn.
                Assert.True(cat.HasHat && hat.Attachment is not null, "the cat has no hat on");

                _game.Until(() => cat.State is AnimalState.Walking or AnimalState.Waiting, "the cat to be about", 30);
                _game.Press(_game.Locate(cat.Owner));
                _game.Until(() => cat.State == AnimalState.Dragging, "the cat to be picked up", 2);
                _game.Move("CatPool", 0.5f);
                _game.Release();
                _game.Until(() => room.IsPoolInUse, "the bath to start", 3);
                // The hat is off as soon as the bath is in use, with no extra wait; the slot
                // itself remains and only its attachment is gone.
                Assert.Null(hat.Attachment);

                _game.TapWhenVisible("DoneButton");
                _game.Until(() => !room.IsPoolInUse, "the cat to leave the bath", 10);
                Assert.NotNull(hat.Attachment);
            });
        });

    /// <summary>
    /// Throws a character harder than the game allows and follows it until it walks again. It works
    /// on the shared base type and uses the owner's name in its messages.
    /// </summary>
    private static void ThrowHard(GameDriver _game, CatRoomAnimalBase _character)
    {
        var name = _character.Owner.Name;
        _game.Until(() => _character.State is AnimalState.Walking or AnimalState.Waiting, $"{name} to be about", 10);
        var grab = _game.Locate(_character.Owner);
        // Throws towards the farther side, so that the 550 pixels of the pull have room: a
        // character grabbed in the right half goes left.
        var away = grab.X > Screen.Width / 2f ? -1 : 1;
        _game.Press(grab);
        _game.Until(() => _character.State == AnimalState.Dragging, $"{name} to be picked up", 2);
        // Lifts the character slowly first; the second move then covers about 461 pixels in 0.06
        // seconds and supplies the speed.
        _game.Move(grab + new Vector2(away * 100, 150), 0.3f);
        _game.Move(grab + new Vector2(away * 550, 250), 0.06f);
        // Read before the release and compared with the speed right after it: over 12 in the hand
        // and no more than 12 in flight shows that the limit was applied and not merely never
        // reached.
        var inHand = _character.RigidBody.Velocity.Length();
        _game.Release();
        var launched = _character.RigidBody.Velocity.Length();

        var poofs = 0;
        _game.Until(() =>
        {
            // Keeps the largest count seen, because the puff may have faded by the time the
            // character walks. It is sampled before the state is tested, so the last frame counts
            // too.
            poofs = Math.Max(poofs, PoofsNear(_character.Position));
            return _character.State == AnimalState.Walking;
        }, $"{name} to land and walk on", 10);

        Assert.True(inHand > 12, $"the finger pulled {name} at only {inHand}");
        // At least 4, so that a throw reduced to a plain drop fails as well.
        Assert.InRange(launched, 4, 12.01f);
        Assert.True(poofs > 0, $"no puff where {name} landed");
        var landed = _character.Position;
        _game.Wait(1.5f);
        // A walking state alone is not enough; the character must have moved more than half a unit
        // in a second and a half.
        Assert.True(Vector3.Distance(landed, _character.Position) > 0.5f, $"{name} stands about after landing");
    }

    /// <summary>
    /// Counts emitters and not puffs, so a puff with two emitters counts twice; the caller only
    /// asks whether there are any. Emitters without a parent are passed over, and three units is
    /// the reach around the given position.
    /// </summary>
    private static int PoofsNear(Vector3 _position) => Stage.Current.FindAll<ParticleEmitter>()
        .Count(_emitter => _emitter.Owner.Parent is { Name: "Poof" } poof && Vector3.Distance(poof.Transform.Position, _position) < 3);

    /// <summary>A winter event that puts nothing into any scene, so that only the cat's hat shows it.</summary>
    private sealed class WinterEvent : MadeUpEvent
    {
        public override LimitedTimeEventsType EventType => LimitedTimeEventsType.Christmas;

        /// <summary>
        /// Hands the inherited Build the event type and a way to make the event around the assets
        /// manager it receives. It takes no arguments, so the method can stand directly in the
        /// manager's list of entries.
        /// </summary>
        public static WinterEvent Build() =>
            Build(LimitedTimeEventsType.Christmas, static _assets => new WinterEvent { assetsManager = _assets });
    }
}
