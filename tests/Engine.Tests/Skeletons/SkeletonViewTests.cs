using System.Diagnostics;
using System.Reflection;
using Engine.Tests.Content;

namespace Engine.Tests.Skeletons;

public sealed class SkeletonViewTests : PictureTest
{
    private readonly SkeletonView view;

    public SkeletonViewTests()
    {
        Svg("""
            <circle id='ear' fill='var(--fur)' cx='100' cy='-100' r='30'/>
            <circle id='spot' fill='#00f' cx='120' cy='-100' r='8'/>
            <circle id='crack' fill='#0f0' r='30'/>
            <circle id='tuft' fill='#0f0' cx='100' cy='-180' r='10'/>
            <circle id='grin' fill='#f00' r='400'/>
            """, "style='--fur:#fff'", "parts");
        Write("kinds.vars", "Red $fur=#f00\nGreen $fur=#0f0");
        Write("kinds.skins", """
            vars kinds
            default   ear*=parts#ear  cracks.crack1=parts#crack  mouth.grin=parts#grin
            _Kind     $fur=#000 ear*=parts#ear
            Red       :_Kind ear*+=parts#spot
            Bald      ear*=-
            Tufted    :_Kind ear*+=parts#tuft
            each      :_Kind
            """);
        Write("moves.clips", "clip Hop 1\n  root y ^-100\nclip Sway 1\n  root x 0:0 .2:50\n  ear* rot 0\nclip Stretch 1\n  root sx 0:1 1:1.5  sy 0:1 1:.5\n" +
            "clip Crack 1\n  cracks show .5:crack1\nclip HideLeft 1\n  earL alpha 0\nclip Grin 1 add\n  mouth show 0:grin");
        var rig = Rig.Load(Write("pet.rig", """
            bones
              root 0 0
                ear* 80 -80 trail 0 -50
                gaze 0 -100 leash 10
            slots
              ear*
              cracks root -
              mouth root rest
            """));
        new SceneObject("Camera").At(0, 0, -10).Spawn().Add<Camera>();
        view = new SceneObject("Pet").Spawn().AddSkeleton("Body", rig);
    }

    [Fact]
    public void ASkinColoursMirrorsAndStacksItsPicturesAndFallsBackOnTheDefault()
    {
        view.Skeleton.SetSkin("Red");
        Near(RED, ColorAt(-1, 1, view.Draw));
        Near(BLUE, ColorAt(-1.2f, 1, view.Draw));
        Near(Color.Clear, ColorAt(0, 0, view.Draw));

        view.Skeleton.Show("cracks", "crack1");
        Near(GREEN, ColorAt(0, 0, view.Draw));
        view.Skeleton.SetSkin("Green");
        Near(GREEN, ColorAt(1.2f, 1, view.Draw));
    }

    [Fact]
    public void AnEditOfTheWornSkinShowsAtOnceAndLeavesItsOriginalAlone()
    {
        var worn = view.Rig.Skin("Red").Copy("Worn");
        view.Skeleton.SetSkin(worn);
        Near(RED, ColorAt(1, 1, view.Draw));

        worn.Add(view.Rig.Skin("Bald"));
        Near(Color.Clear, ColorAt(1, 1, view.Draw));
        worn.Clear();
        Near(Color.White, ColorAt(1, 1, view.Draw));
        Assert.Equal(2, view.Rig.Skin("Red").Entries.Count);
    }

    [Fact]
    public void APicturesReachHoldsEveryPoseOfItsClipsWhereTheFigureStandsAndLeavesItsOwnClipPlaying()
    {
        view.Skeleton.SetSkin("Red");
        view.Transform.Position = new Vector3(3, 0, 0);
        view.Transform.LocalScale = new Vector3(2, 2, 1);
        view.Player.Play(0, "Sway", true);
        var now = view.Skeleton.PictureBounds(Bundle).Transformed(view.WorldMatrix);

        var reach = view.PictureReach([view.Rig.Clips["Hop"]], Bundle);
        Assert.Equal(now.X, reach.X, 0.01f);
        Assert.Equal(now.XMax, reach.XMax, 0.01f);
        Assert.Equal(now.Y, reach.Y, 0.01f);
        Assert.InRange(reach.YMax - now.YMax, 1.9f, 2.1f);
        Assert.True(view.PictureReach([view.Rig.Clips["Stretch"]], Bundle).Width > now.Width * 1.4f, "the stretch at its end");
        Assert.Equal("Sway", view.Player.Current(0)?.Clip?.Name);
        Assert.Equal(now, view.Skeleton.PictureBounds(Bundle).Transformed(view.WorldMatrix));
    }

