using SkinManagement.MakeUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Customization.MakeUp.Painting.TestScene;
using Zumbloos.Data;

namespace Zumbloos.Tests.Customization;

public sealed class MakeUpPaintingTests
{
    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(100, 99, true)]
    [InlineData(0, 0, false)]
    public void AnAreaIsCoveredOnceFewerUnpaintedPixelsThanItsThresholdRemain(int _threshold, int _unpainted, bool _isComplete)
    {
        var area = new SceneObject("Area").Add(new MakeUpPaintArea { completionThreshold = _threshold });
        var mask = new RenderTexture(20, 20, TextureFormat.R8);
        area.SetRenderTexture(mask, MaskedMaterials.ThroughMask.Copy(), MakeUpApplyMode.BlushPaint, false);
        area.Initialize();

        // 245 is the faintest that counts as painted; 244 still counts as bare, like nothing at all.
        for (var i = 0; i < 400; i++) mask.SetPixel(i % 20, i / 20, Color.White.WithAlpha((i < _unpainted ? 244 : 245) / 255f));
        mask.Apply();

        Assert.Equal(_isComplete, area.TryCompleteArea());
        Assert.Equal(_isComplete, area.IsCompleted);
        Assert.Equal(_unpainted, area.TransparentPixels);
        Assert.Equal(_isComplete ? 0 : _unpainted, mask.CountBelow(PaintArea.ALPHA_THRESHOLD));
    }

    [Fact]
    public void EveryToolsPicturesLieExactlyOverTheirPaintAreaOrItsStampsWouldMissThem()
    {
        var descriptions = MakeUpSlotAttachmentData.Shared.MakeUpAttachments;
        List<string> misplaced = [];
        var seen = 0;
        foreach (var tool in GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools)
        {
            var (centre, size) = MakeUpPaintAreasTemplate.BoxOf(tool.Type);
            var area = Rect.FromCenter(new Vector2(centre.X, -centre.Y) / 100, size / 100);
            foreach (var placeholder in descriptions[tool.Type].SpineAttachmentsSpecificType.Where(_info => _info.Side != FaceDirection.Left))
            {
                if (tool.GetItemPath(placeholder.SkinSlotName) is not { } path) continue;
                var bounds = ContentBundle.BuiltIn.Sprite(path).Bounds;
                seen++;
                if (Vector2.Distance(bounds.Min, area.Min) + Vector2.Distance(bounds.Max, area.Max) > 0.011f) misplaced.Add($"{path} {bounds}");
            }
        }

        Assert.Empty(misplaced);
        Assert.InRange(seen, GlobalDataHolder.Instance.MakeUpCollectionSO.AllMakeUpTools.Count, int.MaxValue);
    }

    // Pixels a drag step, steps, units beside the area's middle, and the swipes that count: a swipe needs a step longer than about
    // 4.5 pixels, more than a quarter second of dragging since the last (the first comes at once, after the finger's approach),
    // and the brush within about 0.37 of the middle.
    [Theory]
    [InlineData("10 64 0 4")]
    [InlineData("10 16 0 1")]
    [InlineData("10 17 0 2")]
    [InlineData("4 72 0 0")]
    [InlineData("10 72 0.45 0")]
    public void FacePaintCountsOnlyBriskSwipesNearItsMiddle(string _case)
    {
        FreshProcess.Run(_case, static (_folder, _case) =>
        {
            var numbers = _case.Split(' ').Select(float.Parse).ToArray();
            var (_pixelsPerStep, _steps, _offMiddle, _swipes) = (numbers[0], (int)numbers[1], numbers[2], (int)numbers[3]);
            using var bench = new PaintBench(_folder, "TigerStripes");
            var area = bench.Areas[MakeUpType.Facepaint][0];
            Assert.Equal(0.35f, area.MaterialColor.A, 3);

            List<float> opacities = [];
            bench.HoldBrushAt(area.Transform.Position.XY + new Vector2(_offMiddle, 0));
            for (var i = 0; i < _steps; i++)
            {
                bench.Step(new Vector2(i / 3 % 2 == 0 ? _pixelsPerStep : -_pixelsPerStep, 0));
                if (opacities.Count < bench.Tool.SwipeCount) opacities.Add(area.MaterialColor.A);
            }

            Assert.Equal(_swipes, bench.Tool.SwipeCount);
            Assert.Equal(new[] { 0.5667f, 0.7333f, 0.9f, 1f }.Take(_swipes), opacities.Select(_alpha => MathF.Round(_alpha, 4)));

            // Four counted swipes make the tint opaque white, and the next check finds the face painted.
            bench.Release();
            bench.Wait(1.1f);
            Assert.Equal(_swipes == 4, bench.Driver.IsFinished);
        });
    }

    // A brush that leaves its area stops painting it, except beside a small round eyelid; only a blush brush turns the other way
    // round for the other side.
    [Theory]
    [InlineData("HeartBlush")]
    [InlineData("LilacShadow")]
    public void LeavingAnAreaEndsItsPaintingExceptForEyelidsAndOnlyABlushTurnsForTheOtherSide(string _toolId)
    {
        FreshProcess.Run(_toolId, static (_folder, _toolId) =>
        {
            using var bench = new PaintBench(_folder, _toolId);
            var isEyelids = _toolId == "LilacShadow";
            var area = bench.Areas[isEyelids ? MakeUpType.Eyelids : MakeUpType.Blush][0];

            bench.HoldBrushAt(area.Transform.Position.XY);
            Assert.Same(area, bench.Tool.CurrentPaintArea);
            for (var i = 0; i < 40; i++) bench.Step(new Vector2(-8, -8));
            Assert.Equal(isEyelids ? area : null, bench.Tool.CurrentPaintArea);

            var angle = bench.Tool.ActivatedRotationZ;
            bench.Tool.InvertApplyZPosition(false);
            Assert.Equal(isEyelids ? angle : -angle, bench.Tool.ActivatedRotationZ);
        });
    }

    [Fact]
    public void LashesStrokedSidewaysPaintNothingAndUpwardTheyDo() => FreshProcess.Run(static _folder =>
    {
        using var bench = new PaintBench(_folder, "LongLashes");
        var area = bench.Areas[MakeUpType.Eyelash].Single(_area => _area.AreaSide == FaceDirection.Left);
        var bare = area.RenderTexture!.Width * area.RenderTexture.Height;

        bench.HoldBrushAt(area.Transform.Position.XY);
        for (var i = 0; i < 30; i++) bench.Step(new Vector2(i / 5 % 2 == 0 ? 4 : -4, 0));
        Assert.Equal(bare, area.RenderTexture.CountBelow(PaintArea.ALPHA_THRESHOLD));

        for (var i = 0; i < 12; i++) bench.Step(new Vector2(0, 4));
        Assert.InRange(area.RenderTexture.CountBelow(PaintArea.ALPHA_THRESHOLD), 0, bare * 0.8f);
    });

    [Fact]
    public void ABlushStrokedOverACheekFillsItAtTheNextCheckAndThenTheOtherSide() => FreshProcess.Run(static _folder =>
    {
        using var bench = new PaintBench(_folder, "HeartBlush");
        var (left, right) = (bench.Areas[MakeUpType.Blush][0], bench.Areas[MakeUpType.Blush][1]);
        Assert.Equal((true, false), (left.Owner.IsActive, right.Owner.IsActive));

        // A slow stroke across the cheek's middle, there and back.
        var cheek = left.Transform.Position.XY;
        Assert.True(left.IsHintShown);
        bench.HoldBrushAt(cheek - new Vector2(0.35f, 0));
        for (var i = 0; i < 60; i++) bench.Step(new Vector2(i < 30 ? 4 : -4, 0));

        // Painting sends the hint away, even while the brush goes on stamping.
        Assert.False(left.IsHintShown);
        bench.Release();
        bench.Wait(1.1f);
        Assert.Equal((false, true), (left.Owner.IsActive, right.Owner.IsActive));
        Assert.Equal(1, bench.Driver.PassesDone);

        bench.HoldBrushAt(right.Transform.Position.XY - new Vector2(0.35f, 0));
        for (var i = 0; i < 60; i++) bench.Step(new Vector2(i < 30 ? 4 : -4, 0));
        bench.Release();
        bench.Wait(1.1f);
        Assert.True(bench.Driver.IsFinished);
        Assert.Equal("HeartBlush", bench.Driver.Editor!.SelectedItems[MakeUpType.Blush]);
    });

    /// <summary>The paint test scene with one tool, and a finger that holds the tool with its brush at a place.</summary>
    private sealed class PaintBench : IDisposable
    {
        private readonly KitSession session;
        private Vector2 finger;

        public PaintBench(string _folder, string _toolId)
        {
            session = new KitSession(_folder);

            // The stage starts its pointers when something first asks for them, as the game's input does.
            _ = Pointers.Current;
            var scene = MakeUpPaintTestSceneTemplate.Build(_toolId).Spawn();
            Driver = scene.Get<MakeUpPaintTestDriver>()!;
            Tool = Driver.tool;
            Camera = scene.GetInChildren<Camera>()!;
            session.Play(2);
        }

        public MakeUpPaintTestDriver Driver { get; }
        public MakeUpTool Tool { get; }
        public Camera Camera { get; }
        public IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpPaintArea>> Areas => Driver.areas;

        /// <summary>Picks the tool up, lets it turn to its painting angle, and moves it so that its brush lies at the place.</summary>
        public void HoldBrushAt(Vector2 _world)
        {
            finger = Camera.WorldToScreen(Tool.Transform.Position).XY;
            TouchInput.Press(0, finger);
            session.Play(1);
            Step(new Vector2(40, 40));
            for (var i = 0; i < 50; i++) Step(new Vector2(i % 2 == 0 ? 12 : -12, 0));

            var brushToTool = Tool.Transform.Position.XY - Tool.paintCollider.Transform.Position.XY;
            // In steps too short to count as swipes.
            var target = Camera.WorldToScreen(_world + brushToTool).XY;
            var steps = Maths.CeilToInt(Vector2.Distance(target, finger) / 4);
            for (var i = 0; i < steps; i++) Step((target - finger) / (steps - i));
            session.Play(3);
        }

        /// <summary>One drag event of a frame.</summary>
        public void Step(Vector2 _pixels)
        {
            finger += _pixels;
            TouchInput.Move(0, finger);
            session.Play(1);
        }

        public void Release()
        {
            TouchInput.Release(0, finger);
            session.Play(1);
        }

        public void Wait(float _seconds) => session.Play(Maths.CeilToInt(_seconds * Time.FRAMES_PER_SECOND));

        public void Dispose()
        {
            session.Dispose();
            Assert.Empty(session.Errors);
        }
    }
}
