using Zumbloos.Animation;

namespace Zumbloos.Tests.Creatures;

/// <summary>
/// How far a creature's figure reaches decides where it stops clear of the buttons, and so every random draw after it: the measure
/// must give the very figure that posing a fresh figure through each clip, frame by frame and picture by picture, gives.
/// </summary>
public sealed class CreatureReachTests
{
    private static readonly Rig Rig = CreatureRigs.Adult;
    private static readonly Clip[] Clips = [Rig.Clip("WalkDirectionalLeft"), Rig.Clip("WalkDirectionalRight"), Rig.Clip("InLove")];
    private static readonly Clip[] Bumps = [Rig.Clip("BumpInto01Right"), Rig.Clip("BumpInto01Left"), Rig.Clip("BumpInto02Right"), Rig.Clip("BumpInto02Left")];

    /// <summary>Four creatures as a room holds them: dressed or not, at their own places, sizes and facings.</summary>
    private static SkeletonView[] FourFigures() =>
    [
        Figure("PinkyHeart", null, 4.3f, -2.1f, 1f, false),
        Figure("DragonFluff", "SpecialFlyingHat02", -6.87f, -2.6f, 0.83f, true),
        Figure("FireFox", "DrinkBubbleTea", 23.41f, -1.7f, 0.71f, false),
        Figure("DozoziDeer", "FoodCupcake03", -41.05f, -2.9f, 1.12f, true),
    ];

