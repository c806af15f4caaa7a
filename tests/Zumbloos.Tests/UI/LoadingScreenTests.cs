using System.Runtime.CompilerServices;
using Zumbloos.Tests.Sound;
using Zumbloos.Transitions;
using Zumbloos.Transitions.LoadingScene;
using Zumbloos.UI.LoadingScreen;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.UI;

public sealed class LoadingScreenTests
{
    /// <summary>Frames in a second of play.</summary>
    private const int SECOND = 60;

    private static SceneTransitionController Transitions => SceneTransitionController.Instance;

    /// <summary>
    /// A scene that holds its screen's lift keeps it up past the delay it asked for, until it lets go, and at most three seconds more
    /// if it never does: the nursery holds it while a plush toy that a walker knocked comes to rest.
    /// </summary>
    [Fact]
    public void A_held_lift_waits_for_the_scene_to_let_go_and_no_longer_than_three_seconds() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        var held = true;
        var lifted = 0;
        Transitions.ShowLoadingScreen(null);
        session.Play(SECOND + 10);
        Transitions.HideLoadingScreen(() => lifted++, 0.5f, _holdWhile: () => held);
        session.Play(2 * SECOND);
        Assert.Equal((true, 0), (Transitions.FadeActive, lifted));

        held = false;
        session.Play(SECOND + 20);
        Assert.Equal((false, 1), (Transitions.FadeActive, lifted));

        // Held for good, it lifts all the same: half a second, three more, and the lift's own second.
        held = true;
        Transitions.ShowLoadingScreen(null);
        session.Play(SECOND + 10);
        Transitions.HideLoadingScreen(() => lifted++, 0.5f, _holdWhile: () => held);
        session.Play(4 * SECOND);
        Assert.True(Transitions.FadeActive);
        session.Play(SECOND + 30);
        Assert.Equal((false, 2), (Transitions.FadeActive, lifted));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// A way out asked for while the screen that brought the scene in still shows, held or not, is taken behind that screen, and the
    /// scene's lift, asked for before or after it, is dropped: the room's late lift stopped the screen closing again, and the game
    /// waited for a scene that never came.
    /// </summary>
    [Theory]
    [InlineData("a held lift, then the way out")]
    [InlineData("the way out, then a lift")]
    [InlineData("the way out, then a held lift")]
    public void A_way_out_asked_for_under_the_screen_is_taken_and_the_scenes_lift_dropped(string _order)
    {
        FreshProcess.Run(_order, static (_folder, _order) =>
        {
            using var session = SoundSession.Start(_folder);
            var (holds, liftAfter) = (_order.Contains("held", StringComparison.Ordinal), _order.StartsWith("the way out", StringComparison.Ordinal));
            var held = holds;
            var (lifted, left) = (0, 0);
            Transitions.ShowLoadingScreen(null);
            session.Play(SECOND + 10);
            if (!liftAfter) Transitions.HideLoadingScreen(() => lifted++, 0.5f, _holdWhile: () => held);
            session.Play(SECOND);

            Transitions.ShowLoadingScreen(() => left++);
            Assert.True(Transitions.IsLoadInFlight);
            if (liftAfter) Transitions.HideLoadingScreen(() => lifted++, 0.5f, _holdWhile: holds ? () => held : null);
            held = false;
            session.Play(4 * SECOND);
            Assert.Equal((true, 1, 0), (Transitions.FadeActive, left, lifted));
            Assert.Empty(session.Errors);
        });
    }

    /// <summary>
    /// A rig that only the first scene asked for is let go of a few changes later, and is out of memory by the time the scene of that
    /// change is built: the loading screen collects at the end of its rest, after the old scene's pictures and rigs have been let go
    /// of, so that the new scene is not built beside them until the change after it.
    /// </summary>
    [Fact]
    public void What_a_change_of_scene_lets_go_of_is_out_of_memory_before_the_next_scene_is_built() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WriteTo(_folder);
        using var session = new KitSession(_folder);
        ZumbloosGame.BuildServices().Spawn();
        SceneDirector.Register(nameof(Scenes.LoadingScene), LoadingSceneManager.BuildScene);
        Scenes[] games = [Scenes.Jumper, Scenes.Basketball];
        foreach (var game in games) SceneDirector.Register($"{game}", () => new SceneObject($"{game}Root"));
        SceneDirector.Load(nameof(Scenes.Jumper));
        session.Play(3);
        var rig = AskedOnce("intro/logo/logo");
        List<bool> heldAtBuild = [];
        void Note(string _scene)
        {
            if (_scene != nameof(Scenes.LoadingScene)) heldAtBuild.Add(rig.TryGetTarget(out _));
        }

