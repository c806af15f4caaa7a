using Journeys.Characters;
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Transitions;

namespace Journeys.CatRoom;

public sealed class BathJourneys
{
    [Fact]
    public void After_a_restart_the_muddy_cat_is_showered_clean_soaped_brushed_and_rinsed_then_shakes_off_and_the_back_key_ends_only_the_bath() =>
        FreshProcess.Run(static _folder =>
        {
            foreach (string file in Directory.GetFiles(Journey.FullHouse)) File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)), true);
            Journey.Play(_folder, static _game =>
            {
                var room = EnterCatRoom(_game);
                var (cat, pool, camera) = (room.Cat, _game.Find<ToyCatPool>(), room.CameraMovement);

                // The visitor stands still wherever it is: one that strolls in front of the tub just as the cat is let go takes the drop.
                if (room.Animal is { } visitor) visitor.Enabled = false;
                float roomView = camera.Camera.OrthographicSize;
                Assert.Equal(1, cat.DirtAmount, 3);

                _game.DropInPool(cat, pool);
                _game.Until(() => !camera.IsMovingTransition, "the zoom into the bath", 2);
                Assert.Equal((pool.CameraZoomSize, pool.CameraZoomPosition.X), (camera.Camera.OrthographicSize, camera.Transform.Position.X));
                Assert.Equal(WashingStage.DirtWashOff, pool.WashingStage);
                _game.Wait(1);
                Assert.Equal(["PoolShower"], Reachable(_game, "PoolShower", "PoolBrush", "PoolShampoo", "CatBed", "CatTree", "CatSpeaker", "CatFood", "GamesButton"));
                Assert.True(_game.IsVisible("DoneButton"));

                // Under three seconds of shower the cat is not clean yet, and a release keeps the shower alone.
                Hold(_game, "PoolShower", pool, 1.5f);
                Assert.Equal(WashingStage.DirtWashOff, pool.WashingStage);
                Assert.Empty(Reachable(_game, "PoolBrush", "PoolShampoo"));
                Hold(_game, "PoolShower", pool, 1.6f);
                Assert.Equal((WashingStage.Freeform, 0f), (pool.WashingStage, cat.DirtAmount));
                _game.Wait(1.2f);
                Assert.Equal(["PoolBrush", "PoolShampoo"], Reachable(_game, "PoolBrush", "PoolShampoo"));
                Assert.True(pool.rug.Owner.IsActiveInScene);

                // Soap, then brush the foam into bubbles, then rinse it all off.
                Hold(_game, "PoolShampoo", pool, 1.5f);
                Assert.True(pool.FoamShown && pool.ShampooProgress > 0.3f && cat.FoamAmount > 0.3f, $"foam {pool.ShampooProgress} on the cat {cat.FoamAmount}");
                Assert.InRange(pool.FoamPatchesShown, 1, 3);
                Hold(_game, "PoolBrush", pool, 1.2f);
                Assert.True(pool.BubblesShown && pool.BubblesProgress > 0.3f && cat.BubblesAmount > 0.3f, $"bubbles {pool.BubblesProgress}");
                Hold(_game, "PoolShower", pool, 3.2f);
                Assert.Equal((0f, 0f, false, false), (pool.ShampooProgress, pool.BubblesProgress, pool.FoamShown, pool.BubblesShown));

                // Done: the rinsed cat shakes the water off, and jumps out a little over two seconds later.
                _game.Tap("DoneButton");
                _game.Until(() => cat.skeletonAnimation.Player.Current(0)?.Clip?.Name == "WashShakeOff", "the shake-off", 1);
                _game.Wait(2);
                Assert.Equal(ToyState.Equipped, pool.State);
                _game.Until(() => pool.State == ToyState.Removing, "the cat to leave the tub", 0.5f);
                _game.Until(() => pool.State == ToyState.Empty, "the cat back on the floor", 3);
                _game.Until(() => !camera.IsMovingTransition, "the zoom back out", 2);
                Assert.Equal(roomView, camera.Camera.OrthographicSize, 3);
                _game.Wait(1);
                Assert.Equal(["CatFood", "GamesButton"], Reachable(_game, "CatFood", "GamesButton"));
                Assert.False(pool.rug.Owner.IsActiveInScene);

                // A second bath, ended by the back key: the cat leaves the tub and the den stays.
                _game.Wait(1);
                _game.DropInPool(cat, pool);
                _game.Wait(1.5f);
                _game.PressKey(Key.Escape);
                _game.Until(() => pool.State != ToyState.Equipped, "the back key to end the bath", 1);
                _game.Until(() => pool.State == ToyState.Empty, "the cat back on the floor", 3);
                _game.Wait(2);
                Assert.Equal(nameof(Scenes.CatRoom), _game.SceneName);
                Assert.Equal(Scenes.None, room.PlayScene);
            });
        });

    private static Zumbloos.Area.CatRoom.CatRoom EnterCatRoom(GameDriver _game)
    {
        _game.EnterRoom();
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Cat, RoomAreas.Room));
        _game.UntilScene(Scenes.CatRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        _game.Wait(1);
        return _game.Find<Zumbloos.Area.CatRoom.CatRoom>();
    }

    /// <summary>Takes a tool, works it over the cat for a while and lets it go.</summary>
    private static void Hold(GameDriver _game, string _tool, ToyCatPool _pool, float _seconds)
    {
        _game.Press(_tool);
        _game.Move(_pool.washingArea.Pixel(), 0.3f);
        _game.Wait(_seconds - 0.3f);
        _game.Release();
        _game.Wait(0.2f);
    }

    private static string[] Reachable(GameDriver _game, params string[] _names) => [.. _names.Where(_game.IsVisible)];
}
