/*
 * Drives small hand-built scenes through the script language, to pin down what its commands reach
 * and how they fail. Each test starts a fresh process, where Journey.Play builds the scene from
 * the _start lambda and then hands the running driver to the play lambda. Locals declared beside
 * them carry state between the two: _start fills in controls and counts presses, and the
 * assertions read them after each script. Since a script runs to its end before Run returns, the
 * order of Run calls and assertions is the order of events.
 */
using System.Buffers.Binary;
using Orvanta;

namespace Journeys.Hosting;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_presses_only_what_a_finger_could_reach() => FreshProcess.Run(static _folder =>
    {
        // These live inside the static lambda, so they belong to the fresh process; _start sets
        // cover before the play lambda uses it.
        var presses = 0;
        UiImage cover = null!;
        Journey.Play(_folder, _game =>
        {
            // Only the first two taps press the bell: 640,540 is its mirror point below the middle
            // row 360, and quit ends the script before the last tap. The list then pins the bell
            // to the upper point.
            _game.Run("until visible Bell  # a comment\n\ntap Bell\ntap 640,180\ntap 640,540\nquit\ntap Bell");
            Assert.Equal(2, presses);
            Assert.EndsWith("\nBell 640,180", _game.List());

            // The cover was added after the bell, fills the canvas and takes the pointer. The tap
            // by name does not fail, but the count stays at 2, and the bell drops out of the list
            // though it is still active.
            cover.Owner.SetActive(true);
            _game.Run("tap Bell");
            Assert.Equal(2, presses);
            Assert.False(_game.IsVisible("Bell"));
            Assert.DoesNotContain("Bell", _game.List());
        }, _start: () =>
        {
            var canvas = UiCanvas.Create("Canvas");
            canvas.AddButton("Bell", Sprite.White).At(0, 384).OnClick(() => presses++);
            cover = canvas.AddImage("Cover", Sprite.White).Stretched().Hidden();
            cover.TakesPointer = true;
            canvas.Owner.Spawn();
        });
    });

    [Fact]
    public void Fingers_keys_sizes_and_shots_reach_the_game_from_a_script() => FreshProcess.Run(static _folder =>
    {
        UiSlider slider = null!;
        var escapes = 0;
        Journey.Play(_folder, _game =>
        {
            // Both targets lie far beyond the slider's ends, so the value must stop at Max and
            // then at Min instead of running past them.
            _game.Run("press Slider\nmove 1270,360 0.2");
            Assert.Equal(20, slider.Value);
            _game.Run("release\ndrag Slider 5,360 0.3");
            Assert.Equal(10, slider.Value);

            // The wait spans several frames, yet one key press must be counted once.
            _game.Run("key escape\nwait 0.1");
            Assert.Equal(1, escapes);

            var picture = Path.Join(_folder, "shot.png");
            _game.Run($"resize 800x600\nshot {picture}");
            Assert.EndsWith("\nSlider 400,300", _game.List());
            // A PNG opens with an 8-byte signature, then the header chunk's 4-byte length and
            // 4-byte type, so width and height are the big-endian integers at bytes 16 and 20.
            var header = File.ReadAllBytes(picture)[16..24];
            Assert.Equal((800, 600), (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4))));
        }, _start: () =>
        {
            var canvas = UiCanvas.Create("Canvas");
            slider = canvas.AddElement("Slider", new UiSlider { Min = 10, Max = 20 }).Sized(400, 40);
            canvas.Owner.Add(new KeyListener(() => escapes++));
            canvas.Owner.Spawn();
        });
    });

    [Fact]
    public void A_script_hears_the_mixer_sees_the_tracked_events_and_the_camera_and_finds_the_second_of_a_name() =>
        FreshProcess.Run(static _folder =>
        {
            Journey.Play(_folder, _game =>
            {
                // Heard hands over what has gathered since its last call, so these discarded
                // results keep the start's noise out of the assertions below.
                _game.Step();
                _game.Heard();
                _game.Tracked();
                _game.Run("tap Bell#2\nwait 0.1");
                // Both bells play this sound, so it cannot tell them apart; only the second logs
                // an event, which proves that Bell#2 was pressed. The cut drops the first nine
                // characters of each entry.
                Assert.Equal(["started sound ButtonClick on Effects at 0.80"], _game.Heard().ConvertAll(static _sound => _sound.ToString()[9..]));
                Assert.Equal("AnalyticsKit: bell which=2 tone=\"high bell\"", _game.Tracked().Single().ToString()[9..]);

                // At 1280x720 a camera of size 5 sees 5 up and down and 5 * 1280 / 720 = 8.89 to
                // each side, so from x = 1 the view runs from -7.89 to 9.89.
                Assert.Equal(
                    "scene \ncamera 1.00,0.00 size 5.00 view -7.89,-5.00 to 9.89,5.00\nBell#1 546,360 interface\nBell#2 734,360 interface",
                    _game.List(_inWorld: true));

                var missing = Assert.Throws<RunFailure>(() => _game.Run("tap Bel")).Message;
                Assert.EndsWith("Bel is not on the screen. Nearest names on the screen: Bell#1, Bell#2, Camera, Canvas.", missing);
                Assert.Throws<RunFailure>(() => _game.Run("tap Bell#3"));

                _game.Run("focus off\nwait 0.5\nfocus on");
                Assert.Equal(["pause", "resume"], _game.Heard().ConvertAll(static _sound => _sound.ToString()[9..]));
                Assert.True(App.HasFocus && !App.IsPaused);
            }, _start: static () =>
            {
                var canvas = UiCanvas.Create("Canvas");
                var speaker = canvas.Owner.Add(new AudioSource { Group = "Effects", Volume = 0.8f });
                canvas.AddButton("Bell", Sprite.White).At(-200, 0).OnClick(() => speaker.PlayOneShot(SoundLibrary.Clip("ButtonClick")));
                canvas.AddButton("Bell", Sprite.White).At(200, 0).OnClick(() =>
                {
                    speaker.PlayOneShot(SoundLibrary.Clip("ButtonClick"));
                    AnalyticsKitWrapper.Kit.LogEvent("bell", ("which", 2), ("tone", "high bell"));
                });
                canvas.Owner.Spawn();
                new SceneObject("Camera").At(1, 0).Add(new Camera()).Owner.Spawn();
            });
        });

    [Fact]
    public void A_failing_line_is_named_by_its_number() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // Unknown names, malformed or out-of-range arguments, an unknown command and a folder
        // given as a picture file each fail in turn in the same game, so one failure must not
        // spoil the next run.
        string[] lines =
        [
            "tap Nothing", "until scene Nowhere", "until visible Nothing", "wait soon", "wait -1", "key 99", "dance",
            "resize 4", "resize 99999999999x1", $"shot {_folder}", "scroll Nothing",
        ];
        foreach (var line in lines)
            Assert.StartsWith($"line 2: {line}:", Assert.Throws<RunFailure>(() => _game.Run($"wait 0.1\n{line}")).Message);

        // The posted error is logged only once the game runs on, so it comes out of the script's
        // wait as a failure.
        Stage.Post(() => Log.Error("Broken!"));
        Assert.Contains("Broken!", Assert.Throws<RunFailure>(() => _game.Run("wait 1")).Message);
    }, _start: () => { }));

    [Fact]
    public void The_monkey_reports_a_dead_end() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        // The empty _start leaves nothing to press, and the monkey must report that as a failure
        // instead of ending quietly.
        Assert.Contains("Nothing has taken a touch", Assert.Throws<RunFailure>(() => new Monkey(_game).Run(2)).Message);
    }, _start: () => { }));

    private sealed class KeyListener(Action _onEscape) : Component
    {
        protected override void Update()
        {
            if (Keyboard.WasPressed(Key.Escape)) _onEscape();
        }
    }
}
