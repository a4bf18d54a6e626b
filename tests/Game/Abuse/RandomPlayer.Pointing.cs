/*
 * Holds the moves that need a place on the screen: clicks, drags, touches, scrolling and typing.
 * Target or PointOn chooses a pixel, PointAt moves the mouse there and remembers it in _mouse, and
 * the move then presses, scrolls or types. Buttons and fingers are sometimes left down on purpose,
 * so that later moves run into them.
 */
namespace QuenliRoads.Game.Tests;

// The mouse and the fingers, aimed at real widgets.
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Mixes plain numbers with ones a parser may refuse: 99999999999 overflows an int, 1e39
    /// exceeds the largest float of about 3.4e38, and others are not numbers.
    /// </summary>
    private static readonly string[] _texts =
        ["0", "-1", "0.5", "7", "99999999999", "-1e38", "1e39", "NaN", "Infinity", "-", "", "1,5", "../a", "ñ😀"];

    private void Click()
    {
        PointAt(Target());
        Wait(_random.Next(2));
        Tap(Key.MouseLeft);
    }

    private void Drag()
    {
        PointAt(Target());
        DragFromHere(OneIn(4) ? Key.MouseRight : Key.MouseLeft, reach: 500);
    }

    private void DragFromHere(Key button, int reach)
    {
        Input.Press(button);
        for (var leg = _random.Next(1, 4); leg > 0; leg--)
        {
            Wait(1);
            PointAt(_mouse + Offset(reach));
        }

        // One time in five the button stays down until a later tap or LetGo releases it.
        if (!OneIn(5))
            Input.Release(button);
    }

    private void Touch()
    {
        var (finger, place) = (_random.Next(Fingers), Target());
        Input.PlaceFinger(finger, place);
        Wait(_random.Next(3));
        if (OneIn(2))
            Input.PlaceFinger(finger, place + Offset(300));
        Wait(_random.Next(3));
        if (!OneIn(4))
            Input.LiftFinger(finger);
    }

    private void Scroll()
    {
        PointAt(Target());
        Input.Scroll(_random.Next(-12, 9));
    }

    /// <summary>Scrolls to a control anywhere in a list, and works it.</summary>
    private void Tweak()
    {
        var controls = Find.Live<Control>().ToList().Where(each => each.Object.GetInParents<ScrollView>() is not null).ToArray();
        if (controls.Length == 0)
            return;

        var control = Pick(controls);
        var list = control.Object.GetInParents<ScrollView>()!.Get<UiRect>()!.ScreenArea;
        PointAt(list.Min + list.Size / 2);
        // The mouse rests at the list's centre, and the sign of the vertical gap to the control
        // sets the scroll direction. The limit of 40 turns ends the search if the control never
        // comes into view, and a frame may destroy it, hence the IsLive tests.
        for (var turn = 0; turn < 40 && control.IsLive && !list.Contains(control.Rect.ScreenArea.Min); turn++)
        {
            Input.Scroll(3 * Math.Sign(control.Rect.ScreenArea.Min.Y - _mouse.Y));
            Wait(1);
        }

        if (!control.IsLive)
            return;

        PointAt(PointOn([control]));
        // A reach of 1 gives offsets of -1 or 0, so anything but a slider gets almost a plain
        // click.
        if (control is TextField)
            TypeHere();
        else
            DragFromHere(Key.MouseLeft, reach: control is Slider ? 500 : 1);
    }

    private void Type()
    {
        PointAt(PointOn(Find.Live<TextField>().ToList()));
        TypeHere();
    }

    private void TypeHere()
    {
        Tap(Key.MouseLeft);
        var text = Pick(_texts);
        Note($"'{text}'");
        Input.Type(text);
        Wait(_random.Next(2));
        if (!OneIn(4))
            Tap(Key.Enter);
    }

    private void Look() => PointAt(_mouse + Offset(OneIn(8) ? 20000 : 400));

    private void PointAt(Vector2 pixel)
    {
        // The movement is the difference from the old position, so _mouse must be updated
        // afterwards.
        Input.MoveMouse(pixel, pixel - _mouse);
        _mouse = pixel;
    }

    /// <summary>
    /// One time in eight the list is empty, which makes PointOn choose any spot in the window.
    /// </summary>
    private Vector2 Target() =>
        PointOn(OneIn(8) ? [] : Find.Live<Component>().ToList().Where(each => each is IPressHandler or IDragHandler));

    // It does not aim for the way out of the program, though a stray click may find it.
    private Vector2 PointOn(IEnumerable<Component> widgets)
    {
        var window = new Vector2(_host.Window.Width, _host.Window.Height);
        // The same two fractions place the point in the window or in the chosen widget: 0.5 and
        // 0.5 mean the centre of either.
        var place = new Vector2(_random.NextSingle(), _random.NextSingle());
        var shown = widgets.Select(widget => widget.Get<UiRect>()).OfType<UiRect>()
            .Where(rect => rect.Name is not ("Exit" or "Quit") && rect.ScreenArea.Min.Y >= 0 && rect.ScreenArea.Min.Y < window.Y)
            .ToArray();
        if (shown.Length == 0)
            return window * place;

        var chosen = Pick(shown);
        Note($"<{chosen.Transform.Parent?.Parent?.Name}/{chosen.Transform.Parent?.Name}/{chosen.Name}>");
        return chosen.ScreenArea.Min + chosen.ScreenArea.Size * place;
    }
}
