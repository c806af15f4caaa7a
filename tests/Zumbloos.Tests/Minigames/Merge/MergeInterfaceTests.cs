/*
 * Checks the merge game's HUD parts: the price and clicks of the power-up button, the progress bar
 * with its gift and sparkles, and the arrow between two creatures. The price rule is tried on a
 * button put together by hand; the other tests pass a static body, which captures nothing, to
 * FreshProcess.Run. Button and bar tests get a spawned HUD from OpenHud, while the arrow test
 * opens a bare stage for each case. Nothing moves until Tick runs the current stage, so each test
 * acts, ticks for a while and then reads the result.
 */
using MiniGames.Merge;
using Zumbloos.Data.Rewards;
using Zumbloos.Sound;
using Zumbloos.Tests.Sound;

namespace Zumbloos.Tests.Minigames.Merge;

public sealed class MergeInterfaceTests
{
    /// <summary>Each offer costs one first price more than the last, until the price has reached or passed the highest.</summary>
    [Theory]
    [InlineData(25, 100, new[] { 25, 50, 75, 100, 100 })]
    [InlineData(40, 100, new[] { 40, 80, 120, 120 })]
    [InlineData(50, 50, new[] { 50, 50, 50 })]
    public void Each_offer_costs_one_first_price_more_up_to_just_past_the_highest(int _first, int _highest, int[] _prices)
    {
        // Only the parts the price code is given are filled in, with no stage or HUD. Each row
        // builds its own button because the price climbs from call to call on the same one.
        var button = new SceneObject("PowerUpButton").Add(new MergePowerUpButton
        {
            button = new SceneObject("Button").Add<UiButton>(),
            starParticlesPrefab = static () => new ParticleEmitter(),
            coinsLock = new SceneObject("Price").Rect(),
            coinsText = new SceneObject("Text").Add(new UiText()),
        });
        button.Initialize(new CoinRewardsData { MergePowerUpInitialPrice = _first, MergePowerUpMaxPrice = _highest });
        foreach (int price in _prices)
        {
            // The first call after Initialize must give the first price itself, not twice it. With
            // 40 and 100 the calls give 40, 80 and 120; 120 has passed 100, so the fourth call
            // stays there.
            button.SetCurrentPrice();
            Assert.Equal(price, button.CurrentPrice);
            Assert.Equal($"{price}", button.coinsText.Text);
        }
    }

    /// <summary>With the game's prices the offers cost 30, 60, 90, 120 and then stay at 120; each shows the button with its tag.</summary>
    [Fact]
    public void The_game_offers_the_power_up_at_30_60_90_120_and_then_120() => FreshProcess.Run(static _folder =>
    {
        var ui = OpenHud(_folder);
        var button = ui.PowerUpButton;
        button.Initialize(new CoinRewardsData { MergePowerUpInitialPrice = 30, MergePowerUpMaxPrice = 100 });
        foreach (int price in (int[])[30, 60, 90, 120, 120, 120])
        {
            // SetCurrentPrice isn't called here: showing the button has to move the price on by
            // itself. The fourth showing costs 4 x 30 = 120, the first multiple to reach 100, and
            // the fifth and sixth repeat it.
            button.Activate(true, Vector3.Zero, ui.Owner);
            Assert.Equal(price, button.CurrentPrice);
            Assert.Equal($"{price}", button.coinsText.Text);
            Assert.True(button.Owner.IsActive && button.coinsLock.Owner.IsActive);
            button.Activate(false, Vector3.Zero, ui.Owner);
            // The button may take up to half a second to go. Only then is it checked, and the next
            // round starts from a hidden button.
            Tick(0.5f);
            Assert.False(button.Owner.IsActive);
        }
    });