    /// <summary>
    /// A picture that a coming clip brings out, in a slot that shows nothing yet, is made ready while the figure is in view, so that
    /// the clip's first frame with it need not stop to make it; once the clip starts it is drawn as any other.
    /// </summary>
    [Fact]
    public void APictureThatAComingClipBringsOutIsMadeReadyWhileTheFigureIsInView()
    {
        var crack = view.Rig.DefaultSkin!.Find(view.Skeleton.FindSlot("cracks")!.Data.Index, "crack1")!.Page!.Material;
        DrawnAsInAWindow(20, _then: () => Assert.Equal(Atlas.Placeholder, crack.MainTexture));

        view.PrepareFor(view.Rig.Clips["Crack"]);
        bool Made() => crack.MainTexture is { HasPixels: true } picture && picture != Atlas.Placeholder;
        DrawnAsInAWindow(20, _until: Made, _then: () => Assert.True(Made(), "the crack made ready"));

        view.Player.Play(0, "Crack");
        Near(Color.Clear, ColorAt(0, 0, view.Draw));
        Seconds(0.6f);
        Near(GREEN, ColorAt(0, 0, view.Draw));
    }

    /// <summary>
    /// A face that a playing clip brings out part way, as a blink's closed eyes, is made ready while the figure is in view, before
    /// the clip comes to it, with nobody asking: the frame on which the face changes would otherwise stop to make it.
    /// </summary>
    [Fact]
    public void APictureThatThePlayingClipBringsOutLaterIsMadeReadyBeforeItShows()
    {
        var crack = view.Rig.DefaultSkin!.Find(view.Skeleton.FindSlot("cracks")!.Data.Index, "crack1")!.Page!.Material;
        bool Made() => crack.MainTexture is { HasPixels: true } picture && picture != Atlas.Placeholder;
        var playing = view.Player.Play(0, "Crack");
        DrawnAsInAWindow(1, _keepingUp: true, _until: () => Made() || playing.ClipTime >= 0.45f, _then: () =>
        {
            Assert.True(Made(), $"the crack made ready before the clip shows it, at {playing.ClipTime:0.00} s");
            Assert.True(playing.ClipTime < 0.5f, $"the clip at {playing.ClipTime:0.00} s");
        });
        Near(Color.Clear, ColorAt(0, 0, view.Draw));
    }

    /// <summary>
    /// A face that the game starts in an update, as a grin when the figure is stroked, shows on the clip's very first frame, which no
    /// rehearsal has seen coming: its picture is made ready while the figure is in view, before anything plays it, so that the frame
    /// on which it starts is drawn once and whole rather than stopping for a picture too large to make in its time.
    /// </summary>
    [Fact]
    public void TheFaceThatAFaceStartsWithIsMadeReadyBeforeAnythingPlaysIt()
    {
        var grin = view.Rig.DefaultSkin!.Find(view.Skeleton.FindSlot("mouth")!.Data.Index, "grin")!.Page!.Material;
        bool Made() => grin.MainTexture is { HasPixels: true, IsPreparing: false } picture && picture != Atlas.Placeholder;
        var (waited, wasMade, isPlaying) = (Stopwatch.StartNew(), false, false);
        List<bool> whole = [];
        DrawnAsInAWindow(1, _whole: whole, _beforeEach: () =>
        {
            if (isPlaying || (!Made() && waited.Elapsed.TotalSeconds < 10)) return;
            (wasMade, isPlaying) = (Made(), true);
            whole.Clear();
            view.Player.Play(1, "Grin");
        }, _until: () => isPlaying && whole.Count > 0);

        Assert.True(wasMade, "the grin made ready before its clip starts");
        Assert.Equal([true], whole);
        Near(RED, ColorAt(0, 0, view.Draw));
    }

