namespace QuenliRoads.Harness;

public sealed partial class TestHost
{
    private Vector2 _mouse;

    /// <summary>The active UI object of that name, or at the end of a path of names such as "Options/Back".</summary>
    public UiRect Ui(string path)
    {
        var names = path.Split('/');
        var match = Find.All<UiRect>().ToList().FindLast(rect => EndsWith(rect.Transform, names));
        return match ?? throw new InvalidOperationException($"No active UI object is called '{path}'.");
    }

    /// <summary>The texts of all the labels that are showing.</summary>
    public IEnumerable<string> ShownTexts() =>
        Find.Live<Label>().ToList().Where(label => label.Object.GetInParents<Canvas>()?.IsLive == true)
            .Select(label => label.Text);

    /// <summary>The pixel at a place of a UI object, by default its middle. It takes a frame, to be sure of the layout.</summary>
    public Vector2 PointOn(string path, Vector2? place = null)
    {
        Step();
        var area = Ui(path).ScreenArea;
        return area.Min + area.Size * (place ?? Align.Center);
    }

    public void MoveMouse(Vector2 pixel)
    {
        Input.MoveMouse(pixel, pixel - _mouse);
        _mouse = pixel;
        Step();
    }

    /// <summary>Clicks with the real pointer, so whatever covers the object gets the click instead.</summary>
    public void Click(string path, Vector2? place = null) => Click(PointOn(path, place));

    public void Click(Vector2 pixel)
    {
        MoveMouse(pixel);
        Tap(Key.MouseLeft);
    }

    /// <summary>Presses on an object and moves by so many pixels.</summary>
    public void Drag(string path, Vector2 by, bool release = true)
    {
        MoveMouse(PointOn(path));
        Input.Press(Key.MouseLeft);
        Step();
        MoveMouse(_mouse + by);
        if (!release)
            return;

        Input.Release(Key.MouseLeft);
        Step();
    }

    /// <summary>Opens a dropdown and picks the option with that text.</summary>
    public void Choose(string dropdown, string option)
    {
        Click(dropdown);
        Click($"Dropdown List/{option}");
    }

    /// <summary>Replaces the text of a field by typing, and confirms it.</summary>
    public void Enter(string field, string text)
    {
        Click(field);
        Input.Type(text);
        Step();
        Tap(Key.Enter);
    }

    /// <summary>Whether this has the last name, and its ancestors have the others in order; levels may be left out.</summary>
    private static bool EndsWith(Transform transform, string[] names)
    {
        var next = names.Length - 1;
        if (transform.Object.Name != names[next--])
            return false;

        for (var above = transform.Parent; above is not null && next >= 0; above = above.Parent)
            next -= above.Object.Name == names[next] ? 1 : 0;

        return next < 0;
    }
}
