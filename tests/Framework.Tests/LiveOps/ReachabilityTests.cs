/*
 * Checks the facade's reachability manager and InternetReachabilityService against a
 * LoopbackServer whose answers the test chooses. A probe is started by a call or by the
 * application regaining focus, and host.Run steps the host until its task is done. The server's
 * list of requests shows how many probes were really sent, and the Clock below can be broken to
 * make a probe throw.
 */
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class ReachabilityTests
{
    /// <summary>
    /// Status 500 is where the two differ: the facade takes it as proof of a network, the service
    /// does not. In the last three rows the address does not lead to the test's server, so its
    /// status plays no part.
    /// </summary>
    [Theory]
    [InlineData("{server}", 204, NetworkReachability.LocalNetwork, true)]
    [InlineData("{server}", 500, NetworkReachability.LocalNetwork, false)]
    [InlineData("http://127.0.0.1:1", 204, NetworkReachability.NotReachable, false)]
    [InlineData("http://plain.example", 204, NetworkReachability.NotReachable, false)]
    [InlineData("", 204, NetworkReachability.NotReachable, false)]
    public void The_facade_takes_any_answer_and_the_service_only_success(
        string url, int status, NetworkReachability facade, bool service)
    {
        using var server = new LoopbackServer(_ => (status, ""));
        // The port is known only at run time, so the rows hold a placeholder for the address.
        using var host = LiveOpsHost.Start(settings: new() { ReachabilityUrl = url.Replace("{server}", server.Url) });
        var manager = TalWrapper.InternetReachabilityManager;

        host.Run(manager.CheckInternetConnection());

        Assert.Equal((true, facade), (manager.IsInternetStatusChecked, manager.NetworkReachability));
        // Made without a configuration, the service must find the server through the facade's
        // settings.
        Assert.Equal(service, host.Run(new InternetReachabilityService(new Clock()).CheckInternetReachability()));
    }

    [Fact]
    public void Callers_share_one_probe_and_only_a_change_is_announced()
    {
        using var server = new LoopbackServer(_ => (204, ""));
        using var host = new HeadlessHost();
        var config = new InternetReachabilityConfig { CheckUrl = server.Url };
        var service = new InternetReachabilityService(new Clock(), config);
        List<bool> changes = [];
        service.InternetReachabilityChanged += changes.Add;

        // Both calls are made before the host runs a frame, so the second finds the first one's
        // probe still under way and must wait for it rather than send its own.
        var both = Task.WhenAll(service.CheckInternetReachability(), service.CheckInternetReachability());
        Assert.Equal([true, true], host.Run(both));
        Assert.Single(server.Requests);

        // The first regained focus sends request number two, which finds the same state and so
        // announces nothing. After Dispose the service must no longer listen, and the count stays
        // at two.
        RegainFocus(host);
        service.Dispose();
        RegainFocus(host);

        Assert.Equal(2, server.Requests.Length);
        Assert.Equal([true], changes);
    }

    [Fact]
    public void A_probe_that_throws_gives_false_and_the_next_one_works()
    {
        using var server = new LoopbackServer(_ => (204, ""));
        using var host = new HeadlessHost();
        var clock = new Clock { IsBroken = true };
        var service = new InternetReachabilityService(clock, new InternetReachabilityConfig { CheckUrl = server.Url });

        var both = Task.WhenAll(service.CheckInternetReachability(), service.CheckInternetReachability());
        // Both waiting callers get false instead of the exception. The failed probe must also be
        // let go, or the call after the clock's repair could not give true.
        Assert.Equal([false, false], host.Run(both));

        clock.IsBroken = false;
        Assert.True(host.Run(service.CheckInternetReachability()));
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        using var never = new ManualResetEventSlim();
        // The answer is held back until the test sets the event. After ten seconds Wait gives
        // false and the server answers 204, so a service that ignored its timeout of 1 would
        // report true and fail the test.
        using var server = new LoopbackServer(_ => (never.Wait(10_000) ? 500 : 204, ""));
        using var host = new HeadlessHost();
        var config = new InternetReachabilityConfig { CheckUrl = server.Url, CheckTimeout = 1 };

        Assert.False(host.Run(new InternetReachabilityService(new Clock(), config).CheckInternetReachability()));
        // Releases the server thread before the event it waits on is disposed.
        never.Set();
    }

    private static void RegainFocus(HeadlessHost host)
    {
        // Focus is lost first, so that the second call is a real change.
        Application.SetFocus(false);
        Application.SetFocus(true);
        host.Step(2);
    }

    private sealed class Clock : IDatetimeService
    {
        public bool IsBroken { get; set; }
        public DateTimeOffset NowOffset => IsBroken ? throw new InvalidOperationException("stopped") : default;
    }
}