    [Fact]
    public void TheReachOfTheWalksAndAFeelingIsThatOfPosingEveryFrameMeasuredAloneOrPosedAheadTogether()
    {
        var figures = FourFigures();
        var expected = figures.Select(_figure => PosedFrameByFrame(_figure, Clips)).ToList();
        Assert.Equal(expected, figures.Select(_figure => _figure.PictureReach(Clips, ContentBundle.BuiltIn)));

        Assert.Equal(0, SkeletonView.PoseReachesAhead([], ContentBundle.BuiltIn));
        Assert.Equal(figures.Length, SkeletonView.PoseReachesAhead([.. figures.Select(_figure => (_figure, Clips))], ContentBundle.BuiltIn));
        Assert.Equal(expected, figures.Select(_figure => _figure.PictureReach(Clips, ContentBundle.BuiltIn)));

        // Posed ahead for two sets of clips at once, as the walks and the bumps into a friend, each measure takes its own,
        // whichever is asked first, and poses no figure of its own: one posed afresh through the walks makes about 70 KB of garbage.
        var bumps = figures.Select(_figure => PosedFrameByFrame(_figure, Bumps)).ToList();
        Assert.Equal(2 * figures.Length, SkeletonView.PoseReachesAhead([.. figures.SelectMany(_figure => (IEnumerable<(SkeletonView, Clip[])>)[(_figure, Clips), (_figure, Bumps)])], ContentBundle.BuiltIn));
        Assert.Equal(bumps, figures.Select(_figure => _figure.PictureReach(Bumps, ContentBundle.BuiltIn)));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(expected, figures.Select(_figure => _figure.PictureReach(Clips, ContentBundle.BuiltIn)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 * 1024);

        // One that has moved since it was posed ahead, or that wears something else, is measured as it stands now.
        SkeletonView.PoseReachesAhead([.. figures.Select(_figure => (_figure, Clips))], ContentBundle.BuiltIn);
        figures[0].Transform.Position += new Vector3(517.3f, 0, 0);
        figures[2].Skeleton.Skin!.Add(Rig.Skin("SpecialFlyingHat01"));
        Assert.Equal(
            figures.Select(_figure => PosedFrameByFrame(_figure, Clips)),
            figures.Select(_figure => _figure.PictureReach(Clips, ContentBundle.BuiltIn)));
    }

    [Fact]
    public void AReachTakenToBePosedLaterIsTheReachOfThenOnAFirstAskOrPosedByAWorkerAfterTheFigureHasChanged()
    {
        foreach (var clips in (Clip[][])[Clips, Bumps])
        {
            var figures = FourFigures();
            var expected = figures.Select(_figure => PosedFrameByFrame(_figure, clips)).ToList();

            // As in a room, the other clips are posed ahead first: the first measure taken after takes over the pictures looked up for them.
            Assert.Equal(figures.Length, SkeletonView.PoseReachesAhead([.. figures.Select(_figure => (_figure, clips == Clips ? Bumps : Clips))], ContentBundle.BuiltIn));
            var posedByWorker = figures.Select(_figure => _figure.ReachLater(clips, ContentBundle.BuiltIn)).ToList();

            // Taking one poses nothing: it makes less garbage than its first answer, which poses the figure through every frame.
            _ = figures[0].ReachLater(clips, ContentBundle.BuiltIn);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var asked = figures.Select(_figure => _figure.ReachLater(clips, ContentBundle.BuiltIn)).ToList();
            var taking = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Assert.DoesNotContain(asked, static _later => _later.IsPosed);

            // Moved, dressed, turned and posed on since, each still answers for the figure as it was.
            figures[0].Transform.Position += new Vector3(517.3f, 0, 0);
            figures[1].Skeleton.FlipX = !figures[1].Skeleton.FlipX;
            figures[2].Skeleton.Skin!.Add(Rig.Skin("SpecialFlyingHat01"));
            figures[3].Player.Play(0, "BumpInto01Left", false);
            figures[3].Advance(0.41f);
            LaterReach.PoseWhileIdle(posedByWorker);

            allocated = GC.GetAllocatedBytesForCurrentThread();
            Assert.Equal(expected, asked.Select(static _later => _later.Answer));
            Assert.InRange(taking, 0, GC.GetAllocatedBytesForCurrentThread() - allocated);
            Assert.Equal(expected, asked.Select(static _later => _later.Answer));

            // Posed while idle, one a frame after the pictures have had their time, each on a worker.
            for (var frame = 0; frame < 120; frame++) Stage.Current.Tick();
            Assert.DoesNotContain(posedByWorker, static _later => _later.IsPosed);
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Stage.Current.Tick();
                return posedByWorker.TrueForAll(static _later => _later.IsPosed);
            }, TimeSpan.FromSeconds(20)));
            Assert.Equal(expected, posedByWorker.Select(static _later => _later.Answer));
        }
    }

    private static SkeletonView Figure(string _kind, string? _dress, float _x, float _y, float _scale, bool _flip)
    {
        var skin = Rig.Skin(_kind).Copy($"{_kind}Dressed");
        if (_dress is not null) skin.Add(Rig.Skin(_dress));

        var view = new SceneObject(_kind).Spawn().AddSkeleton("Body", Rig);
        view.Transform.Position = new Vector3(_x, _y, 0.3f);
        view.Transform.LocalScale = new Vector3(_scale, _scale, 1);
        view.Skeleton.SetSkin(skin);
        view.Skeleton.FlipX = _flip;
        view.Player.Play(0, "Idle", true);
        view.Advance(0.37f);
        return view;
    }

    private static Rect PosedFrameByFrame(SkeletonView _view, IEnumerable<Clip> _clips)
    {
        var world = _view.WorldMatrix;
        var reach = Pictures(_view.Skeleton);
        foreach (var clip in _clips)
        {
            var figure = new Skeleton(_view.Rig) { FlipX = _view.Skeleton.FlipX };
            figure.SetSkin(_view.Skeleton.Skin);
            figure.Player.Play(clip.Track, clip);
            for (var seconds = 0f; seconds <= clip.Duration; seconds += Time.FRAME)
            {
                figure.Trail(world, Time.FRAME);
                reach = reach.Union(Pictures(figure));
                figure.Advance(Time.FRAME);
            }
        }

        return reach.Transformed(world);
    }

    // Each picture is asked of the bundle anew, in the order in which it is drawn.
    private static Rect Pictures(Skeleton _figure)
    {
        Rect? box = null;
        foreach (var slot in _figure.DrawOrder)
        {
            if ((slot.Tint * _figure.Color).A <= 0) continue;
            for (var attachment = slot.Attachment; attachment?.Page is { } page; attachment = attachment.Over)
            {
                var picture = page.Load(ContentBundle.BuiltIn);
                var shown = picture.Bounds.Transformed(Matrix3x2.CreateTranslation(picture.Pivot) * attachment.Placement * slot.Bone.Matrix);
                box = box?.Union(shown) ?? shown;
            }
        }

        return box ?? default;
    }
}
