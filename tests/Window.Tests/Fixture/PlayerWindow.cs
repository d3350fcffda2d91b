using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Wayhold.Window.Tests;

/// <summary>A program's window as a player meets it: worked with real X events, seen on the X server.</summary>
internal sealed class PlayerWindow
{
    private readonly VirtualDisplay _display;

    public PlayerWindow(VirtualDisplay display, RunningProgram program)
    {
        _display = display;
        program.WaitUntil(() => Search() != "", "a window titled Wayhold");
        Id = Search();

        // Having found nothing is a failure to xdotool.
        string Search() => Encoding.UTF8.GetString(
            display.Run("sh", "-c", "xdotool search --onlyvisible --name '^Wayhold$' || true")).Trim();
    }

    public string Id { get; }

    public ScreenFit Fit
    {
        get
        {
            var geometry = _display.Do("getwindowgeometry", "--shell", Id).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new ScreenFit(geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Clicks a position on the game's screen, with no pause after any press or release.</summary>
    public void Click(Vector2 position, int times = 1) =>
        _display.Do([.. MoveTo(position), "click", "--repeat", times, "--delay", 0, 1]);

    public void Press(Vector2 position) => _display.Do([.. MoveTo(position), "mousedown", 1]);

    public void Release(Vector2 position) => _display.Do([.. MoveTo(position), "mouseup", 1]);

    public void Flick(Vector2 from, Vector2 to) =>
        _display.Do([.. MoveTo(from), "mousedown", 1, .. MoveTo(to), "mouseup", 1]);

    public void Focus() => _display.Do("windowfocus", "--sync", Id);

    public void Resize(int width, int height) =>
        _display.Do("windowmove", Id, 0, 0, "windowsize", "--sync", Id, width, height);

    public void Close() => WindowClose.Request(_display.Name, Id);

    public Screenshot TakeScreenshot()
    {
        // An X window dump: a header of big-endian words, a table of colours, then the rows of pixels.
        var dump = _display.Run("xwd", "-silent", "-nobdrs", "-id", Id);
        var (width, height, rowBytes, pixelBytes) = (Word(4), Word(5), Word(12), Word(11) / 8);
        var first = dump.Length - height * rowBytes;

        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var blue = first + i / width * rowBytes + i % width * pixelBytes;
            pixels[i] = new SKColor(dump[blue + 2], dump[blue + 1], dump[blue]);
        }

        return new Screenshot(new SKBitmap(width, height) { Pixels = pixels });

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    private object[] MoveTo(Vector2 position)
    {
        var pixel = Fit.ToWindow(position);
        return ["mousemove", "--window", Id, (int)pixel.X, (int)pixel.Y];
    }
}
