namespace Wayhold.Playtest;

/// <summary>Logs what the host reports, and the pace of its frames, for a test outside the process to read.</summary>
internal sealed class ShowcaseDiary : NodeComponent
{
    private const int FramesPerEntry = 10;

    protected override void OnWake() => Application.FocusChanged += hasFocus => Log.Info($"Focus {hasFocus}");

    protected override void OnUpdate()
    {
        if (Time.Frame % FramesPerEntry == 0)
            Log.Info($"Frame {Time.Frame}");

        foreach (var input in Input.Events)
        {
            if (input.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp)
                Log.Info($"{input.Kind} {input.Position.X:0} {input.Position.Y:0}");
            else if (input.Kind is InputEventKind.KeyDown or InputEventKind.Text)
                Log.Info($"{input.Kind} {input.Text ?? input.Key.ToString()}");
        }
    }
}
