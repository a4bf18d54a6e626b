/*
 * Applies a frame's typed characters and then its keystrokes to the text. Every edit goes through
 * Replace, which swaps the selection for new text; the selection lies between _anchor and _caret
 * and is empty when they are equal. Typing ends when KeyboardOwner is cleared, by a key or by the
 * pad.
 */
namespace QuenliRoads.Engine;

public sealed partial class TextField
{
    private static bool IsShiftHeld => Input.IsPhysicallyHeld(Key.LeftShift) || Input.IsPhysicallyHeld(Key.RightShift);

    private static bool IsControlHeld => Input.IsPhysicallyHeld(Key.LeftControl) || Input.IsPhysicallyHeld(Key.RightControl);

    internal void ReadKeyboard()
    {
        foreach (var character in Input.Characters)
        {
            // Control characters are no text; keys such as Backspace and Enter are handled in
            // Strike.
            if (!char.IsControl(character))
                Replace([character]);
        }

        foreach (var key in Input.Keystrokes)
            Strike(key);

        // A player with only the pad has no keys to end the typing with.
        if (Input.WentDown(PadButton.South) || Input.WentDown(PadButton.East))
            UiSystem.Current.KeyboardOwner = null;
    }

    private void Strike(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape or Key.Tab:
                UiSystem.Current.KeyboardOwner = null;
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, selects the neighbouring character for Replace to remove:
                // Backspace at caret 2 puts the anchor at 1. At either end of the text the clamp
                // leaves the selection empty, and nothing is removed.
                if (_anchor == _caret)
                    _anchor = Math.Clamp(_caret + (key == Key.Delete ? 1 : -1), 0, Text.Length);
                Replace([]);
                break;
            case Key.LeftArrow or Key.RightArrow:
                MoveCaret(_caret + (key == Key.RightArrow ? 1 : -1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.End ? Text.Length : 0);
                break;
            case Key.A when IsControlHeld:
                (_anchor, _caret) = (0, Text.Length);
                break;
            case Key.C when IsControlHeld && _anchor != _caret:
                Application.Clipboard = Text[Selection];
                break;
            case Key.V when IsControlHeld:
                Replace(Application.Clipboard.ReplaceLineEndings(" ").Trim());
                break;
        }
    }

    private void MoveCaret(int index)
    {
        _caret = Math.Clamp(index, 0, Text.Length);
        // Shift leaves the anchor behind, so moving from 3 to 2 selects one character; without it
        // the selection collapses.
        _anchor = IsShiftHeld ? _anchor : _caret;
        _lastEdit = Time.UnscaledElapsed;
    }

    /// <summary>Puts a text in place of the selection, unless the filter refuses the result.</summary>
    private void Replace(ReadOnlySpan<char> typed)
    {
        var edited = string.Concat(Text.AsSpan(..Selection.Start), typed, Text.AsSpan(Selection.End..));
        // Deleting skips the filter, so a text can be cleared even if the filter refuses what is
        // left.
        if (!typed.IsEmpty && !Allows(edited))
            return;

        // The caret lands behind the new text: one character typed over 2 to 5 puts it at 3.
        _anchor = _caret = Selection.Start.Value + typed.Length;
        _lastEdit = Time.UnscaledElapsed;
        Text = edited;
    }
}
