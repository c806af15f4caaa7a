using Journeys.Characters;
using Journeys.Furniture;
using Orvanta;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Sound;

namespace Journeys.Mall;

public sealed class CatwalkJourneys
{
    /// <summary>
    /// A creature dropped on the catwalk walks to the far end in three seconds and strikes a pose there to applause, walks back and
    /// strikes another; the lamps pulse, every other one in turn, and the runway's music plays on the beat of the dress-up show's tune.
    /// Swiped off, it walks away whole, and the lamps go dark.
    /// </summary>
    [Fact]
    public void A_model_walks_the_runway_posing_at_each_end_to_applause_under_pulsing_lamps_and_in_time_with_the_show_tune() =>
        FreshProcess.Run(static _folder =>
    {
        Corner().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var catwalk = OnCatwalk(_game, out var model);
            var start = catwalk.toySnapPosition.Position;
            var end = catwalk.EndPoint.Position;

            // Out to the far end in three seconds, facing the way it goes, and a pose with applause on arrival. A wanderer that walked
            // the runway before leaves its last pose behind, which the next model's first differs from.
            var before = catwalk.LastPose;
            _game.Until(() => catwalk.LastPose is not null && catwalk.LastPose != before, "the first pose", 4);
            Assert.Equal(end.X, model.Position.X, 2);
            Assert.Contains(AudioMixer.Current.Playing, static _clip => _clip.Name.StartsWith("Applause", StringComparison.Ordinal));
            var firstPose = catwalk.LastPose;

            // The lamps pulse: at one moment some are lit and some dark, the neighbours out of step.
            List<float> spreads = [];
            for (var i = 0; i < 30; i++)
            {
                _game.Wait(1 / 30f);
                spreads.Add(catwalk.lights.Max(static _lamp => _lamp.Alpha) - catwalk.lights.Min(static _lamp => _lamp.Alpha));
            }
            Assert.True(spreads.Max() > 0.8f, $"The lamps do not pulse apart ({spreads.Max():0.00}).");
            Assert.All(catwalk.lights, static _lamp => Assert.Equal(_lamp.Light.Color.A, _lamp.Glow.Color.A, 3));

            // Its music is the show's tune, fading in and playing where the show's own music has got to.
            Assert.True(MusicController.Instance.TryGetSequenceAudioClip(SequenceType.PostCustomizationDressUpParty, 0, out var tune));
            Assert.Same(tune, catwalk.musicSource.Clip);
            Assert.True(catwalk.musicSource.IsPlaying);
            Assert.True(catwalk.musicSource.Volume > 0.9f, $"The runway's music is at {catwalk.musicSource.Volume:0.00}.");
            MusicController.Instance.TryGetSequenceAudioTime(SequenceType.PostCustomizationDressUpParty, 0, out float showTime);
            Assert.Equal(showTime, catwalk.musicSource.Time, 1);

            // Back to the start, and a different pose there.
            _game.Until(() => catwalk.LastPose != firstPose, "the pose at the near end", 8);
            Assert.Equal(start.X, model.Position.X, 2);

            // Taken off the runway, the creature goes free and whole; the lamps fade out and the music falls silent, ready for the next.
            var head = model.Pixel(1.2f);
            _game.Drag(head, head + new Vector2(-150, 220), 0.2f);
            _game.AssertWhole(model);
            _game.Until(() => catwalk.State == ToyState.Empty, "the runway to empty", 2);
            _game.Wait(1.2f);
            Assert.All(catwalk.lights, static _lamp => Assert.Equal(0, _lamp.Alpha, 2));
            Assert.Equal(0, catwalk.musicSource.Volume, 2);
            Assert.Same(tune, catwalk.musicSource.Clip);
            Assert.False(catwalk.IsWalking || catwalk.IsTakingPhoto);
        });
    });

    /// <summary>
    /// A photo: the model walks on to the front end from wherever it is and keeps posing there, and cannot be taken off meanwhile;
    /// the flash goes off, is gone from the scene once spent, and a second later it walks again. A flash whose model has left
    /// meanwhile starts no walk on the empty runway. With the music switched off, the runway stays silent.
    /// </summary>
    [Fact]
    public void A_photo_holds_the_model_at_the_front_under_the_flash_and_a_late_flash_sends_nobody_walking() =>
        FreshProcess.Run(static _folder =>
    {
        Corner().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            var catwalk = OnCatwalk(_game, out var model, _isMusicOn: false);
            var end = catwalk.EndPoint.Position;
            Assert.False(catwalk.musicSource.Clip is not null || catwalk.musicSource.IsPlaying, "The runway plays music that is switched off.");

            // Caught walking back from the far end, it turns round and finishes the way to the front.
            _game.Until(() => catwalk.LastPose is not null, "the first pose", 4);
            _game.Until(() => model.Position.X < end.X - 1, "the walk back", 6);
            catwalk.ToggleManualRemoval(false);
            catwalk.PhotoSequenceStart();
            Assert.True(catwalk.IsTakingPhoto && !catwalk.IsWalking);
            Assert.False(catwalk.AnimalCanBeRemovedManually || catwalk.AnimalCanBeTeleportedOut);
            _game.Until(() => MathF.Abs(model.Position.X - end.X) < 0.05f, "the model at the front", 3);

            catwalk.ShowFlash();
            _game.Wait(0.15f);
            Assert.True(catwalk.flash.Color.A > 0.4f, "The flash does not go off.");
            _game.Wait(0.5f);
            Assert.Equal(0, catwalk.flash.Color.A, 2);
            Assert.False(catwalk.flash.Owner.IsActiveInScene, "The spent flash stays in the scene over the runway's end.");
            Assert.True(catwalk.IsTakingPhoto);
            _game.Until(() => catwalk.IsWalking, "the walk to start again", 1);
            catwalk.ToggleManualRemoval(true);

            catwalk.ShowFlash();
            catwalk.TryForceRemove();
            _game.AssertWhole(model);
            _game.Wait(1.2f);
            Assert.False(catwalk.IsWalking || catwalk.IsTakingPhoto);
            Assert.Equal(ToyState.Empty, catwalk.State);
        });
    });

    private static ToyCatwalk OnCatwalk(GameDriver _game, out AnimalBehaviour _model, bool _isMusicOn = true)
    {
        var mall = _game.EnterMall();
        IndicatorManager.GetController(IndicatorType.Music).Value = _isMusicOn;
        var catwalk = mall.ItemsDisplay.GetCoinLockedItem<ToyCatwalk>(CoinLockedItems.Catwalk)!;
        _game.ScrollTo(catwalk.Owner);
        _game.Wait(1);
        _model = _game.DropInto(AnimalTypes.PinkyHeart, catwalk);
        _game.Until(() => catwalk.State == ToyState.Equipped, "the model to step on", 4);
        return catwalk;
    }

    /// <summary>The mall visited, its dress-up corner open with its cabin and catwalk, and two grown creatures.</summary>
    private static PreparedSave Corner() =>
        Furnished.SaveWith(AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear).With("OutsideDoorState", (int)RoomDoorState.Open)
            .With("MallVisited", 1).With("MallDressUpAreaUnlocked", 1).WithToy(SpecialUnlockableItems.MallDressUpCabin)
            .WithToy(CoinLockedItems.Catwalk);
}
