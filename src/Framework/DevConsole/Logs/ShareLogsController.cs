using System.Globalization;

namespace Wayhold.Framework.DevConsole;

/// <summary>Captures the log, and shares it through one file in the data folder, named after its start.</summary>
public sealed class ShareLogsController : IDisposable
{
    private readonly IShareLogs _shareLogs = CreateShareLogs();
    private readonly LogsRepository _logsRepository = new();
    private readonly string _fileName =
        string.Create(CultureInfo.InvariantCulture, $"Logs_{DateTime.Now:yyyy-MM-dd HH-mm-ss}.txt");

    public string LogsPath => Application.Files.PathOf(_fileName);

    public static IShareLogs CreateShareLogs() => new DesktopShareLogs();

    public void Share()
    {
        WriteLogs();
        _shareLogs.Share(LogsPath);
    }

    /// <summary>Appends all that is captured, also what an earlier call has written already.</summary>
    public void WriteLogs() => Application.Files.Append(_fileName, _logsRepository.GetLogs() + Environment.NewLine);

    public void Dispose() => _logsRepository.Dispose();
}
