using System.Runtime.InteropServices;
using System.Text;
using Newtonsoft.Json;
using Wayhold.Engine.UI;

namespace Wayhold.Engine.Desktop;

/// <summary>
/// The first screen reads JSON and rasterises pictures, and both are slow the first time, as are the log's first
/// lines. Workers get that first time over with while the main thread waits for the window.
/// </summary>
internal static class LibraryWarmUp
{
    private const string Json = """{ "Name": "sample", "Numbers": [1, 2.5], "Words": { "a": "b" } }""";

    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" stroke="#000" stroke-linecap="round">
          <g transform="rotate(1)" opacity=".5"><path d="M1 1a2 2 0 0 1 2 2Z"/><circle r="1" fill="#FFF"/></g>
        </svg>
        """;

    public static void Start()
    {
        // The first lines of the log ask for the time of day and describe the system.
        Task.Run(() => $"{DateTime.Now:HH:mm:ss.fff} {new LogEntry(LogLevel.Info, RuntimeInformation.OSDescription)}");
        Task.Run(() => JsonConvert.DeserializeObject<Sample>(Json));
        Task.Run(() =>
        {
            Sprite.ReadViewBox(new MemoryStream(Encoding.UTF8.GetBytes(Svg)));
            using var drawing = SvgDrawing.Parse(Svg);
            var panel = new PanelShape(PanelStyle.Raised(Color.White), new Vector2(32), Density: 0.5f);
            new Picture(new Vector2(8), canvas => canvas.DrawPicture(drawing)).Image.Dispose();
            panel.Rasterise().Image.Dispose();
            UiPainter.CompileCaches();
        });
    }

    private sealed class Sample
    {
        public string Name { get; set; } = "";

        public float[] Numbers { get; set; } = [];

        public Dictionary<string, string> Words { get; set; } = [];
    }
}
