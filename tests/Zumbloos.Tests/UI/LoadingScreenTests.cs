using Zumbloos.Tests.Sound;
using Zumbloos.Transitions;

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
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, _order, static (_folder, _order) =>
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
}
