namespace Wayhold.Framework.DevConsole;

/// <summary>A desktop has no share sheet, so the tester is told where the file is.</summary>
public sealed class DesktopShareLogs : IShareLogs
{
    public void Share(string logsFilePath) => Log.Info($"The log was written to {logsFilePath}");
}
