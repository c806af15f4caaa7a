using Journeys.Characters;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Journeys.Parties;

public sealed class PartyTests
{
    private static PreparedSave Family => new PreparedSave()
        .WithOnboarding()
        .WithCreature(AnimalTypes.PinkyHeart)
        .WithCreature(AnimalTypes.FireFox)
        .WithCreature(AnimalTypes.Cupcake)
        .With("BirthdayCake", 1);

    [Fact]
    public void Each_birthday_has_one_more_candle_and_all_its_balloons() => FreshProcess.Run(static _folder =>
    {
        Family.WithJumperToysUpTo(UnlockableItemType.RockingHorse).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var party = _game.Find<BirthdayController>();
            var host = _game.Find<AnimalsManager>().FindAnimalByType(AnimalTypes.PinkyHeart)!;
            _game.StartListening();
            GiveCake(_game, host, 0);
            Assert.Single(party.cake.Candles);
            Assert.Equal(1, CharactersSavedDataModule.Animals.GetAnimalAge(AnimalTypes.PinkyHeart));
            Assert.False(ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
            Assert.NotEmpty(party.Participants);
            Assert.All(party.Participants.Append(host), _guest => Assert.True(party.Hats.HasHat(_guest)));

            var firstBalloons = Stage.Current.FindAll<Balloon>();
            var landing = party.Owner.Add(new LandingWatch(firstBalloons));
            _game.Wait(2.6f);
            _game.Tap(firstBalloons[0].Owner);
            Assert.Equal(firstBalloons.Count - 1, Stage.Current.FindAll<Balloon>().Count);
            Assert.True(MusicController.Instance.TryGetSequenceAudioTime(SequenceType.Birthday, 0, out var played) && played > 2);
            AssertDancingDuring(BirthdayController.BirthdayState.EatCake, party.Participants);
            AssertDancingDuring(BirthdayController.BirthdayState.EndCelebrate, [host]);
            WaitForTheEnd(_game, party);
            // The chimes wait the delay their list gives them, so the cake lands first.
            var heard = _game.SoundsStarted();
            Assert.Equal(
                ["StartBirthday", "CakeDrop", "ConfettiChimes", "CandleBlowOut", "EndBirthday"],
                heard.Where(static _key => _key is "StartBirthday" or "ConfettiChimes" or "CakeDrop" or "CandleBlowOut" or "EndBirthday"));
            Assert.Contains("BalloonPop", heard);

            // A balloon that comes down stands on the floor at its own depth, behind the party rather than on its mat, over a shadow.
            // Balloons may come down while the party is on, and creatures strolling by afterwards pop them as they bob, so the
            // landing is watched for from the first balloon's rise. Whether a balloon floats, flies off or comes down is drawn, and
            // some draws keep every one afloat for minutes: those still up after the party are sent down, as a draw sends them.
            if (landing.Fallen is null)
            {
                foreach (var afloat in firstBalloons.Where(static _balloon => _balloon.Owner.IsActiveInScene)) afloat.ChangeState(Balloon.BalloonState.Dropping);
            }

            _game.Until(() => landing.Fallen != null, "a balloon to come down", 30);
            Assert.InRange(landing.RendererHeight, 0.4f, 1);
            Assert.True(landing.ShadowAlpha > 0.1f, $"shadow {landing.ShadowAlpha}");

            ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
            _game.Find<InteractableItemsManager>().TryShowSpecialItems();
            GiveCake(_game, host, 0);
            Assert.Equal(2, party.cake.Candles.Count);
            Assert.Equal(firstBalloons, Stage.Current.FindAll<Balloon>());

            // However often a balloon comes back, its string hangs from where it was drawn.
            var balloon = firstBalloons[0];
            for (int showing = 0; showing < 20; showing++)
            {
                balloon.Owner.SetActive(false);
                balloon.Owner.SetActive(true);
            }
            Assert.InRange(balloon.stringRenderer.Transform.LocalPosition.Y, -0.85f, -0.55f);

            void AssertDancingDuring(BirthdayController.BirthdayState _phase, IEnumerable<AnimalBehaviour> _dancers)
            {
                _game.Until(() => party.State == _phase, $"{_phase}");
                _game.Wait(0.3f);
                Assert.All(_dancers, _dancer => Assert.NotEqual("Idle", MoveOf(_dancer)));
            }
        });
        Assert.Contains("\"PinkyHeart\":2", PreparedSave.ReadFrom(_folder)["AnimalAges"]);
    });

    [Fact]
    public void In_the_garden_the_party_moves_to_the_rug() => FreshProcess.Run(static _folder =>
    {
        Family.WithJumperToysUpTo(Enum.GetValues<UnlockableItemType>().Max()).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var party = _game.Find<BirthdayController>();
            var host = _game.Find<AnimalsManager>().FindAnimalByType(AnimalTypes.PinkyHeart)!;

            // Left to float, a picnic balloon climbs high on its way and back, and it must stay in view all the while.
            var balloons = Stage.Current.FindAll<Balloon>(_includeInactive: true);
            foreach (var balloon in balloons) balloon.autoStateChangeEnabled = false;
            var highest = float.MinValue;
            // The host is fetched to the garden's side of the party's border, where a cake given makes a picnic of it.
            GiveCake(_game, host, -55.5f, _hostX: -57);
            _game.Until(() => party.State == BirthdayController.BirthdayState.BlowCandles, "the candles to be blown out");
            Assert.Equal(-60, host.Position.X, 0.1f);
            Assert.NotNull(Stage.Current.Find<BirthdayPicnicRug>());
            _game.Until(() => NoteTheHighest() && !party.IsSequencePlaying, "the party to end");
            for (var tenth = 0; tenth < 200 && NoteTheHighest(); tenth++) _game.Wait(0.1f);
            Assert.InRange(highest, 4, Camera.Main!.View.Max.Y);
            WaitForTheEnd(_game, party);

            bool NoteTheHighest()
            {
                foreach (var balloon in balloons.Where(_balloon => _balloon.Owner.IsActiveInScene))
                    highest = MathF.Max(highest, balloon.balloonRenderer.WorldBounds.Max.Y);
                return true;
            }
        });
    });

    /// <summary>Notes the first balloon to touch the floor, in the frame in which it lands, with its picture's height and shadow.</summary>
    private sealed class LandingWatch(List<Balloon> _balloons) : Component
    {
        public Balloon? Fallen { get; private set; }

        public float RendererHeight { get; private set; }

        public float ShadowAlpha { get; private set; }

        protected override void LateUpdate()
        {
            if (Fallen != null || _balloons.Find(IsOnTheFloor) is not { } fallen) return;
            Fallen = fallen;
            RendererHeight = fallen.balloonRenderer.Transform.Position.Y - MathHelper.GetYFromZ(fallen.Transform.Position.Z);
            ShadowAlpha = fallen.Owner.GetInChildren<ShadowRenderer>()!.shadowRenderer.Color.A;
        }
    }

    /// <summary>Only a balloon that has dropped is so far forward; floating ones keep to the depth of their bunch.</summary>
    private static bool IsOnTheFloor(Balloon _balloon) =>
        _balloon.Owner.IsActiveInScene
        && _balloon.Transform.Position.Z < -0.5f
        && MathF.Abs(_balloon.Transform.Position.Y - MathHelper.GetYFromZ(_balloon.Transform.Position.Z)) < 0.02f;

    private static string MoveOf(AnimalBehaviour _dancer) =>
        _dancer.AnimController.SkeletonAnimation.Player.Current(_dancer.AnimationsList.TrackMovement.Index)!.Clip!.Name;

    /// <param name="_hostX">Where the host is fetched to; by default, wherever the room brings a creature on screen.</param>
    private static void GiveCake(GameDriver _game, AnimalBehaviour _host, float _x, float? _hostX = null)
    {
        _game.UntilVisible("BirthdayCake");
        _game.Find<CameraMovement>().SetPosition(_x, true);

        // A tap gives the cake to nobody, not even to a guest who walks behind its slot just then: the cake stays in its slot.
        var cake = Stage.Current.FindAll<ItemBehaviour>().Single(static _item => _item.Owner.Name == "BirthdayCake");
        var home = cake.Transform.Position;
        var guests = _game.Find<AnimalsManager>().Animals;
        _game.Until(() => guests.Exists(_guest => _guest != _host && _guest.CanInteractWithItem()), "a guest at leisure", 20);
        var passer = guests.Find(_guest => _guest != _host && _guest.CanInteractWithItem())!;
        var behind = Camera.Main!.ScreenToWorld(home) - Vector3.UnitY * 0.8f;
        _game.Until(() => _game.Find<AnimalsManager>().MoveAnimalOnscreen(passer.AnimalType, MathHelper.OnFloor(behind.X, MathHelper.GetZFromY(behind.Y)) + Vector3.UnitY, false), "the guest to come over");
        _game.Until(() => InputManager.DetectCharacter<AnimalBehaviour>(cake.Transform.Position, Tags.ANIMAL, Camera.Main!) == passer && passer.CanInteractWithItem(), "a guest behind the cake", 5);
        _game.Tap("BirthdayCake");
        _game.Wait(1.2f);
        Assert.False(_game.Find<BirthdayController>().IsSequencePlaying);
        Assert.True(cake.Owner.IsActiveInScene && Vector3.Distance(cake.Transform.Position, home) < 1, $"The cake at {cake.Transform.Position}, its slot at {home}.");
        // Off to the view's left edge, clear of the middle where the host drops in.
        passer.SetWalkstate(new Vector2(Camera.Main.View.X + 1, 0));
        var animals = _game.Find<AnimalsManager>();
        _game.Until(() => _hostX is float x ? animals.MoveAnimalOnscreen(_host.AnimalType, MathHelper.OnFloor(x, 0), false) : animals.MoveAnimalOnscreen(_host.AnimalType, false), "the creature to come over");
        _game.Wait(1.5f);

        // Once the guest has gone, a tap brings a hand that carries the cake to a creature that would have one.
        _game.Until(() => InputManager.DetectCharacter<AnimalBehaviour>(cake.Transform.Position, Tags.ANIMAL, Camera.Main!) is null,
            "the cake to be clear of wanderers", 20);
        _game.Tap("BirthdayCake");
        var hint = _game.Find<DragHint>();
        _game.Until(() => guests.Exists(_guest => Vector2.Distance(Middle(_guest), hint.Transform.Position.XY) < 20), "the hand to reach a creature", 3);
        Assert.False(_game.Find<BirthdayController>().IsSequencePlaying);

        _game.Press("BirthdayCake");
        Assert.False(hint.Owner.IsActive);
        // Let go over the host where no other guest stands in front of it.
        var over = _host.Pixel(0.8f);
        _game.Move(over, 0.3f);
        var at = _game.StepClear(_host, over, cake.Owner);
        // The cake goes to the creature nearest the finger: one that stands close beside the host is waited past.
        for (var tries = 0; tries < 20 && InputManager.DetectCharacter<AnimalBehaviour>(new Vector3(at, 0), Tags.ANIMAL, Camera.Main!) != _host; tries++)
        {
            _game.Move(at = _game.StepClear(_host, _host.Pixel(0.8f), cake.Owner), 0.2f);
        }

        _game.Release();
        _game.Until(() => _game.Find<BirthdayController>().IsSequencePlaying, "the party", 2);
    }

    private static Vector2 Middle(AnimalBehaviour _creature) => Camera.Main!.WorldToScreen(_creature.Transform.Position + Vector3.UnitY * 0.8f).XY;

    private static void WaitForTheEnd(GameDriver _game, BirthdayController _party)
    {
        _game.Until(() => !_party.IsSequencePlaying, "the party to end");
        _game.Wait(1);
        Assert.All(_game.Find<AnimalsManager>().Animals, _guest => Assert.True(_guest.Enabled && !_party.Hats.HasHat(_guest)));
    }
}
