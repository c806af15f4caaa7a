using Zumbloos.Area.CatRoom;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.CatRoom;

public sealed class PoolBathTests
{
    [Fact]
    public void A_muddy_cat_is_only_showered_until_clean_and_a_release_then_brings_out_the_rug_brush_and_shampoo() => FreshProcess.Run(static _folder =>
    {
        using var bath = new Bath(_folder, _dirt: 0.6f);
        var pool = bath.Pool;
        Assert.Equal(WashingStage.DirtWashOff, pool.WashingStage);
        Assert.Equal(0.4f, pool.WashingProgress, 4);
        Assert.False(pool.poolBrush.Owner.IsActiveInScene || pool.poolShampoo.Owner.IsActiveInScene || pool.rug.Owner.IsActiveInScene);

        // The shower counts wherever it is held; 1.5 s is not yet enough for the 0.6 of mud.
        bath.Hold(pool.poolShower, new Vector2(-2, 4.2f), 1.5f);
        Assert.Equal(0.4f + 1.5f * ToyCatPool.WASHING_TIME_MULT, pool.WashingProgress, 1);
        Assert.Equal(WashingStage.DirtWashOff, pool.WashingStage);
        bath.Play(1);
        Assert.False(pool.poolBrush.Owner.IsActiveInScene);

        bath.Hold(pool.poolShower, new Vector2(-2, 4.2f), 0.3f);
        Assert.Equal((WashingStage.Freeform, 1f, 0f), (pool.WashingStage, pool.WashingProgress, bath.Cat.DirtAmount));
        bath.Play(2);
        Assert.True(pool.rug.Owner.IsActiveInScene);
        Assert.False(pool.poolShampoo.Col.Enabled);
        bath.Play(60);
        Assert.True(pool.poolShampoo.Col.Enabled && pool.poolBrush.Col.Enabled);
        Assert.Equal(ToyState.Equipped, pool.State);
    });

    /// <summary>
    /// The bath brings the view closer and names the size it zooms to, so that the den's pictures are made at the scale the bath shows
    /// them at rather than the half octave above (and then once more at that scale once the view rests); once the cat is out and the
    /// view is back at the room's own size, no zoom is named.
    /// </summary>
    [Fact]
    public void A_baths_zoom_names_the_size_it_goes_to_until_the_view_is_back() => FreshProcess.Run(static _folder =>
    {
        using var bath = new Bath(_folder, _dirt: 0);
        var (pool, camera) = (bath.Pool, bath.Pool.cam.Camera);
        Assert.True(pool.CameraZoomSize < 5, $"The bath zooms to {pool.CameraZoomSize}");
        Assert.Equal(pool.CameraZoomSize, camera.ZoomedInSize);
        bath.Play(60);
        Assert.Equal(pool.CameraZoomSize, camera.OrthographicSize, 3);

        pool.BeginRemove();
        bath.Play(120);
        Assert.Equal((5f, (float?)null), (camera.OrthographicSize, camera.ZoomedInSize));
    });

    [Fact]
    public void Shampoo_grows_foam_patch_by_patch_the_brush_turns_it_to_bubbles_and_done_while_soapy_leaves_at_once() => FreshProcess.Run(static _folder =>
    {
        using var bath = new Bath(_folder, _dirt: 0);
        var pool = bath.Pool;
        Assert.Equal(WashingStage.Freeform, pool.WashingStage);
        bath.Play(70);

        // Away from the cat the bottle pours for nothing.
        bath.Hold(pool.poolShampoo, new Vector2(-2, 4.5f), 0.5f);
        Assert.Equal((0f, false), (pool.ShampooProgress, pool.FoamShown));

        // Over it, one more patch shows at each third of the tub's foam.
        var patches = new List<(float Foam, int Patches)>();
        bath.Hold(pool.poolShampoo, bath.OverCat, 3.2f, () => patches.Add((pool.PoolFoamProgress, pool.FoamPatchesShown)));
        Assert.True(pool.FoamShown);
        Assert.Equal(1f, pool.ShampooProgress);
        Assert.Equal(3, pool.FoamPatchesShown);
        Assert.Equal(ToyCatPool.FOAM_SKIN_NAME, pool.skeleton.Skeleton.Skin?.Name);
        for (int patch = 1; patch <= 3; patch++)
        {
            float foamAtPatch = patches.Find(_seen => _seen.Patches >= patch).Foam;
            Assert.InRange(foamAtPatch, patch / 3f, patch / 3f + 0.02f);
        }

        bath.Hold(pool.poolBrush, bath.OverCat, 1);
        Assert.True(pool.BubblesShown);
        Assert.Equal((0.65f, 0.35f), (pool.ShampooProgress, pool.BubblesProgress), (_a, _b) => MathF.Abs(_a.Item1 - _b.Item1) < 0.03f && MathF.Abs(_a.Item2 - _b.Item2) < 0.03f);
        Assert.Equal((pool.ShampooProgress, pool.BubblesProgress), (bath.Cat.FoamAmount, bath.Cat.BubblesAmount), (_a, _b) => MathF.Abs(_a.Item1 - _b.Item1) < 0.03f && MathF.Abs(_a.Item2 - _b.Item2) < 0.03f);

        pool.OnDoneClick();
        bath.Play(1);
        Assert.Equal(ToyState.Removing, pool.State);
        Assert.NotEqual("WashShakeOff", bath.Cat.skeletonAnimation.Player.Current(0)?.Clip?.Name);
        bath.Play(120);
        Assert.Equal(ToyState.Empty, pool.State);
        Assert.Equal(["on", "off"], bath.Toggles);
        Assert.Equal(ToyCatPool.POOL_DEFAULT_SKIN_NAME, pool.skeleton.Skeleton.Skin?.Name);
    });

