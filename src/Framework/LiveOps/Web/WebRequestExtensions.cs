using System.Globalization;

namespace Wayhold.Framework.LiveOps;

/// <summary>Downloads with retries.</summary>
public static class WebRequestExtensions
{
    private const int TimeoutSeconds = 60;

    /// <summary>The first reply that succeeds, else the last that failed.</summary>
    public static async Task<WebReply> TryDownloadData(string url, int attempts)
    {
        var reply = new WebReply(WebResult.ConnectionError);
        for (var attempt = 0; attempt < attempts && !reply.IsSuccess; attempt++)
            reply = await WebRequests.Get(url, TimeoutSeconds);

        return reply;
    }

    public static Task<WebReply> TryDownloadConfig(string appKey, int sdkVersion, int attempts) =>
        TryDownloadData(GetConfigUrl(appKey, sdkVersion), attempts);

    public static string GetConfigUrl(string appKey, int sdkVersion, string? appVersion = null)
    {
        appVersion ??= Application.Version;
        List<(string, string)> query = [("version", appVersion), ("quorkit", Decimal(sdkVersion))];
        if (appVersion.Split('.').Length == 3)
            query.Add(("embedded", "1"));

        // Gets past any cache on the way. The seeded streams would repeat it from run to run.
        query.Add(("_", Decimal(Random.Shared.Next(100_000_000, 900_000_000))));
        return PublisherService.Address("config", appKey, query);
    }

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);
}
