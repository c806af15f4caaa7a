/*
 * Plays the make-up table from start to finish: at the room's mirror, at the mall, and at every
 * window size. The journeys drive the brush through the MakeUpPlay helpers and follow the
 * controller's State, which goes from Idle to Painting or Removing and back, and to Exiting when
 * the player leaves. Painting is judged by a check that comes some time after the strokes, so the
 * tests wait up to 1.1 seconds for its outcome. What was worn or wiped is then read from the skins
 * manager, the drawn skeleton or the saved data. The last journey hands its frames to PoseWatch,
 * which compares the creature's drawn box with the controls around it.
 */
using Journeys.Furniture;
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Services.SavedDataRepository;
using static Workshop.Driving.ScreenRects;
using static Zumbloos.Customization.MakeUp.MakeUpController.MakeupPaintingState;
using static Zumbloos.Enums.AnimalTypes;

namespace Journeys.MakeUp;

public sealed class MakeUpJourneys
{
    /// <summary>
    /// Both ids do double duty: PickTool taps the button of that name, and the same id is expected
    /// among the selected or saved make-up.
    /// </summary>
    private const string BLUSH = "HeartBlush";
    private const string FACE_PAINT = "TigerStripes";

    /// <summary>
    /// Builds a new save on each read, so a test can add to it without touching another's. Only
    /// SunnyBear is dressed, which is why the tests about clothes seat that one.
    /// </summary>
    private static PreparedSave Household => Furnished.SaveWith(PinkyHeart, SunnyBear)
        .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTerrace)
        .WithToy(ToyUnlockedByAnimalType.MakeUpUnlocked)
        .WithJson("AnimalClothes", new Dictionary<string, string[]> { ["SunnyBear"] = ["BunnyBand", "StarTee"] });

    [Fact]
    public void At_the_mirror_a_dressed_adult_sheds_its_clothes_and_a_blush_goes_on_cheek_by_cheek_until_it_looks_at_itself() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var table = _game.SitAtTheMirror(SunnyBear);
            var skeleton = table.animal.Skeleton;
            Assert.Null(skeleton.FindSlot("hat")!.Attachment);
            Assert.Null(skeleton.FindSlot("top")!.Attachment);
            // The ear is the control: it shows that the empty hat and top slots mean undressed,
            // not a skeleton with nothing attached at all.
            Assert.NotNull(skeleton.FindSlot("earR")!.Attachment);
            Assert.Equal("44 / 44", table.ItemsCompletionBar.CurrentValue);

            var holder = table.panelController.rightSideHolder;
            // The resting place has to be read before a tool is picked, since picking one slides
            // the panel away. It serves both for the way out and for the return at the end.
            var shownX = holder.AnchoredPosition.X;
            _game.StartListening();
            _game.PickTool(MakeUpType.Blush, BLUSH);
            Assert.Equal(Painting, table.State);
            _game.Wait(0.4f);
            Assert.True(holder.AnchoredPosition.X > shownX, "the panel is on its way out");
            _game.Wait(0.1f);
            // Half a second after the pick the panel has moved by exactly its own width; at 0.4
            // seconds it was still only known to be moving.
            Assert.Equal(shownX + holder.Width, holder.AnchoredPosition.X, 1);
            Assert.Equal(0, table.makeUpCamera.Transform.Position.X, 2);
            var (left, right) = (table.Area(MakeUpType.Blush, FaceDirection.Left), table.Area(MakeUpType.Blush, FaceDirection.Right));
            Assert.True(table.makeUpTool.Owner.IsActive && left.IsHintShown && _game.IsVisible("ReturnButton"));
            Assert.False(_game.IsVisible("HomeButton"));

            // PaintOver lets go of the brush when it ends, and the cheek closes only at a later
            // check. The right cheek must be painted after that, because its area becomes active
            // when the left one is done.
            _game.PaintOver(left);
            _game.Until(() => !left.Owner.IsActive, "the next check to fill the cheek", 1.1f);
            Assert.True(right.Owner.IsActive);
            Assert.Equal(FaceDirection.Right, table.CurrentFaceDirection);

            _game.PaintOver(right);
            _game.Until(() => table.State == Idle, "the last check", 1.1f);

            // The pick is heard, and each cheek's brushing is a dry brush's loop that fades in as it starts and out as it leaves.
            var heard = _game.Heard();
            Assert.Contains("MakeUpToolSelection", heard.Started());
            var brushing = heard.Where(static _sound => _sound.Key == "MakeUpDryBrush").ToList();
            // Two cheeks with four changes each make eight entries in this order. The exact match
            // also makes it sound to cut the list into fours below, one chunk per cheek.
            Assert.Equal(
                [.. Enumerable.Repeat<MixerChange[]>([MixerChange.Started, MixerChange.Faded, MixerChange.Faded, MixerChange.Stopped], 2).SelectMany(static _cheek => _cheek)],
                brushing.Select(static _sound => _sound.Change));
            foreach (var cheek in brushing.Chunk(4))
            {
                Assert.Equal("loop", cheek[0].Kind);
                // The second change is the fade in, to nearly full volume in about 0.15 to 0.21
                // seconds; the third is the fade out to silence in about 0.2.
                Assert.True(cheek[1] is { Volume: > 0.99f, Seconds: > 0.15f and < 0.21f } && cheek[2] is { Volume: 0, Seconds: > 0.19f and < 0.21f },
                    string.Join(", ", cheek));
            }
            Assert.StartsWith("MakeUpInspect", table.animal.Player.Current((int)AnimationTrack.Movement)?.Clip?.Name);
            Assert.Equal(BLUSH, table.skinsManager.MakeUpSkinsManager!.SelectedItems[MakeUpType.Blush]);
            _game.Wait(0.5f);
            Assert.Equal(shownX, holder.AnchoredPosition.X, 1);
            Assert.True(_game.IsVisible("HomeButton") && _game.IsVisible("CleanButton"));
        }));

    [Fact]
    public void Face_paint_fades_in_with_four_counted_swipes_lashes_take_only_upward_strokes_and_two_finished_types_are_saved_and_worn() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var table = _game.SitAtTheMirror(SunnyBear);
            _game.PickTool(MakeUpType.Facepaint, FACE_PAINT);
            _game.Wait(0.6f);
            _game.StartListening();
            var face = table.Area(MakeUpType.Facepaint, FaceDirection.Front);
            Assert.Equal(0.35f, face.MaterialColor.A, 2);

            // Besides placing the brush, this sets the finger position that the later Step calls
            // add to, so it has to come first.
            _game.HoldBrushAt(face.Transform.Position.XY - new Vector2(0.3f, 0));
            // Read after the brush has been brought over, so the expected first value of 0.35 also
            // proves that the wiggling on the way was not counted as a swipe.
            List<float> seen = [face.MaterialColor.A];
            // Twenty steps of 5 pixels make one swipe of 100, and the direction turns at steps 20,
            // 40 and 60. Eighty steps therefore allow four swipes at most, and the loop ends early
            // once the paint is opaque.
            for (var step = 0; step < 80 && seen[^1] < 1; step++)
            {
                _game.Step(new Vector2(step / 20 % 2 == 0 ? 5 : -5, 0));
                // Only changes are kept, so the list holds one entry per counted swipe after the
                // starting value, however many frames lie between.
                if (face.MaterialColor.A != seen[^1]) seen.Add(face.MaterialColor.A);
            }

            Assert.Equal([0.35f, 0.5667f, 0.7333f, 0.9f, 1f], seen.Select(_alpha => MathF.Round(_alpha, 4)));
            _game.Release();
            _game.Until(() => table.State == Idle, "the next check", 1.1f);
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.Started, Kind: "loop", Key: "MakeUpWetBrush" });

            // Lashes stroked sideways paint nothing, upward they do; given up, they are wiped again.
            _game.Wait(1);
            _game.PickTool(MakeUpType.Eyelash, "LongLashes");
            _game.Wait(0.6f);
            var lashes = table.Area(MakeUpType.Eyelash, table.CurrentFaceDirection);
            // Width times height is the number of all pixels. As long as the count below the
            // threshold equals it, nothing has been painted.
            var bare = lashes.RenderTexture!.Width * lashes.RenderTexture.Height;
            _game.HoldBrushAt(lashes.Transform.Position.XY);
            // Five steps of 4 pixels go one way, then five back: 20 pixels each way, three times
            // there and back, with no upward movement at all.
            for (var i = 0; i < 30; i++) _game.Step(new Vector2(i / 5 % 2 == 0 ? 4 : -4, 0));
            Assert.Equal(bare, lashes.RenderTexture.CountBelow(PaintArea.ALPHA_THRESHOLD));
            for (var i = 0; i < 12; i++) _game.Step(new Vector2(0, 4));
            // Twelve steps of 4 pixels go 48 pixels up. At most 80 percent of the pixels may still
            // be bare, so at least a fifth must have taken paint.
            Assert.InRange(lashes.RenderTexture.CountBelow(PaintArea.ALPHA_THRESHOLD), 0, bare * 0.8f);
            _game.Release();
            // Lets a check pass with the lashes unfinished, so that it is the return button that
            // ends the painting.
            _game.Wait(1.1f);
            _game.Tap("ReturnButton");
            _game.Until(() => table.State == Idle, "the lashes to be wiped", 2.5f);

            _game.Wait(1);
            _game.PickTool(MakeUpType.Blush, BLUSH);
            _game.Wait(0.6f);
            _game.PaintOver(table.Area(MakeUpType.Blush, FaceDirection.Left));
            _game.Wait(1.1f);
            _game.PaintOver(table.Area(MakeUpType.Blush, FaceDirection.Right));
            _game.Until(() => table.State == Idle, "the blush to be done", 1.1f);

            _game.Wait(1.5f);
            _game.Tap("HomeButton");
            Assert.Equal(Exiting, table.State);
            _game.UntilScene(Scenes.MainRoom);
            // Sorted and reversed, the stripes come before the blush. The exact list also proves
            // that the abandoned lashes were not saved.
            Assert.Equal([FACE_PAINT, BLUSH], CharactersSavedDataModule.Animals.GetAnimalFacePaint(SunnyBear).Order().Reverse());
            Assert.True(WorldSavedDataModule.RoomItems.IsToyUnlocked(ToyUnlockedByAnimalType.MakeUpUnlocked));
            // The clothes were taken off only for the mirror: the save still lists both, and the
            // creature wears them again in the room.
            Assert.Equal(["BunnyBand", "StarTee"], CharactersSavedDataModule.Animals.GetAnimalClothing(SunnyBear).Order());
            _game.Wait(1);
            var worn = _game.Find<AnimalsManager>().FindAnimalByType(SunnyBear)!.AnimController.SkeletonAnimation.Skeleton;
            Assert.All(["facepaint", "makeupBlushL", "makeupBlushR", "hat", "top"], _slot => Assert.NotNull(worn.FindSlot(_slot)!.Attachment));
        }));

    [Fact]
    public void Return_after_a_little_paint_wipes_it_in_1_5_s_clean_wipes_everything_and_leaving_mid_wipe_saves_it_wiped() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Household, _game =>
        {
            var table = _game.SitAtTheMirror(SunnyBear);
            var holder = table.panelController.rightSideHolder;
            var shownX = holder.AnchoredPosition.X;

            _game.PickTool(MakeUpType.Blush, BLUSH);
            _game.Wait(0.6f);
            var left = table.Area(MakeUpType.Blush, FaceDirection.Left);
            _game.HoldBrushAt(left.Transform.Position.XY - new Vector2(0.32f, 0.22f));
            // Six steps of 3 pixels make a dab of 18, far too little to fill the cheek, so the
            // check that follows leaves the area active.
            for (var i = 0; i < 6; i++) _game.Step(new Vector2(3, 0));
            _game.Release();
            _game.Wait(1.1f);
            Assert.True(left.Owner.IsActive, "a dab does not fill the cheek");

            _game.Tap("ReturnButton");
            Assert.Equal(Removing, table.State);
            // The two waits bracket the wipe: at 1.3 seconds the blush must still be selected, and
            // at 1.6 it must be gone.
            _game.Wait(1.3f);
            Assert.True(table.skinsManager.MakeUpSkinsManager!.SelectedItems.ContainsKey(MakeUpType.Blush), "still on before the wipe ends");
            _game.Wait(0.3f);
            Assert.False(table.skinsManager.MakeUpSkinsManager!.SelectedItems.ContainsKey(MakeUpType.Blush));
            // The wipe ends before the panel is back in place, and the state turns Idle only after
            // that, within another half second.
            Assert.NotEqual(shownX, holder.AnchoredPosition.X);
            _game.Until(() => table.State == Idle, "the panel to come back", 0.5f);
            _game.Wait(0.6f);

            // A finished face paint, then the clean button takes it all off again.
            _game.PickTool(MakeUpType.Facepaint, FACE_PAINT);
            _game.Wait(0.6f);
            _game.HoldBrushAt(table.Area(MakeUpType.Facepaint, FaceDirection.Front).Transform.Position.XY - new Vector2(0.3f, 0));
            _game.Swipe(4);
            _game.Release();
            _game.Until(() => table.State == Idle, "the face paint to be done", 1.1f);
            _game.Wait(1.5f);
            _game.StartListening();
            _game.Tap("CleanButton");
            Assert.Equal(Removing, table.State);
            // Cleaning is bracketed in the same way: no sound after one second, but the sound
            // played and every selection gone after 1.6.
            _game.Wait(1);
            Assert.DoesNotContain("MakeUpCleanMakeUp", _game.SoundsStarted());
            _game.Wait(0.6f);
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.Started, Key: "MakeUpCleanMakeUp", Volume: 0.7f });
            Assert.Empty(table.skinsManager.MakeUpSkinsManager!.SelectedItems);
            _game.Until(() => table.State == Idle, "the panel after the clean", 0.5f);
            _game.Wait(0.6f);
            Assert.False(_game.IsVisible("CleanButton"), "nothing left to clean");

            // Leaving while a wipe runs: the face paint is wiped before it is saved, and the panel stays away.
            _game.PickTool(MakeUpType.Facepaint, FACE_PAINT);
            _game.Wait(0.6f);
            _game.HoldBrushAt(table.Area(MakeUpType.Facepaint, FaceDirection.Front).Transform.Position.XY - new Vector2(0.3f, 0));
            _game.Swipe(4);
            _game.Release();
            _game.Until(() => table.State == Idle, "the face paint to be done", 1.1f);
            _game.Wait(1.5f);
            _game.Tap("CleanButton");
            _game.Wait(0.2f);
            _game.PressKey(Key.Escape);
            Assert.Equal(Exiting, table.State);
            // Together with the 0.2 seconds before the key, this outlasts the wipe. The state must
            // still be Exiting, so the end of the wipe may not turn it back to Idle as it does
            // when the player stays.
            _game.Wait(1.9f);
            Assert.Equal(Exiting, table.State);
            _game.UntilScene(Scenes.MainRoom);
            Assert.Empty(CharactersSavedDataModule.Animals.GetAnimalFacePaint(SunnyBear));
        }));

    /// <summary>The mall's table is found once the mall was visited; at every window size a tap on its blush gives the brush.</summary>
    [Theory]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 2560, 1080)]
    public void The_mall_table_counts_as_found_only_once_the_mall_was_visited_and_gives_its_blush_at_every_size(bool _visited, int _width, int _height)
    {
        using var folder = new TemporaryFolder();
        // The inner function is static and captures nothing, so the case travels as one string,
        // such as "True 1280 720", and is split again inside.
        FreshProcess.Run(folder.Path, $"{_visited} {_width} {_height}", static (_folder, _case) =>
        {
            var parts = _case.Split(' ');
            bool visited = parts[0] == "True";
            Household.With("MallVisited", visited ? 1 : 0).WriteTo(_folder);
            Journey.Play(_folder, _game =>
            {
                _game.EnterRoom();
                // The activity is started directly, without walking through the mall, so
                // MallVisited in the save alone tells the cases apart.
                new SceneLoader().PlaySelectedActivity(GamesList.MakeUpMall);
                _game.UntilScene(Scenes.MallMakeUp);
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
                _game.Wait(1);
                _game.Tap("CharacterButton");
                var table = _game.UntilTableIsReady(Scenes.MallMakeUp);
                Assert.Equal(MakeUpActivityTypes.Shop, table.panelController.activityType);

                _game.PickTool(MakeUpType.Blush, BLUSH);
                _game.Wait(0.5f);
                Assert.Equal(Painting, table.State);
                Assert.True(table.makeUpTool.Owner.IsActive);
                _game.Tap("ReturnButton");
                _game.Until(() => table.State == Idle, "the brush to be put back", 3);
                _game.Wait(0.5f);

                _game.Tap("HomeButton");
                _game.UntilScene(Scenes.MainRoom);
                // Checked only after the return to the room, and in both directions: playing at
                // the table without an earlier visit must not unlock it.
                Assert.Equal(visited, WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MallMakeupTable));
            }, new DriverOptions { Size = (int.Parse(parts[1]), int.Parse(parts[2])) });
        });
    }
    /// <summary>
    /// At every size, at both tables, the creature as drawn stands clear of every button and bar on show in every pose, once the
    /// camera and the panel are still: through each clip that it plays beside the panel (the mirror's inspect ends in a hop), then
    /// while a blush is painted on cheek by cheek, looked at, and wiped off again by the clean button. The mall's lamp hangs in
    /// front of the creature, and is drawn over it wherever the creature reaches it.
    /// </summary>
    [Theory]
    [EverySize]
    public void At_every_size_the_creature_at_either_table_keeps_clear_of_the_buttons_and_bars_in_every_pose(string _size)
    {
        Journey.InTheFullHouse(_size, static _game =>
        {
            _game.EnterRoom();
            foreach (var (activity, scene, kind) in ((GamesList, Scenes, AnimalTypes)[])[
                (GamesList.MakeUpMainRoom, Scenes.MakeUp, PinkyHeart), (GamesList.MakeUpMall, Scenes.MallMakeUp, DozoziDeer)])
            {
                // The choice of creature has to be in the cache before the scene is loaded.
                CharacterCache.SelectedAnimalForOtherScene = kind;
                new SceneLoader().PlaySelectedActivity(activity);
                var table = _game.UntilTableIsReady(scene);
                var poses = new PoseWatch(table, $"{scene} at {Screen.Width}x{Screen.Height}");
                // The home button grows into place, so its box is compared only from nearly full
                // scale on.
                _game.Until(() => _game.IsVisible("HomeButton") && table.homeButton.Transform.LocalScale.X >= 0.999f, "the home button");
                poses.Watch(_game, 0.6f);

                var player = table.animal.Player;
                foreach (var clip in table.animController.animationsData.ClipsBesideThePanel)
                {
                    // Each clip is started by hand on the movement track and watched for its whole
                    // length, so no pose depends on chance.
                    player.Play(MakeUpAnimationController.MOVEMENT_TRACK, clip);
                    poses.Watch(_game, clip.Duration);
                }
                // Hands the movement track back to the idle animation, so that the painting starts
                // from the usual pose and not from the last clip.
                table.animController.PlayIdleAnimation();

                _game.PickTool(MakeUpType.Blush, BLUSH);
                _game.Wait(0.6f);
                poses.Watch(_game, 0.5f);
                _game.PaintOver(table.Area(MakeUpType.Blush, FaceDirection.Left));
                // The frames that PaintOver drives are not judged, so the watch resumes after each
                // cheek. Here it also covers the check that opens the right cheek.
                poses.Watch(_game, 1.1f);
                _game.PaintOver(table.Area(MakeUpType.Blush, FaceDirection.Right));
                poses.WatchUntil(_game, () => table.State == Idle, "the blush to be done");
                poses.Watch(_game, 2.6f);

                _game.Tap("CleanButton");
                poses.WatchUntil(_game, () => table.State == Idle, "the wipe");
                poses.Watch(_game, 1);
                // Frames in which something slides are skipped, so a panel that never settled
                // would pass without a single comparison. This minimum rules that out.
                Assert.True(poses.StillFrames > 600, $"{poses.Where}: only {poses.StillFrames} frames were still enough to judge.");
                // The same guard for the lamp: at the mall the drawing order must really have been
                // tested at least once.
                Assert.True(table is not MakeUpControllerMall || poses.LampCrossings > 0, $"{poses.Where}: the creature never reached the lamp.");

                _game.Tap("HomeButton");
                _game.UntilScene(Scenes.MainRoom);
                // The room must have finished its transition before the next turn of the loop
                // starts another activity.
                _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room");
            }
        });
    }

    /// <summary>Checks, frame by frame, the creature's drawn box against the buttons and bars on show, whenever nothing slides.</summary>
    private sealed class PoseWatch(MakeUpController _table, string _where)
    {
        /// <summary>
        /// Where the camera and panel were in the previous frame. It starts at zero, so the first
        /// frame counts as still only if both really stand there.
        /// </summary>
        private (Vector3 Camera, Vector2 Panel) last;

        public string Where => _where;

        public int StillFrames { get; private set; }

        public void Watch(GameDriver _game, float _seconds)
        {
            // A part of a frame counts as a whole one: 2.5 frames' worth of seconds gives three
            // looks, and zero seconds gives none.
            for (var frame = 0; frame < _seconds * Time.FRAMES_PER_SECOND; frame++) Look(_game);
        }

        public void WatchUntil(GameDriver _game, Func<bool> _done, string _what)
        {
            // The condition is tested before each look, so one that already holds watches no
            // frame. After ten seconds of game time the test fails instead of running on.
            for (var frame = 0; !_done(); frame++)
            {
                Assert.True(frame < 10 * Time.FRAMES_PER_SECOND, $"{_where}: waited in vain for {_what}.");
                Look(_game);
            }
        }

        /// <summary>
        /// Advances the game by one frame, then judges it only if camera and panel stand exactly
        /// where they stood a frame before. The creature itself may move freely, since its poses
        /// are what is being tested.
        /// </summary>
        private void Look(GameDriver _game)
        {
            _game.Step();
            var now = (_table.MainCamera.Transform.Position, _table.panelController.rightSideHolder.AnchoredPosition);
            bool isStill = now == last;
            // Stored before the early return; otherwise a moving frame would never become the one
            // to compare with, and stillness would be missed.
            last = now;
            if (!isStill) return;

            StillFrames++;
            var camera = _table.MainCamera;
            var world = _table.animal.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(_table.animal.WorldMatrix);
            // The creature's box goes from skeleton to world to screen by its two corners, so it
            // can be compared in the same pixels as the buttons.
            var drawn = Rect.FromMinMax(camera.WorldToScreen(world.Min).XY, camera.WorldToScreen(world.Max).XY);
            LookAtTheLamp(world);
            SceneObject[] pieces = [_table.homeButton.Owner, _table.cleanButton.Owner, _table.returnButton.Owner, _table.CoinsBar.Owner, _table.ItemsCompletionBar.Owner];
            foreach (var piece in pieces.Where(static _piece => _piece.IsActiveInScene))
            {
                var shown = Zumbloos.UI.Kit.UiKit.FullSizeScreenRect(piece);
                // Two boxes are apart if a gap on just one axis separates them, and touching edges
                // count as apart. A creature from x 300 to 600 clears a button that ends at x 300,
                // whatever their heights.
                bool isApart = shown.XMax <= drawn.X || drawn.XMax <= shown.X || shown.YMax <= drawn.Y || drawn.YMax <= shown.Y;
                Assert.True(isApart, $"{_where}, {_table.State}, {Playing(_table)}: the creature at {Span(drawn)} is under {piece.Name} at {Span(shown)}.");
            }
        }

        /// <summary>The mall's lamp hangs over the table, in front of the creature: wherever the creature reaches it, it is drawn behind it.</summary>
        private void LookAtTheLamp(Rect _creature)
        {
            // Leaves at once at the mirror, which has no such lamp, and in frames where the
            // creature's world box does not reach it.
            if (_table is not MakeUpControllerMall { lamp: var lamp } || !lamp.WorldBounds.Overlaps(_creature)) return;

            LampCrossings++;
            // The drawing order is worked out before the two DrawnAs values are read, so they
            // belong to the frame being judged. The larger value is drawn on top.
            ScreenSurface.OrderDrawing();
            Assert.True(lamp.DrawnAs > _table.animal.DrawnAs, $"{_where}, {Playing(_table)}: the creature is drawn over the lamp that hangs in front of it.");
        }

        /// <summary>The still frames in which the creature reached the mall's lamp.</summary>
        public int LampCrossings { get; private set; }


        /// <summary>
        /// Serves only the failure messages, and falls back to "no clip" when nothing plays on the
        /// movement track.
        /// </summary>
        private static string Playing(MakeUpController _table) => _table.animal.Player.Current(MakeUpAnimationController.MOVEMENT_TRACK)?.Clip?.Name ?? "no clip";
    }
}