    [Fact]
    public void A_rinsed_cat_shakes_off_and_leaves_only_after_its_pause_even_when_done_is_pressed_again() => FreshProcess.Run(static _folder =>
    {
        using var bath = new Bath(_folder, _dirt: 0);
        var pool = bath.Pool;
        bath.Play(70);
        bath.Hold(pool.poolBrush, bath.OverCat, 0.5f);
        bath.Hold(pool.poolShower, bath.OverCat, 1);
        Assert.Equal((0f, 0f), (pool.ShampooProgress, pool.BubblesProgress));

        pool.OnDoneClick();
        bath.Play(2);
        Assert.Equal("WashShakeOff", bath.Cat.skeletonAnimation.Player.Current(0)?.Clip?.Name);
        bath.Play(60);
        pool.OnDoneClick();
        bath.Play((int)(ToyCatPool.LEAVE_DELAY * 60) - 70);
        Assert.Equal(ToyState.Equipped, pool.State);
        bath.Play(10);
        Assert.Equal(ToyState.Removing, pool.State);
        bath.Play(120);
        Assert.Equal(ToyState.Empty, pool.State);
        Assert.Equal(["on", "off"], bath.Toggles);
    });

    /// <summary>The tub and the cat on a bare floor, the cat already in the water; tools are held by a finger given to them directly.</summary>
    private sealed class Bath : IDisposable
    {
        private readonly KitSession session;

        public Bath(string _folder, float _dirt)
        {
            new PreparedSave().WriteTo(_folder);
            session = new KitSession(_folder);
            ZumbloosGame.BuildServices().Spawn();
            SceneDirector.Register(nameof(Scenes.CatRoom), () => new SceneObject("Room"));
            SceneDirector.Load(nameof(Scenes.CatRoom));
            session.Play(3);
            var room = Stage.Current.Roots.Single(_root => _root.Name == "Room");
            var camera = room.AddChild("Camera", 0, 3.5f, -10).Add(new Camera());
            var movement = camera.Owner.Add(new CameraMovement { cameraToMove = camera });
            movement.InjectReferences(room.AddChild("LeftWall", -12).Transform, room.AddChild("RightWall", 14.25f).Transform);
            movement.UpdateBounds(-15.25f, 15.25f);
            var hover = room.Add<HoverFeedbackController>();
            var sounds = CatRoomSoundListData.Load();

            Pool = CatPoolTemplate.Build(ContentBundle.BuiltIn, movement);
            room.AddChild(Pool.Owner).At(-6.5f, MathHelper.GetYFromZ(2.2f), 2.2f);
            Cat = CatTemplate.Build();
            room.AddChild(Cat.Owner).At(-3, 0, 0);
            session.Play(1);
            Cat.Init(new Vector2(-10, 13.25f), sounds, movement, hover);
            Pool.Init(null, sounds);
            Pool.OnPoolActivityToggle += _on => Toggles.Add(_on ? "on" : "off");
            session.Play(2);
            Cat.DirtAmount = _dirt;
            Pool.EquipToy(Cat);
            for (int i = 0; i < 120 && Pool.State != ToyState.Equipped; i++) session.Play(1);
            Assert.Equal(ToyState.Equipped, Pool.State);
        }

        public ToyCatPool Pool { get; }

        public Cat Cat { get; }

        public List<string> Toggles { get; } = [];

        public Vector2 OverCat => Pool.washingArea.Transform.Position.XY;

        public void Play(int _frames) => session.Play(_frames);

        /// <summary>Takes the tool, brings it to a place in the room in a few frames, holds it there and lets it go.</summary>
        public void Hold(PoolToyItem _tool, Vector2 _at, float _seconds, Action? _eachFrame = null)
        {
            var camera = Pool.cam.Camera;
            var touch = new OrvaTouch(new Touch(0, TouchPhase.Began, camera.WorldToScreen(_tool.Transform.Position).XY, default), camera);
            _tool.OnTouch(touch);
            Assert.True(_tool.IsHeld, $"{_tool.Owner.Name} would not be taken");
            touch.touch = touch.touch with { Phase = TouchPhase.Moved, Position = camera.WorldToScreen(_at.WithZ(0)).XY };
            for (int i = 0; i < MathF.Round(_seconds * 60); i++)
            {
                session.Play(1);
                _eachFrame?.Invoke();
            }

            touch.touch = touch.touch with { Phase = TouchPhase.Ended };
            session.Play(1);
        }

        public void Dispose()
        {
            // The bare floor loads no bundles, so the cat's skin pictures are never fetched; that is all this line says.
            Assert.DoesNotContain(session.Errors, static _error => !_error.StartsWith("Asset loader is not ready", StringComparison.Ordinal));
            session.Dispose();
        }
    }
}
