namespace Wayhold.Window.Tests;

/// <summary>Puts a named pipe in the place of each file and the file back, as fast as it can, until disposed.</summary>
internal sealed class PipeSwapper : IDisposable
{
    private readonly string[] _paths;
    private readonly Thread _thread;
    private volatile bool _isDone;

    public PipeSwapper(string folder, params string[] names)
    {
        _paths = Array.ConvertAll(names, name => Path.Combine(folder, name));
        _thread = new Thread(Swap) { IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _isDone = true;
        _thread.Join();
        foreach (var path in _paths.Where(path => File.Exists(Held(path))))
            File.Move(Held(path), path, overwrite: true);
    }

    private static string Held(string path) => $"{path}.held";

    private static string Pipe(string path) => $"{path}.pipe";

    private void Swap()
    {
        while (!_isDone)
        {
            foreach (var path in _paths)
            {
                // The game moves pipes aside and writes files of its own, so each step may find its file gone.
                if (FileKinds.OfEntry(Pipe(path)) != FileKind.NamedPipe)
                    OddFiles.Make("pipe", Pipe(path));
                Try(() => File.Move(path, Held(path), overwrite: true));
                Try(() => File.Move(Pipe(path), path, overwrite: true));
                Thread.SpinWait(Random.Shared.Next(2_000));
                Try(() => File.Move(path, Pipe(path), overwrite: true));
                Try(() => File.Move(Held(path), path, overwrite: true));
            }
        }
    }

    private static void Try(Action move)
    {
        try
        {
            move();
        }
        catch (IOException)
        {
            // Taken meanwhile; the next round puts it right.
        }
    }
}
