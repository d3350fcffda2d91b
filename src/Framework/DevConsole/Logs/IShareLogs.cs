namespace Wayhold.Framework.DevConsole;

/// <summary>A platform's way of handing a log file to the tester.</summary>
public interface IShareLogs
{
    void Share(string logsFilePath);
}
