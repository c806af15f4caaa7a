/*
 * Follows two web views on one canvas through a failed load, a close and a destroy, watching the
 * events of the first and the frame rate of the game. It all runs in a fresh process, because the
 * frame rate is static state.
 */
using Orvanta.Browser;

namespace Orvanta.Tests;

public sealed class WebViewTests
{
    [Fact]
    public void The_game_draws_seldom_until_the_last_view_is_gone_and_a_page_that_cannot_be_embedded_says_so() =>
        FreshProcess.Run(static _folder =>
        {
            using var kit = new KitSession(_folder);
            var usualRate = Screen.TargetFrameRate;
            var canvas = UiCanvas.Create("Canvas");
            var first = canvas.AddElement("First", new UIWebView());
            var second = canvas.AddElement("Second", new UIWebView());
            List<string> news = [];
            first.OnFinishedLoadingWithError += (_url, _) => news.Add(_url);
            first.OnBrowserClosed += () => news.Add("closed");
            canvas.Owner.Spawn();

            first.SetLink("https://example.org/");
            kit.Play(2);
            // Plays the platform's part: the event finds its view by the subview's id.
            OrvaInAppBrowser.instance.OnSubviewEvent(first.SubView.Id, "OnSubviewCloseButtonTapped", "", "");
            kit.Play(2);
            Assert.Equal(["https://example.org/", "closed"], news);
            // The second view is still there, so closing the first must not bring the usual rate
            // back.
            Assert.Equal((false, 10), (first.Owner.IsActive, Screen.TargetFrameRate));

            second.Owner.Destroy();
            kit.Play(2);
            Assert.Equal(usualRate, Screen.TargetFrameRate);
        });
}
