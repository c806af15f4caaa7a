using System.Runtime.InteropServices;
using SkinManagement.CustomSpineTextureLoader;
using SkinManagement.Extensions;
using SkinManagement.Utils;
using Zumbloos.Animation;
using Zumbloos.SkinManagement;

namespace Zumbloos.Tests.Skins;

public sealed class SkinTextureTests
{
    private static IReadOnlyList<string> Loaded => TextureManager.Instance.GetLoadedTexturePaths();

    [Fact]
    public void OfAllKindsOnlyThoseOnShowHoldPictures() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var camera = new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        foreach (var kind in Enum.GetValues<AnimalTypes>().Except([AnimalTypes.None])) Show(kind, (int)kind * 30);

        foreach (var kind in (AnimalTypes[])[AnimalTypes.Bee, AnimalTypes.Mochi, AnimalTypes.Bee])
        {
            camera.Transform.Position = new Vector3((int)kind * 30, 0, -10);
            session.Play(21 * Time.FRAMES_PER_SECOND);
            Assert.Equal([kind.ToString(), Rig.DEFAULT_SKIN], Loaded.Select(Path.GetFileNameWithoutExtension).Distinct());
        }
        Assert.Empty(session.Errors);
    });

    [Fact]
    public void InTheWindowACreatureAppearsWholeOrNotYet() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        Screen.Resize(640, 360);
        new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        var pixels = GC.AllocateArray<byte>(640 * 360 * 4, pinned: true);
        using var window = ScreenSurface.ForProcessor();
        window.Attach(640, 360, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), 640 * 4);
        window.DrawStage(false);
        var empty = pixels.ToArray();

        Show(AnimalTypes.Unicorn, 0);
        Assert.True(SpinWait.SpinUntil(NextFrameShowsSomething, TimeSpan.FromSeconds(30)));
        var first = pixels.ToArray();
        window.DrawStage(_waitForPictures: true);
        Assert.True(first.SequenceEqual(pixels));

        bool NextFrameShowsSomething()
        {
            session.Play(1);
            return window.DrawStage(false) && !pixels.SequenceEqual(empty);
        }
    });

    [Fact]
    public void AnEggsPictureIsThereEvenIfItsSkeletonLoadedItFirstAndStaysUntilAClear() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        CreatureSkeletons.AddEgg(new SceneObject("Nest").Spawn()).SetSkin("Bee").LoadSkin();
        var egg = EggSkinsManager.Instance.GetEggSprite(AnimalTypes.Bee);
        session.Play(30 * Time.FRAMES_PER_SECOND);

        Assert.NotNull(egg);
        Assert.Same(egg, TextureManager.Instance.GetSprite(Assert.Single(Loaded)));
        EggSkinsManager.Instance.GetTextureLoader()!.Clear();
        Assert.Empty(Loaded);
    });

    [Fact]
    public void SkeletonsCanHaveMaterialsOfTheirOwnOverOneTexture() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var (one, other) = (Show(AnimalTypes.Bee, 0).SetOverrideMaterials("one"), Show(AnimalTypes.Bee, 0).SetOverrideMaterials("other"));
        var head = one.Skeleton.FindSlot("head")!.Attachment!.Page!;

        Assert.NotSame(one.MaterialOverrides[head.Material], other.MaterialOverrides[head.Material]);
        Assert.Same(head.Load(ContentBundle.BuiltIn), one.MaterialOverrides[head.Material].MainTexture);
        one.ClearOverrideMaterials("one");
        Assert.Same(head.Load(ContentBundle.BuiltIn), other.MaterialOverrides[head.Material].MainTexture);
    });

    /// <summary>
    /// A creature takes on materials of its own at each dip into the water and lets them go as it climbs out: a later dip takes up the
    /// copies let go of, one for each page however many attachments share it, and costs the frame nothing to make (it cost about 200 B
    /// a page, and a dressed creature shows up to a hundred).
    /// </summary>
    [Fact]
    public void A_dip_into_the_water_takes_up_the_copies_of_the_last_one() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var view = Show(AnimalTypes.Bee, 0);
        var pages = view.Skeleton.Slots.SelectMany(static _slot => Stack(_slot.Attachment)).Select(static _page => _page.Material).Distinct().Count();
        view.SetOverrideMaterials("swimmer").ClearOverrideMaterials("swimmer");

        var before = GC.GetAllocatedBytesForCurrentThread();
        view.SetOverrideMaterials("swimmer");
        var dip = GC.GetAllocatedBytesForCurrentThread() - before;

        // The copies taken up again show the pictures as fresh ones would.
        Assert.Equal(pages, view.MaterialOverrides.Count);
        var head = view.Skeleton.FindSlot("head")!.Attachment!.Page!;
        Assert.Same(head.Load(ContentBundle.BuiltIn), view.MaterialOverrides[head.Material].MainTexture);
        Assert.InRange(dip, 0, 256);

        static IEnumerable<AtlasPage> Stack(Attachment? _attachment)
        {
            for (; _attachment?.Page is { } page; _attachment = _attachment.Over) yield return page;
        }
    });

    /// <summary>
    /// A creature out of view for twenty seconds lets its pictures go; back in view it has them again through the entries, paths and
    /// material copies it had, so that a room swept to and fro allocates nothing for its creatures' comings and goings.
    /// </summary>
    [Fact]
    public void ACreatureBackInViewTakesItsPicturesAgainWithoutAllocating() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var camera = new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        var bee = Show(AnimalTypes.Bee, 0);
        var head = bee.Skeleton.FindSlot("head")!.Attachment!.Page!;
        for (int visit = 0; visit < 2; visit++)
        {
            camera.Transform.Position = new Vector3(0, 0, -10);
            session.Play(Time.FRAMES_PER_SECOND);
            camera.Transform.Position = new Vector3(100, 0, -10);
            session.Play(21 * Time.FRAMES_PER_SECOND);
            Assert.Empty(Loaded);

            camera.Transform.Position = new Vector3(0, 0, -10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.Play(Time.FRAMES_PER_SECOND);
            if (visit > 0) Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Contains(Loaded, static _path => Path.GetFileNameWithoutExtension(_path) == "Bee");
            Assert.Same(head.Load(ContentBundle.BuiltIn), Requested(bee.Rig.Atlas.Loader!, head));
        }

        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// A figure in view asks for each of its pictures twice a frame, and the loader answers from what it found for the material until
    /// anything is loaded or let go of. A copy let go of by its texture's owner, rather than by the loader, is made again on the next
    /// request: a copy answered from before would have no picture, and the creature's head would vanish.
    /// </summary>
    [Fact]
    public void A_picture_asked_for_again_after_its_copy_went_elsewhere_is_shown_again() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        var bee = Show(AnimalTypes.Bee, 0).LoadSkin();
        var loader = bee.Rig.Atlas.Loader!;
        var head = bee.Skeleton.FindSlot("head")!.Attachment!.Page!;
        session.Play(Time.FRAMES_PER_SECOND);
        Assert.Same(head.Load(ContentBundle.BuiltIn), Requested(loader, head));

        foreach (var path in Loaded) MaterialsManager.Instance.TryUnloadMaterialAndRelatedTexture(path, head.Material.Name);
        Assert.Same(head.Load(ContentBundle.BuiltIn), Requested(loader, head));
        session.Play(Time.FRAMES_PER_SECOND);
        Assert.Same(head.Load(ContentBundle.BuiltIn), Requested(loader, head));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// A creature's emotes, which its kind takes from the rig's default skin, are read with its skin behind the loading screen and
    /// kept while the scene lives: out of view past the unload timer its own pictures go and the emotes stay, so that an emote first
    /// shown in play reads nothing on the frame's thread. A clear between scenes lets them go.
    /// </summary>
    [Fact]
    public void ACreaturesEmotesAreReadWithItsSkinAndKeptUntilAClear() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var camera = new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        var bee = Show(AnimalTypes.Bee, 0).LoadSkin();
        var loader = (CustomSpineTextureLoader)bee.Rig.Atlas.Loader!;
        var emotes = bee.Rig.DefaultSkin!.Entries.Where(_entry => bee.Rig.Slots[_entry.Slot].Name == "emote").Select(static _entry => _entry.Attachment.Page!).ToList();
        var head = bee.Skeleton.FindSlot("head")!.Attachment!.Page!;
        Assert.True(emotes.Count > 3);
        Assert.All(emotes, _page => Assert.NotNull(Requested(loader, _page)));

        camera.Transform.Position = new Vector3(100, 0, -10);
        session.Play(21 * Time.FRAMES_PER_SECOND);
        Assert.All(emotes, _page => Assert.NotNull(Requested(loader, _page)));
        Assert.Null(Requested(loader, head));

        loader.Clear();
        Assert.All(emotes, _page => Assert.Null(Requested(loader, _page)));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// A room asks for the skins of all the kinds it shows as it is built: each kind's pictures, every picture of a stack, and the
    /// emotes it takes from the default skin are ready after it, and asking again for skins already loaded, as a room does for each
    /// creature it spawns, allocates nothing for any of them (it cost about 50 KB a kind in snapshots of the skins' entries).
    /// </summary>
    [Fact]
    public void A_rooms_kinds_load_all_their_pictures_and_asking_again_allocates_nothing() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var loader = (CustomSpineTextureLoader)CreatureRigs.Adult.Atlas.Loader!;
        List<Skin> skins = [.. Enum.GetValues<AnimalTypes>().Except([AnimalTypes.None]).Select(_kind => AdultSkinsManager.Instance.GetAnySkin(_kind.ToString())!)];
        loader.LoadSkins(skins);

        var fallback = CreatureRigs.Adult.DefaultSkin!;
        var emotes = fallback.Entries.Where(_entry => CreatureRigs.Adult.Slots[_entry.Slot].Name == "emote").ToList();
        foreach (var skin in skins)
        {
            var shown = skin.Entries.SelectMany(static _entry => _entry.Attachment.Pages)
                .Concat(emotes.Where(_entry => skin.Find(_entry.Slot, _entry.Placeholder) is null).SelectMany(static _entry => _entry.Attachment.Pages));
            Assert.All(shown, _page => Assert.True(Requested(loader, _page) is not null, $"{skin.Name} lacks {_page.Name}"));
        }

        loader.LoadSkins(skins);
        var before = GC.GetAllocatedBytesForCurrentThread();
        loader.LoadSkins(skins);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// The rig outlives every scene, and a clear comes with each change of scene: it lets go of the copies of the materials that the
    /// scene showed, rather than keep one for every picture of every kind that any scene has shown. Asked for again, they are found.
    /// </summary>
    [Fact]
    public void A_clear_lets_go_of_the_copies_of_the_pictures_it_releases() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var loader = (CustomSpineTextureLoader)CreatureRigs.Adult.Atlas.Loader!;
        var skins = (AnimalTypes[])[AnimalTypes.Bee, AnimalTypes.Mochi];
        List<AtlasPage> pages = [.. skins.SelectMany(static _kind => AdultSkinsManager.Instance.GetAnySkin(_kind.ToString())!.Entries.SelectMany(static _entry => _entry.Attachment.Pages)).Distinct()];
        loader.LoadSkins(skins.Select(static _kind => AdultSkinsManager.Instance.GetAnySkin(_kind.ToString())!));
        var copies = pages.Select(_page => CopyOf(loader, _page)).ToList();

        loader.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(pages.Where((_page, _i) => copies[_i].IsAlive).Select(static _page => _page.Name));

        loader.LoadSkins(skins.Select(static _kind => AdultSkinsManager.Instance.GetAnySkin(_kind.ToString())!));
        Assert.All(pages, _page => Assert.True(Requested(loader, _page) is not null, $"{_page.Name} is not found again"));
        Assert.Empty(session.Errors);
    });

    [Theory]
    [InlineData("Template_Star-Hat_Head_Items/star-hat_Slots", "Items/star_hat")]
    [InlineData("Template_Star-Hat_Head_Items/star-hat", "Items/star_hat")]
    [InlineData("Template_Star-Hat_Head_Items/star-hat_Slots_42Override", "Items/star_hat")]
    [InlineData("Template_Star-Hat_Head_Items/star-hat_Slots_42", null)]
    public void AnItemsMaterialNameTellsItsTexture(string _materialName, string? _path)
    {
        Assert.StartsWith(SpineAssetUtility.CreateItemMaterialName("Star_Hat", "Head", "Items/star_hat", "hat"), _materialName);
        Assert.Equal(_path, SpineAssetUtility.ParseDataFromMaterialName(_materialName)?.TexturePath);
    }

    private static Sprite? Requested(ITextureLoader _loader, AtlasPage _page)
    {
        Material? shown = null;
        _loader.OnMaterialNeeded(_page.Material, ref shown);
        return shown?.MainTexture;
    }

    // Apart, so that no local of the test's own holds the copy.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference CopyOf(ITextureLoader _loader, AtlasPage _page)
    {
        Material? shown = null;
        _loader.OnMaterialNeeded(_page.Material, ref shown);
        return new WeakReference(shown ?? throw new InvalidOperationException($"{_page.Name} has no copy"));
    }

    private static SkeletonView Show(AnimalTypes _kind, float _x) =>
        new SceneObject("Creature").At(_x, 0).Spawn().AddSkeleton("Body", CreatureRigs.Adult, _kind.ToString());
}