        SceneDirector.Building += Note;
        for (var change = 1; change <= 6; change++)
        {
            var next = games[change % 2];
            Transitions.ShowLoadingScreen(() => Transitions.StartSceneLoad(next));
            session.PlayUntil(() => SceneHelper.GetCurrentScene() == next);
            Transitions.HideLoadingScreen(null, 0);
            session.PlayUntil(() => !Transitions.FadeActive);
        }

        SceneDirector.Building -= Note;

        // Kept over four changes, as a game and the way back to the room take; let go of at the fifth.
        Assert.Equal("kept, kept, kept, kept, gone, gone", string.Join(", ", heldAtBuild.Select(static _held => _held ? "kept" : "gone")));
        Assert.Empty(session.Errors);
    });

    /// <summary>
    /// As the screen lifts, its cat's head still covers the whole screen for its first frames, and the curtain stays closed through
    /// them, so that the scene's last pictures are not drawn for nobody to see; once it opens it stays open. It opened at the first
    /// step of the shrink, with the whole screen still covered.
    /// </summary>
    [Fact]
    public void The_curtain_stays_closed_while_the_shrinking_head_still_covers_the_screen() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        Transitions.ShowLoadingScreen(null);
        session.Play(SECOND + 10);
        Assert.True(Curtain.IsClosed);

        var loading = Stage.Current.Find<LoadingScreenZumbloos>()!;
        var (mask, screen) = (loading.mask.Owner.Rect(), new Vector2(Transitions.CanvasWidth, Transitions.CanvasHeight));
        Transitions.HideLoadingScreen(null, 0);
        List<(bool Closed, float Size)> frames = [];
        for (var frame = 0; frame < 2 * SECOND && Transitions.FadeActive; frame++)
        {
            session.Play(1);
            frames.Add((Curtain.IsClosed, mask.Width));
        }

        var closedFor = frames.TakeWhile(static _frame => _frame.Closed).Count();
        Assert.InRange(closedFor, 10, frames.Count - 1);
        Assert.DoesNotContain(frames.Skip(closedFor), static _frame => _frame.Closed);

        // The last closed frame's head, by the rectangle it fills, still covered the screen.
        var filled = loading.maskFilledShare * frames[closedFor - 1].Size;
        Assert.True(filled.X >= screen.X && filled.Y >= screen.Y, $"{filled} against the screen's {screen}");
        Assert.Empty(session.Errors);
    });

    /// <summary>The rectangle that the loading screen counts on its mask to fill is filled to its every pixel: a looser one would have
    /// the curtain count as closed while the room already showed at the screen's edges.</summary>
    [Fact]
    public void The_mask_fills_every_pixel_of_the_rectangle_it_is_counted_on_to_fill() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        const int SIDE = 1120;
        Transitions.ShowLoadingScreen(null);
        session.Play(5);
        var loading = Stage.Current.Find<LoadingScreenZumbloos>()!;
        var mask = loading.mask.Sprite!;
        using var pixels = new RenderTexture(SIDE, SIDE);
        pixels.Clear(Color.Clear);
        var area = Rect.FromCenter(Vector2.Zero, new Vector2(SIDE));
        pixels.Paint(area, _painter => _painter.DrawStretched(mask, area, Matrix3x2.Identity, Color.White));

        var half = loading.maskFilledShare * SIDE / 2;
        var (across, up) = ((int)MathF.Ceiling(half.X), (int)MathF.Ceiling(half.Y));
        var unfilled = 0;
        for (var y = SIDE / 2 - up; y < SIDE / 2 + up; y++)
        {
            for (var x = SIDE / 2 - across; x < SIDE / 2 + across; x++)
                unfilled += pixels.GetPixel(x, y).A < 1 ? 1 : 0;
        }

        Assert.Equal(0, unfilled);

        // The head itself does not fill its whole box, so the count above sees the shape and not a stand-in.
        Assert.True(pixels.GetPixel(2, 2).A < 1 && pixels.GetPixel(SIDE / 2, SIDE / 2).A >= 1);
        Assert.Empty(session.Errors);
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Rig> AskedOnce(string _rig) => new(Rig.Load(_rig));
}
