/*
 * Plays the journeys of those who live beside the grown creatures: pets, plush toys and the
 * special characters. Three helpers set the stage: EnterWithPets opens the room with two pets in
 * bed, Befriend makes one of them follow a creature, and Invite opens the room, puts the grown
 * creatures away and spawns one special character. Unlocks written to the saved data before the
 * room is entered decide what it opens with. The tests then drag, throw or call the characters
 * directly, and wait for a state with a time limit before they check it.
 */
using Journeys.Furniture;
using Zumbloos.Animals;
using Zumbloos.Animals.Brillora;
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Animals.Cat;
using Zumbloos.Animals.GlimzDoll;
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Microphone;
using Zumbloos.Plushies;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Journeys.Characters;

public sealed class CompanionTests
{
    [Fact]
    public void Pets_start_in_bed_and_return_there_when_swiped_out() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var pet = EnterWithPets(_game);
        // Seats of a type derived from ToyBedSeat pass too, as the match need not be exact.
        Assert.All(Stage.Current.FindAll<PetBehaviour>(), _pet => Assert.IsType<ToyBedSeat>(_pet.Toy, exactMatch: false));
        _game.ScrollTo(pet.Owner);

        // Both points are worked out before the drag starts, so the second is where the pet's
        // upper end was in bed, not a point that moves along with it.
        _game.Drag(pet.Pixel(0.5f), pet.Pixel(2), 0.2f);
        _game.Until(() => pet.State == PetState.Jumping, "the hop out", 4);