    /// <summary>
    /// A figure that stands in view for longer than a picture that nothing draws is kept, with its grin made ready and not shown, still
    /// has the grin ready when it starts: the first frame of it is drawn once and whole, rather than stopping for a picture let go.
    /// </summary>
    [Fact]
    public void AFaceMadeReadyStaysReadyWhileTheFigureStandsInView()
    {
        // Three walls behind the figure, drawn in every frame, hold more pixels than the rasters may keep spare, so that what nothing
        // has drawn for some seconds is let go.
        foreach (var wall in (string[])["wallA", "wallB", "wallC"])
        {
            var picture = Bundle.Sprite(Svg("<rect width='3000' height='1500' fill='#0f0'/>", "data-box='0 0 3000 1500'", wall));
            new SceneObject(wall).At(0, 0, 5).Spawn().AddSprite("Picture", picture);
        }

        var grin = view.Rig.DefaultSkin!.Find(view.Skeleton.FindSlot("mouth")!.Data.Index, "grin")!.Page!.Material;
        bool Made() => grin.MainTexture is { HasPixels: true, IsPreparing: false } picture && picture != Atlas.Placeholder;
        var (waited, wasMade, madeAt, isPlaying) = (Stopwatch.StartNew(), false, -1, false);
        List<bool> whole = [];
        DrawnAsInAWindow(5 * Time.FRAMES_PER_SECOND, _keepingUp: true, _whole: whole, _beforeEach: () =>
        {
            if (madeAt < 0)
            {
                if (!Made() && waited.Elapsed.TotalSeconds < 10) return;
                (wasMade, madeAt) = (Made(), Time.Frame);
            }

            // Four seconds of standing in view, each frame waiting for the workers, then the grin starts.
            if (isPlaying || Time.Frame - madeAt < 4 * Time.FRAMES_PER_SECOND) return;
            isPlaying = true;
            whole.Clear();
            view.Player.Play(1, "Grin");
        }, _until: () => isPlaying && whole.Count > 0);

        Assert.True(wasMade, "the grin made ready");
        Assert.True(isPlaying, "the grin started");
        Assert.True(whole[0], "the grin's first frame drawn whole after the figure stood in view");
    }

    [Fact]
    public void APictureFadedOutToNothingTakesNoPartInTheFiguresBoundsAsInDrawing()
    {
        view.Skeleton.Show("cracks", "crack1");
        var whole = view.Skeleton.PictureBounds(Bundle);
        foreach (var ear in (string[])["earL", "earR"]) view.Skeleton.FindSlot(ear)!.Alpha = 0;
        var crack = view.Skeleton.PictureBounds(Bundle);
        Assert.True(whole.Width > 2, $"both ears at {whole}");
        Assert.Equal(0.6f, crack.Width, 0.02f);
        Assert.Equal(0.6f, crack.Height, 0.02f);

        view.Skeleton.Color = view.Skeleton.Color with { A = 0 };
        Assert.Equal(default, view.Skeleton.PictureBounds(Bundle));
        Near(Color.Clear, ColorAt(0, 0, view.Draw));
    }

    [Fact]
    public void AFiguresBoundsHoldThePicturesStackedInASlotAndLeaveOutOneThatAClipFadesOut()
    {
        view.Skeleton.SetSkin("_Kind");
        var plain = view.Skeleton.PictureBounds(Bundle);
        view.Skeleton.SetSkin("Tufted");
        var tufted = view.Skeleton.PictureBounds(Bundle);
        Assert.InRange(tufted.YMax - plain.YMax, 0.5f, 0.9f);

        view.Player.Play(0, "HideLeft", true);
        Assert.Equal(tufted.XMax, view.Skeleton.PictureBounds(Bundle).XMax, 0.001f);
        Assert.InRange(view.Skeleton.PictureBounds(Bundle).X - tufted.X, 1, 3);
    }

