/*
 * Keeps the text, the caret index and the label in step by sending each change through Show, which
 * also restarts the blink. OnPointerDown starts the editing, OnUpdate feeds the frame's input
 * events to Edit, and EndEditing closes it on Enter, Escape, a press elsewhere or disabling.
 * EditEnded is raised there alone, so setting Text from code does not raise it.
 */
namespace Wayhold.Engine.UI;

/// <summary>One line of text to type into. A press begins the editing; Enter or a press elsewhere ends it.</summary>
/// <param name="label">Shows the text; it slides inside its clipping parent to keep the caret in view.</param>
/// <param name="caret">A child of the label, anchored at its left edge.</param>
/// <param name="hint">Shown while the field is empty.</param>
public sealed class InputField(Label label, RectNode caret, Label hint) : Control
{
    private const float BlinkSeconds = 1;

    private string _text = label.Text;
    private int _caretIndex;
    private double _lastEditTime;
    /// <summary>
    /// A press in the frame that began the editing does not end it.
    /// </summary>
    private int _firstEditFrame;

    public event Action<string>? EditEnded;

    public bool IsEditing { get; private set; }

    /// <summary>Shows a dot for each character. Set it before any text.</summary>
    public bool IsMasked { get; set; }

    public string Text
    {
        get => _text;
        set => Show(value, value.Length);
    }

    protected override bool GivesWay => false;

    public void RemoveListeners() => EditEnded = null;

    public override void OnPointerDown(in PointerInfo pointer)
    {
        if (!CanBeUsed || label.RectNode.FromScreen(pointer.Position) is not { } local)
            return;

        (IsEditing, _firstEditFrame) = (true, Time.Frame);
        var x = local.X - label.RectNode.Rect.X;
        // Counts the glyphs whose middle lies left of the press: for one 20 wide at 0, x = 12 puts
        // the caret after it and x = 8 before it.
        Show(Text, label.Block.Glyphs.Count(glyph => glyph.Position.X + glyph.Advance / 2 < x));
    }

    protected override void OnWake() => Show(Text, 0);

    protected override void OnUpdate()
    {
        foreach (var raw in Input.Events)
        {
            // Checked for each event, since one may end the editing and the rest must then change
            // nothing.
            if (IsEditing)
                Edit(raw);
        }

        // Visible for the first half second after an edit, then hidden for the next.
        caret.IsActive = IsEditing && (Time.RealElapsed - _lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisable() => EndEditing();

    private void Edit(InputEvent raw)
    {
        switch (raw.Kind, raw.Key)
        {
            case (InputEventKind.Text, _):
                var typed = string.Concat(raw.Text?.Where(character => !char.IsControl(character)) ?? "");
                Show(Text.Insert(_caretIndex, typed), _caretIndex + typed.Length);
                break;
            case (_, Key.Backspace) when _caretIndex > 0:
                Show(Text.Remove(_caretIndex - 1, 1), _caretIndex - 1);
                break;
            case (_, Key.Delete) when _caretIndex < Text.Length:
                Show(Text.Remove(_caretIndex, 1), _caretIndex);
                break;
            case (_, Key.Left or Key.Right):
                Show(Text, _caretIndex + (raw.Key == Key.Left ? -1 : 1));
                break;
            case (_, Key.Home or Key.End):
                Show(Text, raw.Key == Key.Home ? 0 : Text.Length);
                break;
            case (_, Key.Enter or Key.Escape):
            case (InputEventKind.PointerDown, _) when !Catches(raw.Position) && Time.Frame > _firstEditFrame:
                EndEditing();
                break;
        }
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;

        // Cleared first, so that Show slides the label back to its start and a handler that
        // disables the field does not raise EditEnded again.
        IsEditing = false;
        Show(Text, 0);
        EditEnded?.Invoke(Text);
    }

    private void Show(string text, int caretIndex)
    {
        _text = text;
        label.Text = IsMasked ? new string('•', text.Length) : text;
        hint.IsEnabled = text.Length == 0;
        _caretIndex = Math.Clamp(caretIndex, 0, text.Length);
        _lastEditTime = Time.RealElapsed;

        var before = label.Block.Glyphs.Take(_caretIndex).Select(glyph => glyph.Position.X + glyph.Advance);
        // At index 0 no glyph precedes the caret, and x is 0.
        var x = before.LastOrDefault();
        caret.AnchorOffset = caret.AnchorOffset with { X = x };

        // Shifts the label just far enough to show the caret: x = 500 with a caret 4 wide in a
        // label 424 wide gives 80.
        var overflow = IsEditing ? Math.Max(0, x + caret.Width - label.RectNode.Width) : 0;
        label.RectNode.AnchorOffset = new Vector2(-overflow, 0);
    }
}
