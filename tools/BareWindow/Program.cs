using Silk.NET.OpenGL;
using Wayhold.Engine.Desktop;

// What the game's start is measured against: its window and its libraries, one empty frame, and no game.
using var window = new GameWindow("Bare window");
using var skia = new SkiaContext();
window.Gl.Clear(ClearBufferMask.ColorBufferBit);
window.ShowFrame();

var shownAt = DateTime.UtcNow;
Console.WriteLine(shownAt.Ticks);
