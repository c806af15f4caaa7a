using Zumbloos.Overworld;
using Zumbloos.Overworld.Promotions;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Promotions;

namespace Journeys.Overworld;

public sealed class ScenerySoundJourneys
{
    [Fact]
    public void The_map_has_its_tune_the_sea_is_heard_from_the_overview_the_kiosk_promotes_the_car_toggles_its_engine_and_lamps_pass_their_switch_on_once_the_fountain_brings_the_camera_close() =>
        FreshProcess.Run(static _folder =>
        {
            new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).With("session_num", 5).WriteTo(_folder);
            Journey.Play(_folder, static _game =>
            {
                _game.ReachStartMenu();
                _game.EnterRoom();
                _game.EnterMap();
                _game.Wait(1);

                Assert.Equal(("OverworldTune", true), (MusicController.Instance.sourceMusic.Clip?.Name, MusicController.Instance.sourceMusic.IsPlaying));
                var camera = _game.Find<CameraController>();
                var sounds = _game.Find<AmbientSoundsController>();
                var sea = Stage.Current.FindAll<SoundZoneController>().Single(static _zone => _zone.Owner.Name == "SeaZone");
                var seaSound = sea.AudioSourceTween!.AudioSource.Transform;

                // From the overview the sea is heard from its nearest shore, just before the camera.
                Assert.Equal(new Vector3(camera.Camera.Transform.Position.X, -15.5f, sounds.CameraZDistance), seaSound.Position);

                // The sister game's kiosk on the beach opens its promotion; the video house stays away.
                Assert.False(_game.IsVisible(nameof(OverworldInteractableType.YTHouse)));
                _game.Tap(nameof(OverworldInteractableType.QuillaryPromo));
                _game.UntilVisible("QuillaryPopup");
                Assert.Equal(OverworldPromotion.PROMO_LOCATION, _game.Find<PopupQuillary>().PromoLocation);
                _game.PressKey(Key.Escape);
                _game.Until(() => !_game.IsVisible("QuillaryPopup"), "the promotion to close");
                _game.Wait(1);

                // The only grown creature drives the car, dressed as itself; no kind is left for the balloon, which stays away.
                var car = _game.Find<Car>();
                Assert.Equal(AnimalTypes.PinkyHeart, car.AnimalType);
                Assert.NotNull(car.zumblooSkeleton!.Skeleton.Skin);
                Assert.False(Stage.Current.FindAll<HotAirBalloonController>(true).Single().Owner.IsActive);
                _game.Tap(car.Owner);
                Assert.True(car.IsOn);
                var engine = car.SoundSourceTween!.AudioSource;
                _game.Wait(2);
                Assert.True(engine.IsPlaying && engine.Time > 0);
                Assert.Equal(AmbientSoundsController.ZOOMED_OUT_Z_POS, engine.Transform.Position.Z);
                _game.Tap(car.Owner);
                Assert.False(car.IsOn || engine.IsPlaying);

                // The fountain by the cat room brings the camera in; its own splash comes near and the sea goes far.
                var fountain = Stage.Current.FindAll<ClickableFountain>().Single(static _fountain => _fountain.Owner.Name == "Fountain1");
                var splash = fountain.ambientSound!.AudioSourceTween!.AudioSource.Transform;
                Assert.Equal(AmbientSoundsController.ZOOMED_OUT_Z_POS, splash.Position.Z);
                _game.Tap(fountain.Owner);
                _game.Until(() => camera.CurrentZoomState == CameraZoomState.ZoomedIn, "the camera to come close");
                _game.Wait(0.1f);
                Assert.Equal(sounds.CameraZDistance, splash.Position.Z);
                Assert.Equal(AmbientSoundsController.ZOOMED_OUT_Z_POS, seaSound.Position.Z);

                // A lamp in view passes its switch both ways along the street, and on to the whole town.
                var lamps = Stage.Current.FindAll<StreetLightController>().ToList();
                var tapped = lamps.First(_lamp => _game.IsVisible(_lamp.Owner.Name) && _lamp.connectedLights.Count > 1);
                _game.Tap(tapped.Owner);
                Assert.True(tapped.IsOn);
                Assert.All(tapped.connectedLights.Cast<StreetLightController>(), static _lamp => Assert.False(_lamp.IsOn));
                _game.Wait(0.45f);
                Assert.All(tapped.connectedLights.Cast<StreetLightController>(), static _lamp => Assert.True(_lamp.IsOn));
                _game.Wait(3);
                Assert.All(lamps, static _lamp => Assert.True(_lamp.IsOn));
            });
        });
}
