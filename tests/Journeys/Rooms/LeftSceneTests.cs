using System.Runtime.CompilerServices;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Intro;
using Zumbloos.Transitions;

namespace Journeys.Rooms;

public sealed class LeftSceneTests
{
    /// <summary>
    /// What a scene built goes with it: the start menu once the room is in, and the room, its toys and its creatures once the map is
    /// in. Anything that keeps one of them keeps the whole scene, pictures' records and all, for as long as the next one lasts.
    /// </summary>
    [Fact]
    public void A_scene_that_is_left_is_let_go_whole() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var menu = Held<StartMenuManager>(_game);
        _game.EnterRoom();

        // Long enough for the creatures to walk about and look out for friends on their way.
        _game.Wait(8);
        var (room, creature) = (Held<MainRoom>(_game), Held<AnimalBehaviour>(_game));
        _game.EnterMap();
        _game.Wait(30);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(menu.IsAlive, "The start menu outlived it.");
        Assert.False(room.IsAlive, "The main room outlived it.");
        Assert.False(creature.IsAlive, "A creature of the main room outlived it.");
    }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>
    /// A scene's build leaves its garbage in the older generations, which a collection in play would walk for tens of milliseconds:
    /// the whole heap is collected, compacted, once the scene is built and while the loading screen still covers it.
    /// </summary>
    [Fact]
    public void A_scene_starts_its_play_on_a_heap_collected_after_its_build() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        _game.EnterRoom();
        int? atBuild = null;
        SceneDirector.Building += _scene => atBuild ??= _scene == nameof(Scenes.Overworld) ? GC.CollectionCount(GC.MaxGeneration) : (int?)null;
        _game.TapWhenVisible("MapButton");
        _game.UntilScene(Scenes.Overworld);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");

        Assert.NotNull(atBuild);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > atBuild, "No collection of the whole heap came between the map's build and its loading screen's going.");
        Assert.True(GC.GetGCMemoryInfo(GCKind.FullBlocking).Compacted, "The last collection of the whole heap left it uncompacted.");
    }, new DriverOptions { Save = Journey.FullHouse }));

    // Apart, so that no slot of the journey's own frame holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held<T>(GameDriver _game) where T : class => new(_game.Find<T>());
}