    [Fact]
    public void ObjectsRideOnBonesAndPullThemAsFarAsTheLeashAllows()
    {
        var rider = view.AddBoneFollower("Rider", "gaze");
        var driver = new SceneObject("Treat").At(3, 1).Spawn().Add(new BoneDriver(view, "gaze"));
        Frames(2);
        Assert.Equal(0.1f, rider.Transform.Position.X, 0.001f);

        driver.Enabled = false;
        view.Player.Play(0, "Hop");
        Seconds(0.5f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 2, 0), rider.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void AFollowerTakesTheStretchOfItsBoneOnlyWhenAsked()
    {
        var squashed = view.AddBoneFollower("Squashed", "gaze");
        squashed.Get<BoneFollower>()!.followsScale = true;
        var rider = view.AddBoneFollower("Rider", "gaze");
        view.Player.Play(0, "Stretch");
        Seconds(1.2f);
        Assert.InRange(Vector3.Distance(new Vector3(1.5f, 0.5f, 1), squashed.Transform.LocalScale), 0, 0.001f);
        Assert.Equal(Vector3.One, rider.Transform.LocalScale);
    }

    [Fact]
    public void AnEarLagsBehindAMoveAndSettles()
    {
        Frames(3);
        view.Player.Play(0, "Sway");
        Frames(7);
        Assert.InRange(view.Skeleton.Bone("earR").Angle, 2, 35);
        Seconds(3);
        Assert.Equal(0, view.Skeleton.Bone("earR").Angle, 0.1f);
    }

    [Fact]
    public void PlayingAndPosingAllocateNothing()
    {
        view.Skeleton.SetSkin("Red");
        view.Player.Play(0, "Hop", true);
        view.Player.Play(1, "Sway", true);
        Seconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(view.IsVisible);
    }

    /// <summary>
    /// The pictures that a clip brings out are listed again for each new look, into the array the clip had: a crowd whose clothes
    /// change would otherwise allocate for each of its clips at every change.
    /// </summary>
    [Fact]
    public void AChangeOfLookListsAClipsPicturesAgainWithoutAllocating()
    {
        var crack = view.Rig.Clips["Crack"];
        var slot = view.Skeleton.FindSlot("cracks")!;

        // Reached by its name, so that a rename fails here loudly; a delegate calls it without allocating.
        var picturesOf = typeof(SkeletonView).GetMethod("PicturesOf", BindingFlags.NonPublic | BindingFlags.Instance)!
            .CreateDelegate<Func<Clip, (Slot, Attachment)[]>>(view);
        foreach (var skin in (string[])["Red", "Bald", "Tufted"])
        {
            view.Skeleton.SetSkin(skin);
            picturesOf(crack);
        }

        foreach (var skin in (string[])["Red", "Bald", "Tufted"])
        {
            view.Skeleton.SetSkin(skin);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var pictures = picturesOf(crack);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Equal([(slot, view.Skeleton.Skin!.Find(slot.Data.Index, "crack1") ?? view.Rig.DefaultSkin!.Find(slot.Data.Index, "crack1")!)],
                pictures);
        }
    }

    [Fact]
    public void ClipsMoveOrdinaryObjectsFromWhereTheyStandAndLeaveTheRestToTheGame()
    {
        var toy = new SceneObject("Toy");
        var (lid, glow) = (toy.AddChild("Lid", 1, 1), toy.AddSprite("Glow", Sprite.White));
        var animator = toy.Add(new ClipAnimator { clips = ClipSet.Parse("clip Open 1\n  Lid y -50 rot 30\n  Glow alpha .5 show .5:-") });
        toy.Spawn();
        animator.Play("Open");
        Frames(1);
        lid.Transform.LocalScale = new Vector3(2);
        Seconds(0.6f);
        Assert.Equal((new Vector3(1, 1.5f, 0), new Vector3(2)), (lid.Transform.LocalPosition, lid.Transform.LocalScale));
        Assert.Equal(-30, lid.Transform.LocalAngle, 0.01f);
        Assert.Equal((0.5f, false), (glow.Color.A, glow.Owner.IsActive));

        animator.Player.ClearAll();
        Frames(1);
        Assert.Equal((new Vector3(1, 1, 0), 1f, true), (lid.Transform.LocalPosition, glow.Color.A, glow.Owner.IsActive));
    }
    [Fact]
    public void A_clip_swept_measures_the_objects_over_its_whole_length_and_leaves_them_as_the_playing_clip_holds_them()
    {
        var box = new SceneObject("Box");
        var lid = box.AddChild("Lid", 1, 1);
        var animator = box.Add(new ClipAnimator { clips = ClipSet.Parse("clip Wait 1\n  Lid y 0:0 .5:-50 1:0\n\nclip Tilt 1\n  Lid x 20"), startClip = "Tilt" });
        box.Spawn();
        Frames(1);
        var held = lid.Transform.LocalPosition;

        var swept = animator.Swept("Wait", 8, () => new Rect(lid.Transform.LocalPosition.X, lid.Transform.LocalPosition.Y, 0, 0));

        Assert.Equal((1f, 1f, 1.5f), (swept!.Value.X, swept.Value.Y, swept.Value.YMax));
        Assert.Equal(new Vector3(1.2f, 1, 0), held);
        Assert.Equal(held, lid.Transform.LocalPosition);
    }
}