        // A touch in mid-hop must not leave a drag that nothing ends.
        _game.Tap(pet.Pixel(0.5f));
        Assert.False(InputManager.Instance!.IsDraggingCharacter);
        _game.Until(() => pet.State == PetState.Idle, "the landing", 3);
        _game.Until(() => pet is { State: PetState.InToy, Toy: ToyBedSeat }, "the way home", 8);
    }));

    [Fact]
    public void A_pet_dropped_on_an_adult_hugs_it_and_follows_it_until_it_enters_a_toy() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var pet = EnterWithPets(_game);
            var room = _game.Find<RoomBase>();
            var friend = Befriend(_game, pet);
            // The friend is kept from climbing into a toy by itself, which would send the pet home
            // during the 12 seconds of following checked next.
            friend.CanEquipToysOnItsOwn = false;
            _game.Wait(12);
            // The lower bound keeps the pet from standing inside its friend, the upper one from
            // losing it.
            Assert.InRange(Vector3.Distance(pet.Position, friend.Position), 0.5f, 5);
            Assert.Equal(0, pet.HeightAboveFloor(), 0.2f);

            // Seating the friend by a direct call must succeed although its own say is off: the
            // flag bars only what it would do by itself.
            Assert.True(friend.TryEquipItem(room.PetBedManager!.GetUnoccupiedBedSeat()!));
            _game.Until(() => pet.Toy is ToyBedSeat, "the pet to go home", 15);
            Assert.Null(friend.PetFollower);
        }));

    [Fact]
    public void A_follower_joins_its_friend_on_the_karaoke_stage() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        // The microphone is unlocked between the start menu and the entry, so that the stage is
        // there when the room opens.
        WorldSavedDataModule.RoomItems.SetItemLockState(UnlockedItemTypes.SortedItemUnlocked, (int)UnlockableItemType.Microphone, true);
        var pet = EnterWithPets(_game);
        var stage = _game.Find<ToyMicrophone>();
        var seat = stage.Owner.GetInChildren<ToyBase>()!;

        // Befriend runs to its end first, so the pet is already following when its friend takes
        // the seat.
        Assert.True(Befriend(_game, pet).TryEquipItem(seat));
        _game.Wait(2);

        // Taking part means both that the pet's own state says so and that the stage lists it in
        // its first pet place; either could hold without the other.
        Assert.Equal((PetState.InToy, pet), (pet.State, stage.toyPetHandler.GetPet(0)));
        Assert.InRange(pet.Position.X - stage.Transform.Position.X, -4, 4);
        // Only the friend is taken off the seat. The pet must leave the stage as a result and be
        // in a bed within 2 seconds.
        seat.TryForceRemove();
        _game.Until(() => pet.Toy is ToyBedSeat, "the pet to go home", 2);
    }));

    [Fact]
    public void A_thrown_plush_toy_shuts_its_eyes_tumbles_and_puffs() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // Unlocks every plush type but the last of the enum; the grown creatures are then put away
        // so that none gets under the finger.
        _game.EnterWithAdults(1, () => Array.ForEach(Enum.GetValues<PlushieType>()[..^1], CharactersSavedDataModule.Plushies.UnlockPlushie))
            .ToggleAdultAnimals(false);
        var shown = Stage.Current.FindAll<PlushieToy>().ConvertAll(_toy => _toy.PlushieType);
        // Picks a type that has no toy in the room yet. Were all of them on show, First would
        // throw and the test would stop here.
        var absent = Enum.GetValues<PlushieType>().Except(shown).First();

        Assert.True(_game.Find<RoomBase>().PetTeleportationHandler.TryTeleportPlushieAtCameraPosition(absent));
        _game.Wait(3);
        // The number of toys must not grow: the one called in takes the place of another, so the
        // list is read again rather than added to.
        Assert.Equal(shown.Count, Stage.Current.FindAll<PlushieToy>().Count);
        var toy = Stage.Current.FindAll<PlushieToy>().Single(_toy => _toy.PlushieType == absent);

        _game.StartListening();
        _game.Press(toy.Pixel());
        // The throw goes up to four times the toy's reach and 200 pixels to the right within 0.3
        // seconds; the sideways part is what makes it tumble.
        _game.Move(toy.Pixel(4) + new Vector2(200, 0), 0.3f);
        Assert.EndsWith("closed", toy.eyesController.eyesGraphic.Sprite!.Name);
        _game.Release();
        _game.Until(() => MathF.Abs(toy.Transform.Angle) > 30, "a tumble", 1);
        _game.Until(() => toy.Owner.GetInChildren<ParticleEmitter>()!.IsPlaying, "a puff", 3);
        Assert.Contains("TapPlushy", _game.SoundsStarted());
        // The squash is looked for just after the puff, as it is passing: the body must be more
        // than 2 percent flatter than its full height, with the eyes still closed. Six seconds
        // later the toy must stand within 20 degrees of upright again.
        _game.Wait(0.05f);
        Assert.EndsWith("closed", toy.eyesController.eyesGraphic.Sprite!.Name);
        Assert.True(toy.bodyGraphic.Transform.LocalScale.Y < 0.98f, "No squash.");
        _game.Wait(6);
        Assert.InRange(toy.Transform.Angle, -20, 20);
    }));

    /// <summary>
    /// A plush toy lying on its spot is not shoved along by a doll who walks into it: one walking by pushed a toy from its spot by the
    /// matching machine under the care items. Thrown, it still tumbles and rolls.
    /// </summary>
    [Fact]
    public void A_plush_toy_at_rest_stays_on_its_spot_when_a_doll_walks_into_it() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // The cat toy is unlocked in the callback, before the room opens, so that it lies there
        // from the start.
        var (doll, _) = Invite(_game, CharacterType.GlimzDoll, () => CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Cat));
        var toy = _game.Find<PlushieToy>();
        _game.Until(() => toy.IsLyingStill, "the toy to lie still", 3);
        float x = toy.Transform.Position.X;
        _game.Find<RoomBase>().CameraMovement.SetPosition(x, true);
        var (nearest, farthest) = _game.WalkDollThrough(doll, toy.Transform);

        // Proves that she really reached the toy. Without this check a doll who walked elsewhere
        // would leave the toy in place and the next check would pass for nothing.
        Assert.True(nearest < 1, $"the doll came no nearer than {nearest} to the toy");
        Assert.True(farthest < 0.1f, $"the doll pushed the toy {farthest} along");

        _game.Wait(1);
        // The second half guards against a toy that is simply fixed to its spot: the same one,
        // thrown, must travel more than 1 unit.
        _game.Press(toy.Pixel());
        _game.Move(toy.Pixel(4) + new Vector2(200, 0), 0.3f);
        _game.Release();
        _game.Until(() => MathF.Abs(toy.Transform.Position.X - x) > 1, "the thrown toy to roll", 2);
    }));

    /// <summary>
    /// Two plush toys that come out on the floor where a doll stands, one against her and the other just past her, stay on their
    /// spots as she walks off between them: pressed up onto them, she stepped down off them as if falling onto them, and they gave
    /// way; one rolled on under the coins' gift after the nursery had looked at it for the last time.
    /// </summary>
    [Fact]
    public void Plush_toys_come_out_where_a_doll_stands_stay_on_their_spots_as_she_walks_off_between_them() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var (doll, _) = Invite(_game, CharacterType.GlimzDoll, () => CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Cat));
            var first = _game.Find<PlushieToy>();
            _game.Until(() => first.IsLyingStill, "the toy to lie still", 3);
            var (x, z) = (first.Transform.Position.X, first.Transform.Position.Z);
            _game.Find<RoomBase>().CameraMovement.SetPosition(x, true);
            // She is set down 4 units to the right of the toy at the toy's own depth, and must
            // have landed before her position is used to lay out the toys.
            doll.TeleportCharacterToPos(MathHelper.OnFloor(x + 4, z));
            _game.Until(() => doll.State is SpecialCharacterState.Idle or SpecialCharacterState.Walking, "the doll to land", 3);

            // The toys come out as the nursery lays them out on her: one 0.2 from her middle, inside her body, and the next 0.12 past it.
            float standsAt = doll.Position.X, reach = first.Radius;
            CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Bird);
            first.RestOn(MathHelper.OnFloor(standsAt - 0.2f, doll.Position.Z));
            var manager = _game.Find<PlushiesManager>();
            // Twice the radius covers the first toy's right half and the second one's left half,
            // taking both as equally large. With a radius of 0.5 and the doll at x 0, the middles
            // lie at -0.2 and 0.92, leaving 0.12 between the rims.
            Assert.True(manager.TrySpawnPlushieAtPosition(PlushieType.Bird, MathHelper.OnFloor(standsAt - 0.2f + 2 * reach + 0.12f, doll.Position.Z)));
            var second = Stage.Current.FindAll<PlushieToy>().Single(_toy => _toy.PlushieType == PlushieType.Bird);
            List<(PlushieToy Toy, float X)> set = [(first, first.Transform.Position.X), (second, second.Transform.Position.X)];
            // She sets off to the left, over the first toy and away from the second. Their
            // starting spots were noted just before, so any shift from here on is measured.
            doll.SetWalkState(MathHelper.OnFloor(standsAt - 6, doll.Position.Z));

            float farthest = 0;
            string moved = "";
            // Six seconds are played frame by frame, so that a toy which is shoved and rolls back
            // is caught too.
            for (int frame = 0; frame < 6 * Time.FRAMES_PER_SECOND; frame++)
            {
                _game.Step();
                foreach (var (toy, at) in set)
                {
                    float off = MathF.Abs(toy.Transform.Position.X - at);
                    // Only a new greatest shift gets past this line, so the message describes the
                    // worst moment of either toy, not the last one.
                    if (off <= farthest) continue;
                    farthest = off;
                    moved = $"{toy.Owner.Name} rolled {off:0.00} from x {at:0.00} while the doll passed ({doll.State}, at x {doll.Position.X:0.00})";
                }
            }

            Assert.True(farthest < 0.1f, moved);
        }));

    [Fact]
    public void An_adult_dropped_on_plush_toys_reaches_the_floor() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var animals = _game.EnterWithAdults(1, () => CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Cat));
        CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Bird);
        var spot = _game.Find<PlushieToy>().Transform.Position;
        // The second toy is placed 1 unit beside the first, and the creature is then let go at
        // 0.5, above the gap between them, where it could come to rest on both without touching
        // the floor.
        _game.Find<PlushiesManager>().TrySpawnPlushieAtPosition(PlushieType.Bird, spot + new Vector3(1, -0.5f, 0));
        _game.Find<RoomBase>().CameraMovement.SetPosition(spot.X, true);

        animals.MoveAnimalOnscreen(AnimalTypes.PinkyHeart, spot + new Vector3(0.5f, 1, 0), _playParticles: false);

        // Leaving the Teleported state is the sign of the landing; a creature held up by the toys
        // would stay in it until the 2 seconds run out.
        _game.Until(() => animals.Animals[0].State != AnimalState.Teleported, "the landing", 2);
    }));

    [Theory]
    [InlineData("Dotwing")]
    [InlineData("Cat")]
    [InlineData("GlimzDoll")]
    public void A_special_character_strolls_rests_and_can_be_thrown(string _type)
    {
        // The static lambda cannot capture the type, so its name is handed over as a string and
        // parsed on the other side.
        FreshProcess.Run(_type, static (_folder, _name) => Journey.Play(_folder, _game =>
        {
            var (character, identity) = Invite(_game, Enum.Parse<CharacterType>(_name));
            _game.Until(() => character.State == SpecialCharacterState.Walking, "a walk", 1);
            // The cat is drawn mirrored when it walks right, the doll when she walks left. For any
            // other character the expression is false, so Dotwing must not be mirrored at all.
            var isMirrored = character
                is CatBehaviour { CurrentWalkDirection: Direction.Right } or GlimzDollBehaviour { CurrentWalkDirection: Direction.Left };
            Assert.Equal(isMirrored, character.Scale.X < 0);
            _game.Until(() => character.State == SpecialCharacterState.Idle, "a rest");
            _game.Until(() => character.State == SpecialCharacterState.Walking, "the next walk", 6);

            // The camera opens at the next toy's hint box, whose play sign takes a finger over whoever stands before it: the
            // character is called onto the journeys' own stretch of floor.
            var room = _game.Find<RoomBase>();
            room.CameraMovement.SetPosition(Furnished.FreeFloor.X, true);
            room.PetTeleportationHandler.TeleportSpecialCharacterAtCameraPosition(identity);
            _game.Until(() => character.State == SpecialCharacterState.Walking, "the landing", 2);
            _game.Drag(character.Pixel(1), character.Pixel(6), 0.2f);
            // One frame is played after the finger lets go, and the fall must already show; the
            // state returns to Walking on landing.
            _game.Step();
            Assert.Equal(SpecialCharacterState.Falling, character.State);
            _game.Until(() => character.State == SpecialCharacterState.Walking, "the landing", 3);
            Assert.False(InputManager.Instance!.IsDraggingCharacter);
        }));
    }

    [Fact]
    public void The_cat_wades_into_the_pool_with_sharp_edges_and_leaves_it_as_before() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            var cat = (CatBehaviour)Invite(_game, CharacterType.Cat).Item1;
            var view = cat.AnimController.SkeletonAnimation;
            _game.Until(() => cat.State == SpecialCharacterState.Walking, "a walk", 1);
            Assert.False(cat.IsBusyForBeachPool);

            // The pool's entry and exit are called directly on the cat, so no pool has to be in
            // the room.
            cat.OnBeachPoolEnter(true, 0, null);
            _game.Wait(0.3f);
            Assert.True(cat.IsAnimalOnPoolGround);
            // This comes first because a check of all items passes on an empty collection. Each
            // override must then write depth and clip by alpha, which gives the sharp edges.
            Assert.NotEmpty(view.MaterialOverrides);
            Assert.All(view.MaterialOverrides.Values, _material =>
                Assert.Equal((1f, 1f), (_material.Properties.GetFloat("_ZWrite"), _material.Properties.GetFloat("_AlphaClip"))));

            cat.OnBeachPoolExit();
            // The overrides must be gone as soon as the exit call returns, as no frame is played
            // in between.
            Assert.Empty(view.MaterialOverrides);
            Assert.False(cat.IsAnimalOnPoolGround);
        }));

    [Fact]
    public void A_doll_turns_only_when_a_sideways_clip_starts() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        var doll = (GlimzDollBehaviour)Invite(_game, CharacterType.GlimzDoll).Item1;
        var clips = doll.AnimationsList.AnimationsData;
        // Her own routine is switched off, or it could start clips of its own between those played
        // here.
        doll.ToggleBehaviour(false);
        (string?, bool) Look() => (doll.AnimController.SkeletonAnimation.Skeleton.Skin?.Name, doll.Scale.X < 0);

        // The walk to the left is only queued behind the jump, so she must still wear the front
        // skin unmirrored. After 1.2 seconds the walk has begun and turned her, and asking for the
        // happy clip must not turn her back at once.
        doll.PlayAnimation(clips.Jump, false);
        doll.AddToPlaySequence(clips.WalkDirectional.Left, true);
        Assert.Equal(("aria", false), Look());
        _game.Wait(1.2f);
        doll.PlayAnimation(clips.Happy, false);
        Assert.Equal(("ariaSide", true), Look());
    }));

    [Fact]
    public void The_heroine_enters_a_toy_with_a_place_for_her_and_fetches_a_playmate() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // The horse is unlocked before Invite opens the room, so that it stands there when the
            // room's toys are searched.
            WorldSavedDataModule.RoomItems.SetItemLockState(UnlockedItemTypes.SortedItemUnlocked, (int)UnlockableItemType.RockingHorse, true);
            var heroine = (DotwingBehaviour)Invite(_game, CharacterType.Dotwing).Item1;
            var room = _game.Find<RoomBase>();

            // Her companion floats over her head and follows her walks.
            _game.Until(() => heroine.State == SpecialCharacterState.Walking, "a walk", 1);
            // Four looks 0.7 seconds apart check the companion over 2.8 seconds of her routine,
            // not at one lucky moment.
            for (int look = 0; look < 4; look++)
            {
                _game.Wait(0.7f);
                var above = heroine.Nibbet.Transform.Position - heroine.Position;
                Assert.True(above.Y > 3 && MathF.Abs(above.X) < 2.5f, $"The companion is at {above} from her feet.");
            }

            // She may have stopped to rest by now, so the expected state of the companion is
            // chosen from what she is doing at this moment.
            Assert.Equal(
                heroine.State == SpecialCharacterState.Walking ? NibbetState.Following : NibbetState.Idle,
                heroine.Nibbet.StateHandler.ActiveStateID);

            // Single throws unless exactly one toy has Horse in its name, so a second such toy
            // would have to be told apart here.
            var horse = room.ItemsDisplay.Owner.GetAllInChildren<ToyBase>().Single(_toy => _toy.Owner.Name.Contains("Horse"));
            room.CameraMovement.SetPosition(horse.Transform.Position.X, true);
            heroine.TeleportCharacterToPos(horse.Transform.Position.WithZ(-1) - Vector3.UnitX * 3);

            // A creature may have climbed on before the others were put away: the seat is hers to take.
            horse.Animal?.TryRemoveFromInteractableObject();
            _game.Carry(heroine.Pixel(1.5f), horse, 1.5f);
            _game.Release();
            _game.Wait(1);
            Assert.Equal((SpecialCharacterState.Interacting, horse), (heroine.State, heroine.Toy));
            // Invite had put the grown creatures away; only with them back can one join her on the
            // horse. Her own place is separate from the creature's, which is why horse.Animal
            // still has to be filled.
            room.AnimalsManager.ToggleAdultAnimals(true);
            _game.Until(() => horse.Animal != null, "a playmate", 5);

            _game.Until(() => heroine is { State: SpecialCharacterState.Walking, Toy: null }, "her to leave with it");
        }));

    [Theory]
    [InlineData("PandaPetEntry", "Pet_Panda")]
    [InlineData("HamsterPlushieEntry", "PlushieHamster")]
    public void A_companion_picked_in_the_collection_appears_in_view(string _entry, string _name)
    {
        // This test makes the folder itself and passes its path along; the using keeps it until
        // the run is over.
        using var folder = new TemporaryFolder();
        // Both names travel in one string and are split at the space, so neither may contain one:
        // the first is the entry to tap, the second the object to find in the room.
        FreshProcess.Run(folder.Path, $"{_entry} {_name}", static (_folder, _names) => Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            // The hamster needs its own unlock here, while the panda gets its from EnterWithPets.
            CharactersSavedDataModule.Plushies.UnlockPlushie(PlushieType.Hamster);
            EnterWithPets(_game);
            _game.TapWhenVisible("ShopButton");
            _game.Wait(1);
            _game.TapWhenVisible("PetsTab");
            _game.Wait(1);
            _game.Tap(_names.Split(' ')[0]);
            _game.Until(() => Stage.Current.FindAll<ParticleEmitter>().Exists(IsStarBurst), "stars", 1);
            _game.Wait(1.5f);

            Assert.False(_game.Find<PopupsManager>().IsInputBlocked);
            // In view means in the middle of the screen: on a width of 1000 pixels, between 350
            // and 650.
            Assert.InRange(_game.Locate(_names.Split(' ')[1]).X / Screen.Width, 0.35f, 0.65f);
        }));
    }

    /// <summary>
    /// The emitter is known by its parent's name. One without a parent compares null with the name
    /// and is no star burst.
    /// </summary>
    private static bool IsStarBurst(ParticleEmitter _emitter) => _emitter.IsPlaying && _emitter.Owner.Parent?.Name == nameof(FxType.Stars);

    /// <summary>Drops a pet on a summoned creature, which it hugs and then follows.</summary>
    internal static AnimalBehaviour Befriend(GameDriver _game, PetBehaviour _pet)
    {
        var aside = Camera.Main!.Transform.Position + Vector3.UnitX * 3;
        AnimalBehaviour? friend = null;
        // Up to three rounds are tried. The creature is summoned only in the first, the pet is
        // fetched in each, and the loop ends early once no present was opened.
        for (int round = 0; round < 3; round++)
        {
            _game.Find<RoomBase>().PetTeleportationHandler.TeleportPetAtPosition(aside, _pet.Type, 0);
            friend ??= _game.Summon(AnimalTypes.PinkyHeart);
            _game.Until(() => _pet.State == PetState.Idle, "the pet to land", 2);

            // A present under either finger is opened first; meanwhile the pet may have gone home, so it is fetched again.
            if (!(_game.OpenPresentAt(_pet.Pixel(0.5f)) | _game.OpenPresentAt(friend.Pixel(1.2f)))) break;
        }

        _game.Carry(_pet.Pixel(0.5f), friend!, 1.2f);
        _game.Release();
        // The two states are awaited in order, as the hug comes before the following; callers can
        // thus count on a pet that already follows.
        _game.Until(() => _pet.State == PetState.StartingToFollow, "the hug", 2);
        _game.Until(() => _pet.State == PetState.Following, "following", 3);
        return friend!;
    }

    /// <summary>Enters the main room with one grown creature and two pets in their beds, and what else is prepared.</summary>
    internal static PetBehaviour EnterWithPets(GameDriver _game, Action? _prepare = null)
    {
        _game.EnterWithAdults(1, () =>
        {
            CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Panda);
            CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Unicorn);
            WorldSavedDataModule.RoomItems.SetInitialItemUnlocked(InitialItemType.Bed1, true);
            WorldSavedDataModule.RoomItems.SetInitialItemUnlocked(InitialItemType.SofaBeds, true);
            // The caller's preparation runs last, so it can add to the unlocks above or change
            // them.
            _prepare?.Invoke();
        });
        // Exactly two pets must have come out, one for each unlock; which of them is returned is
        // left to Find.
        Assert.Equal(2, Stage.Current.FindAll<PetBehaviour>().Count);
        return _game.Find<PetBehaviour>();
    }

    /// <summary>Brings a character into the main room, whichever rooms its entry lists.</summary>
    private static (SpecialCharacterBase, CharacterIdentity) Invite(GameDriver _game, CharacterType _type, Action? _beforeEntering = null)
    {
        _game.EnterWithAdults(1, _beforeEntering).ToggleAdultAnimals(false);
        var manager = _game.Find<SpecialCharactersManager>();
        // The room must open without special characters, so that the one fetched at the end is
        // surely the one spawned here.
        Assert.Empty(manager.SpawnedCharacters);

        var entry = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData.First(_entry => _entry.Type == _type);
        // Only the doll is expected to start out not owned. She gets her character data before the
        // spawn is tried.
        Assert.Equal(_type != CharacterType.GlimzDoll, entry.IsOwned);
        if (!entry.IsOwned) CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        // The with expressions make changed copies, so the entry in the shared collection keeps
        // its own list of rooms.
        var welcomeHere = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.MainRoom] };
        Assert.True(manager.TrySpawnCharacter(entry with { CharacterSpawnData = welcomeHere }));
        return (manager.GetSpawnedCharacter<SpecialCharacterBase>(entry.Identity)!, entry.Identity);
    }
}
