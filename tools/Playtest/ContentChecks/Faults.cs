using Wayhold.Framework.Common;

namespace Wayhold.Playtest;

/// <summary>What is wrong with the content, each said once, with the file that it is in.</summary>
internal sealed class Faults
{
    private readonly List<string> _found = [];

    public bool IsEmpty => _found.Count == 0;

    public void Add(string file, params IEnumerable<string> reasons) =>
        _found.AddRange(reasons.Select(reason => $"{file}: {reason}"));

    /// <summary>Runs something that reads a file, and keeps its failure as that file's fault.</summary>
    public void Guard(string file, Action read)
    {
        try
        {
            read();
        }
        catch (ConfigException error)
        {
            _found.Add(error.Message);
        }
        catch (Exception error)
        {
            Add(file, error.Message);
        }
    }

    public List<string> ToList() => [.. _found.Distinct()];
}
