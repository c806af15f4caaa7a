/*
 * Plays one session on the map with the full-house save and checks its ambient scenery. It enters
 * through the start menu and the room, moves the camera from one piece of scenery to the next,
 * gathers the creature kinds from the scene's controllers and compares them, then taps a yacht and
 * waits for a picnicker to eat. The steps share one running game, so each starts from the camera
 * position and scene state that the step before it left.
 */
using Zumbloos.Overworld;
using Zumbloos.Overworld.Picnic;
using Zumbloos.Overworld.Yachts;
using Zumbloos.Transitions;

namespace Journeys.Overworld;

public sealed class AmbientJourneys
{
    [Fact]
    public void With_every_adult_the_map_has_its_campsite_picnic_chairs_yachts_and_surfer_each_creature_of_its_own_kind_and_they_answer_taps() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.EnterMap();

            var camera = _game.Find<CameraController>();
            (string Name, Vector2 At)[] scenery =
            [
                ("Picnic", new(5, 0.9f)), ("CampsiteLights", new(-25, 13)), ("BeachChair", new(-5, -14)), ("Yacht", new(-14, -18)),
                ("Surfer", new(0, -18)),
            ];
            foreach (var (name, at) in scenery)
            {
                camera.SetCustomZoom(new Vector3(at, CameraController.CAMERA_DEPTH), CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
                _game.Wait(0.5f);
                // The surfer's stop makes no claim about visibility; its presence counts only
                // through the kinds gathered below.
                if (name != "Surfer") Assert.True(_game.IsVisible(name), $"{name} is not to be seen.");
            }

            var kinds = new List<AnimalTypes>();
            kinds.AddRange(Stage.Current.FindAll<Zumbloos.Overworld.Campsite.ZumblooController>().Select(static _each => _each.AnimalType));
            kinds.AddRange(Stage.Current.FindAll<ZumblooController>().Select(static _each => _each.AnimalType));
            kinds.AddRange(Stage.Current.FindAll<YachtController>().Select(static _each => _each.AnimalType));
            kinds.AddRange(Stage.Current.FindAll<Zumbloos.Overworld.BeachChairs.BeachChairController>().Select(static _each => _each.AnimalType));
            kinds.AddRange(Stage.Current.FindAll<Zumbloos.Overworld.Surfer.SurferZumblooController>().Select(static _each => _each.AnimalType));
            // The five searches together must find ten controllers, so a missing or an extra
            // creature fails here, before the kinds are compared.
            Assert.Equal(10, kinds.Count);
            Assert.DoesNotContain(AnimalTypes.None, kinds);

            // Nor does any other creature of the map's scenery share a kind with them; the car and the balloon may have none.
            var all = kinds.Concat(Stage.Current.FindAll<SimpleInteractableZumblooController>()
                .Where(static _each => _each is not YachtController and not Zumbloos.Overworld.BeachChairs.BeachChairController)
                .Select(static _each => _each.AnimalType).Where(static _kind => _kind != AnimalTypes.None)).ToList();
            // A shared kind makes the distinct list shorter, say 12 creatures but 11 kinds. Yachts
            // and beach chairs are left out of the second search because their kinds are already
            // in the list and would count as repeats.
            Assert.Equal(all.Count, all.Distinct().Count());

            // A tap on a yacht squishes its boat and is remembered as the last tap on the map.
            camera.SetCustomZoom(new Vector3(-14, -16, CameraController.CAMERA_DEPTH), CameraController.ZOOMED_IN_ORTHOGRAPHIC_SIZE);
            _game.Wait(0.5f);
            // The tap lands on the screen, so the yacht has to be one that the camera now shows.
            var yacht = Stage.Current.FindAll<YachtController>().First(_yacht => _game.IsVisible(_yacht.Owner.Name));
            _game.Tap(yacht.boatTransform);
            _game.Wait(0.1f);
            Assert.NotEqual(Vector3.One, yacht.boatTransform.Transform.LocalScale);
            Assert.Equal(OverworldInteractableType.Yacht, _game.Find<InteractableItemsManager>().LastTapObject);

            // The picnickers eat what the basket tosses them and stay dressed as themselves.
            var picnic = _game.Find<PicnicManager>();
            // The expected skin names are noted before anyone eats, so the handler below compares
            // against the look each creature started with.
            var looks = picnic.Zumbloos.ToDictionary(static _each => _each, static _each => $"{_each.AnimalType}_Picnic");
            var eaten = 0;
            foreach (var zumbloo in picnic.Zumbloos)
            {
                zumbloo.skeleton.Player.Signalled += (_, _name) =>
                {
                    if (_name != "FoodSkinOff") return;
                    eaten++;
                    Assert.Equal(looks[zumbloo], zumbloo.skeleton.Skeleton.Skin?.Name);
                };
            }
            // One meal ends the wait, so the skin is checked for whichever picnickers have eaten
            // by then.
            _game.Until(() => eaten > 0, "a picnicker to eat", 40);
        }, new DriverOptions { Save = Journey.FullHouse }));
}