    /// <summary>Buying hides the button, and a click reaches the game only while the button shows.</summary>
    [Fact]
    public void A_click_on_the_power_up_reaches_the_game_only_while_it_shows() => FreshProcess.Run(static _folder =>
    {
        var ui = OpenHud(_folder);
        var button = ui.PowerUpButton;
        button.Initialize(new CoinRewardsData { MergePowerUpInitialPrice = 30, MergePowerUpMaxPrice = 100 });
        int clicks = 0;
        // Subscribed once and never removed, so after hiding it is the button that must hold the
        // click back, not a missing listener.
        button.OnButtonClick += () => clicks++;

        button.Activate(true, Vector3.Zero, ui.Owner);
        Tick(1);
        button.button.Click();
        Assert.Equal(1, clicks);

        // The test hides the button itself, as the game would after a purchase; the click above
        // only raises the event.
        button.Activate(false, Vector3.Zero, ui.Owner);
        Tick(0.5f);
        button.button.Click();
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// A step below the end fills the bar to it without touching the gift; the step that fills the bar sends the gift away. A bar
    /// set up for the endless game stays hidden and flies no sparkles.
    /// </summary>
    [Fact]
    public void The_bar_fills_step_by_step_and_lets_the_gift_go_only_when_full() => FreshProcess.Run(static _folder =>
    {
        var bar = OpenHud(_folder).ProgressBar;
        bar.Init(10, false);
        bar.PlayFillAnimation(4, true);
        // Both sounds are read before any tick: a step to 4 of 10 starts the collecting sound at
        // once and must not start the one for a full bar.
        Assert.True(IsPlaying(MergeGameSounds.StarCollect));
        Assert.False(IsPlaying(MergeGameSounds.BarFill));
        Tick(1);
        Assert.Equal(4, bar.progressBar.Value, 0.01f);
        Assert.True(bar.giftIcon.Owner.IsActive);
        Assert.Equal(Vector3.One, bar.giftIcon.Transform.LocalScale);

        // The sparkle flies first and the bar waits for it: after 0.3 seconds the bar still reads
        // 4, and by 0.6 seconds the filling has begun. Changing the flight time means moving these
        // two checks with it.
        bar.SpawnParticlesAndUpdateBar(10, new Vector3(-2, 0, 0));
        Assert.Single(Sparkles());
        Tick(0.3f);
        Assert.Equal(4, bar.progressBar.Value, 0.01f);
        Tick(0.3f);
        // Read before the long tick below, since IsPlaying sees only clips that are playing at
        // that moment.
        Assert.True(IsPlaying(MergeGameSounds.BarFill));
        Tick(1.2f);
        Assert.Equal(10, bar.progressBar.Value, 0.01f);
        Assert.False(bar.giftIcon.Owner.IsActive);
        Assert.Empty(Sparkles());
    });

    [Fact]
    public void An_endless_bar_stays_hidden_and_flies_no_sparkles() => FreshProcess.Run(static _folder =>
    {
        var bar = OpenHud(_folder).ProgressBar;
        // The end is 10 as in the test above; only the second argument differs. Both ways of
        // raising the bar are then tried, and its value must still be 0 a second later.
        bar.Init(10, true);
        bar.SpawnParticlesAndUpdateBar(3, Vector3.Zero);
        bar.PlayFillAnimation(3, true);
        Tick(1);
        Assert.False(bar.Owner.IsActive);
        Assert.Empty(Sparkles());
        Assert.Equal(0, bar.progressBar.Value);
    });

    /// <summary>
    /// The arrow hides while the partner is within a squared distance of 4.5, fades in with the squared distance up to 30, sits a
    /// quarter of the way towards the partner and turns to face it.
    /// </summary>
    [Fact]
    public void The_merge_arrow_shows_and_points_by_the_partners_distance() => FreshProcess.Run(static _folder =>
    {
        (float X, float Y, bool IsShown, float Alpha)[] cases =
        [
            (1.5f, 1.4f, false, 0.1407f),
            (3, 0, true, 0.3f),
            (0, -5, true, 0.8333f),
            (-6, 1, true, 1),
        ];
        // The squared distances are 4.21, 9, 25 and 37. The first is under 4.5, so the arrow is
        // hidden though its alpha is still set, to about 4.21 / 30 = 0.14; 9 / 30 gives 0.3, 25 /
        // 30 gives 0.8333, and 37 is held at 1.
        foreach (var (x, y, isShown, alpha) in cases)
        {
            // A new stage for each case, so no arrow or creature from the case before is left in
            // it.
            Stage.Open(new Host { DataFolder = _folder, Seed = 1 });
            var board = new SceneObject("Board").Spawn();
            var dragged = board.AddChild("Dragged", 1, 1);
            var partner = board.AddChild("Partner", 1 + x, 1 + y);
            var arrow = MergeHudTemplate.BuildMergeHint(board);

            arrow.ShowMergeHint(dragged.Transform, partner.Transform);
            Tick(1);
            Assert.Equal(isShown, arrow.hintRenderer.Enabled);
            Assert.Equal(alpha, arrow.hintRenderer.Color.A, 0.001f);
            if (!isShown) continue;

            // The dragged creature stands at (1, 1), yet the expected place leaves that out: the
            // arrow's local position is measured from the creature. For an offset of (-6, 1) it is
            // (-1.5, 0.25).
            Near(new Vector3(0.25f * x, 0.25f * y, MergeHint.ARROW_DEPTH), arrow.Transform.LocalPosition, 0.001f);
            // Turning the X axis by the arrow's rotation gives the way it points. Comparing
            // directions instead of angles avoids trouble where an angle wraps round.
            var pointing = Vector2.Transform(Vector2.UnitX, arrow.Transform.LocalRotation);
            Near(Vector2.Normalize(new Vector2(x, y)), pointing, 0.01f);

            arrow.HideMergeHint();
            Assert.False(arrow.Owner.IsActive);
        }
    });

    /// <summary>
    /// Builds the camera and HUD under one unspawned root, spawns them together and runs six frames
    /// so they can settle. The sound session starts first, before anything that could play a sound
    /// exists.
    /// </summary>
    private static MergeGameUIManager OpenHud(string _folder)
    {
        SoundSession.Start(_folder);
        var scene = new SceneObject("Merge");
        scene.AddChild("Camera", 0, 0, -20).Add(new Camera { OrthographicSize = 5.82f });
        var ui = MergeHudTemplate.Build(scene);
        scene.Spawn();
        Tick(0.1f);
        return ui;
    }

    /// <summary>
    /// A sound may own several clips, so it counts as playing when any one of them is. A clip
    /// listed under two sounds would count for both.
    /// </summary>
    private static bool IsPlaying(MergeGameSounds _sound) =>
        AudioMixer.Current.Playing.Any(_clip => MergeGameSoundListData.Load().SoundMap[_sound]!.Clips.Contains(_clip));

    /// <summary>
    /// Finds sparkles by name among the stage's roots, afresh at each enumeration. If they were
    /// renamed or given a parent, the checks for none would still pass; only Assert.Single would
    /// notice.
    /// </summary>
    private static IEnumerable<SceneObject> Sparkles() =>
        Stage.Current.Roots.Where(static _root => _root.Name == "Sparkle" && _root.IsAlive);

    /// <summary>
    /// Counts sixty stage ticks to a second, and a part of a frame is rounded up to a whole one.
    /// </summary>
    private static void Tick(float _seconds)
    {
        for (int frame = 0; frame < _seconds * 60; frame++) Stage.Current.Tick();
    }

    private static void Near(Vector3 _expected, Vector3 _actual, float _tolerance) =>
        Assert.True(Vector3.Distance(_expected, _actual) < _tolerance, $"{_actual} is not within {_tolerance} of {_expected}");

    private static void Near(Vector2 _expected, Vector2 _actual, float _tolerance) =>
        Assert.True(Vector2.Distance(_expected, _actual) < _tolerance, $"{_actual} is not within {_tolerance} of {_expected}");
}
