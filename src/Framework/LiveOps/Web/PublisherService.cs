namespace Wayhold.Framework.LiveOps;

/// <summary>The publisher's configuration service, as the providers that download see it.</summary>
internal static class PublisherService
{
    public const int TimeoutSeconds = 5;

    /// <summary>The empty text while the build names no service.</summary>
    public static string Address(string path, string appKey, params IReadOnlyList<(string, string)> query)
    {
        var service = TalWrapper.Settings.ConfigUrl.TrimEnd('/');
        if (service.Length == 0)
            return "";

        var address = $"{service}/{path}/{Uri.EscapeDataString(appKey)}";
        return query.Count == 0 ? address : Links.WithQuery(address, query);
    }

    public static Task<WebReply> GetDocument(string appKey, string idfa)
    {
        var deviceId = KeyChainDeviceIdStorage.GetDeviceId();
        var url = Address("config", appKey, ("version", Application.Version), ("device_id", deviceId), ("idfa", idfa));
        return WebRequests.Get(url, TimeoutSeconds);
    }

    /// <summary>The copy of the document that ships with the game, if there is one.</summary>
    public static string? ReadShippedDocument(string appKey)
    {
        var path = $"config/quorkit_{appKey}_{Application.Version}.json";
        return Content.Exists(path) ? Content.ReadText(path) : null;
    }
}
