/*
 * Plays rewarded, interstitial and banner adverts through the ads service and its adapter against
 * a mock overlay, closing them with scripted clicks. The nested Adverts fixture starts the host,
 * finds the overlay and initializes the service, and the tests then compare the completed tasks
 * with the panels' visibility. Mock settings such as ProviderMock.ShowAds and DelayBetweenAds are
 * static, so they are reached without going through the fixture.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class AdvertTests
{
    [Theory]
    [InlineData("Complete", true)]
    [InlineData("CloseButton", true)]
    [InlineData("Break", false)]
    public void Everyone_who_asked_learns_how_the_advert_was_closed(string button, bool isEarned)
    {
        using var game = new Adverts();
        // Two requests made before the advert closes share it: one click completes both tasks with
        // the same answer.
        var both = Task.WhenAll(game.Ads.TryShowRewarded("win"), game.Ads.TryShowRewarded("lose"));
        game.Host.Step(5);
        Assert.True(game.Ads.IsRewardedInProgress);

        game.Click("Rewarded", button);

        Assert.Equal([isEarned, isEarned], game.Host.Run(both));
        Assert.False(game.Ads.IsRewardedInProgress || game.Panel("Rewarded").IsActive);
    }

    [Fact]
    public void The_rewarded_buttons_fit_the_screen_and_do_not_overlap()
    {
        using var game = new Adverts();
        game.Ads.TryShowRewarded("win").Forget();
        game.Host.Step();

        var rects = game.Panel("Rewarded").FindAllBelow<Button>().ConvertAll(button => button.RectNode.ScreenRect);

        Assert.Equal(3, rects.Count);
        // A rectangle lies inside the screen when both its minimum and maximum corners do.
        Assert.All(rects.SelectMany(rect => new[] { rect.Min, rect.Max }), corner =>
            Assert.True(Viewport.Bounds.Contains(corner)));
        // A rectangle overlaps itself, so exactly one match means that it touches no other button.
        Assert.All(rects, rect => Assert.Single(rects, other => other.Overlaps(rect)));
    }

    /// <summary>
    /// A missing or throwing advert earns nothing, while one that is switched off or not shown
    /// counts as earned. The second request proves that no failed attempt leaves the service stuck
    /// in progress.
    /// </summary>
    [Theory]
    [InlineData("unavailable", false)]
    [InlineData("throws", false)]
    [InlineData("switched off", true)]
    [InlineData("not shown", true)]
    public void A_request_without_an_advert_completes_at_once_and_the_next_one_works(string trouble, bool isEarned)
    {
        using var game = new Adverts();
        var close = game.Overlay.RewardedStateClose;
        game.Overlay.MockAdsReady = trouble is "unavailable" or "throws" ? MockAds.None : MockAds.Rewarded;
        game.Overlay.RewardedStateClose = trouble == "throws" ? _ => throw new InvalidOperationException() : close;
        game.Adapter.IsRewardedEnable = trouble != "switched off";
        ProviderMock.ShowAds = trouble != "not shown";

        // With no frames allowed, the task must already be complete when it is returned.
        Assert.Equal(isEarned, game.Host.Run(game.Ads.TryShowRewarded("win"), maxFrames: 0));

        (game.Overlay.MockAdsReady, game.Overlay.RewardedStateClose) = (MockAds.Rewarded, close);
        game.Adapter.IsRewardedEnable = ProviderMock.ShowAds = true;
        var next = game.Ads.TryShowRewarded("win");
        game.Click("Rewarded", "Complete");
        Assert.True(game.Host.Run(next));
    }

    [Fact]
    public void An_interstitial_keeps_its_distance_from_any_advert()
    {
        using var game = new Adverts();
        ProviderMock.DelayBetweenAds = 2;
        // Three seconds exceed the delay of two, so a later refusal has to come from the rewarded
        // advert and not from the start of the game.
        game.Host.StepSeconds(3);
        game.Ads.TryShowRewarded("win").Forget();
        game.Click("Rewarded", "Break");

        game.Host.StepSeconds(1.8f);
        // About 1.8 seconds after the rewarded advert closed, the delay of 2 still refuses.
        // Another 0.3 brings the wait to about 2.1, and the interstitial opens. Leaving by "Break"
        // earns no reward but still starts the delay.
        Assert.False(game.Host.Run(game.Adapter.TryShowInterstitial("home"), maxFrames: 0));

        game.Host.StepSeconds(0.3f);
        var shown = game.Adapter.TryShowInterstitial("home");
        Assert.False(shown.IsCompleted);
        game.Click("Interstitial", "CloseButton");
        Assert.True(game.Host.Run(shown));
    }

    [Fact]
    public void The_banner_waits_for_a_rating_prompt_and_goes_with_its_switch()
    {
        using var game = new Adverts();
        game.Adapter.ShowBanner("home");
        Assert.False(game.Panel("Banner").IsActive);
        game.Host.AssertLogged("[Ads] Cant ShowBanner.");

        // Showing the rating prompt is what unlocks the banner; the same call before it is refused
        // and logged.
        new RateUsProviderMock().ShowRateUs();
        game.Adapter.ShowBanner("home");
        Assert.True(game.Panel("Banner").IsActive);

        game.Adapter.IsBannerEnable = false;
        // Clearing the switch is followed by another ShowBanner call, and that call must leave the
        // panel hidden.
        game.Adapter.ShowBanner("home");
        Assert.False(game.Panel("Banner").IsActive);
    }

    /// <summary>
    /// Property initializers run in textual order before the constructor body. Host must therefore
    /// stay above Overlay, which is looked up in the scene that the host has started.
    /// </summary>
    private sealed class Adverts : IDisposable
    {
        public Adverts()
        {
            // The pointer dispatcher is added before any test clicks, so that scripted clicks can
            // reach the buttons.
            Node.Create("Events").Add(new PointerDispatcher());
            Ads = new AdsService(Adapter);
            Host.Run(Ads.Initialize());
        }

        public HeadlessHost Host { get; } = LiveOpsHost.Start();
        public AdsProviderMock Overlay { get; } = Scenes.Find<AdsProviderMock>()!;
        public OberixAdsAdapter Adapter { get; } = new();
        public AdsService Ads { get; }

        public Node Panel(string name) => Overlay.Node.FindNode(name)!;

        public void Click(string panel, string button)
        {
            Host.ScriptedInput.Click(((RectNode)Panel(panel).FindNode(button)!).ScreenRect.Center);
            Host.Step();
        }

        public void Dispose() => Host.Dispose();
    }
}
