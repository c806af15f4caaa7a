using Zumbloos.Data.RuntimeCache;
using Zumbloos.Tests.Sound;
using Zumbloos.Transitions;

namespace Zumbloos.Tests.Core;

public sealed class SceneLoaderTests
{
    /// <summary>A second finger or a late tap asks for a second way out while the first one's loading screen comes up.</summary>
    [Fact]
    public void A_second_way_out_asked_for_while_the_first_is_under_way_is_dropped() => FreshProcess.Run(static _folder =>
    {
        using var session = SoundSession.Start(_folder);
        NavigationCache.CurrentActivity = GamesList.Drawing;
        new SceneLoader().LoadCustomScene(Scenes.Overworld, 0);
        Assert.True(SceneTransitionController.Instance.FadeActive);

        new SceneLoader().PlaySelectedActivity(GamesList.Jumper);
        new SceneLoader().LoadRoom((RoomID.Second, RoomAreas.SecondBeach));
        new SceneLoader().LoadPreviousScene(0);
        new SceneLoader().LoadPreviousScene(_fadeOutMusic: true);
        Assert.Equal(GamesList.Drawing, NavigationCache.CurrentActivity);
        Assert.DoesNotContain("LOADING SCREEN IS ALREADY VISIBLE!", session.Lines);
    });
}
