using System.Runtime.CompilerServices;
using Engine.Tests.Content;

namespace Engine.Tests.Skeletons;

public sealed class RigKeepingTests : PictureTest
{
    private readonly string rig;

    public RigKeepingTests()
    {
        Svg("<circle id='ear' fill='#f00' cx='100' cy='-100' r='30'/>", "", "parts");
        Write("kinds.skins", "default   ear*=parts#ear");
        rig = Write("pet.rig", "bones\n  root 0 0\n    ear* 80 -80\nslots\n  ear*\n");
        SceneDirector.Register("Room", static () => new SceneObject("RoomRoot"));
        SceneDirector.Register("Game", static () => new SceneObject("GameRoot"));
    }

    /// <summary>
    /// A rig that no scene asks for over a few changes of scene goes, with its pages, once nothing holds it, rather than each scene
    /// ever visited leaving its rigs behind; asked for again, it is read again and its pages are found in it.
    /// </summary>
    [Fact]
    public void A_rig_no_scene_asks_for_goes_with_its_pages_once_nothing_holds_it()
    {
        var (first, page) = AskedOnceAndLetGo(rig);

        ChangeScenes(6);
        Collect();

        Assert.False(first.TryGetTarget(out _), "a rig that nothing held stayed in memory");
        Assert.False(page.TryGetTarget(out _), "the page of a rig let go of stayed in memory");
        Assert.NotNull(Rig.Load(rig).DefaultSkin);
        Assert.Equal("pet_default.0", Atlas.FindPage($"{rig}/default.0")?.Material.Name);
    }

    /// <summary>
    /// A rig that a figure still holds, or that a scene asks for every other change as the room does, stays the one rig with the same
    /// pages for every asker, so that its materials are never two.
    /// </summary>
    [Fact]
    public void A_rig_still_held_or_asked_for_again_stays_the_same_rig_with_the_same_pages()
    {
        var held = Rig.Load(rig);
        var heldPage = Atlas.FindPage($"{rig}/default.0");
        var room = Write("room.rig", "bones\n  root 0 0\n    ear* 80 -80\nslots\n  ear*\n");
        var roomRig = Rig.Load(room);

        for (var change = 1; change <= 8; change++)
        {
            SceneDirector.Load(change % 2 == 0 ? "Room" : "Game");
            Frames(1);
            if (change % 2 == 0) Assert.Same(roomRig, Rig.Load(room));
        }

        Collect();
        Assert.Same(held, Rig.Load(rig));
        Assert.Same(heldPage, Atlas.FindPage($"{rig}/default.0"));
        Assert.Same(roomRig, Rig.Load(room));
    }

    private void ChangeScenes(int _changes)
    {
        for (var change = 1; change <= _changes; change++)
        {
            SceneDirector.Load(change % 2 == 1 ? "Game" : "Room");
            Frames(1);
        }
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>Asks for a rig and one of its pages once, and keeps nothing of either.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Rig>, WeakReference<AtlasPage>) AskedOnceAndLetGo(string _rig) =>
        (new WeakReference<Rig>(Rig.Load(_rig)), new WeakReference<AtlasPage>(Atlas.FindPage($"{_rig}/default.0")!));
}
