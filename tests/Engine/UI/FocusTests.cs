/*
 * Checks that a whole menu can be worked without a mouse, and which keys the world still gets to
 * see meanwhile. Tests build a screen, step two frames before any input, then send keys or pad
 * buttons and compare the recorded clicks in order. The game's view of Escape is sampled by a
 * component whose update runs a callback.
 */
namespace QuenliRoads.Engine.Tests;

public sealed class FocusTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_arrows_move_the_focus_by_place_and_round_a_column_and_Enter_presses_what_has_it()
    {
        var screen = Widgets.Canvas("Canvas").Veil("Screen");
        var column = screen.Column("Column").Pinned(Align.Left, 40);
        foreach (var name in (string[])["Play", "Options", "Exit"])
            column.TextButton(name, () => _clicks.Add(name));
        screen.TextButton("Beside", () => _clicks.Add("Beside")).Pinned(Align.Right, -40);
        _host.Step(2);

        // Play has the focus from the start. Down and Enter press Options; two steps up pass Play
        // and come round to Exit; right leaves the column for Beside.
        foreach (var key in (Key[])[Key.Enter, Key.DownArrow, Key.Enter, Key.UpArrow, Key.UpArrow, Key.Enter, Key.RightArrow, Key.Enter])
            _host.Tap(key);

        Assert.Equal(["Play", "Options", "Exit", "Beside"], _clicks);
    }

    [Fact]
    public void Sideways_sets_a_focused_slider_and_a_dropdowns_list_takes_the_focus_until_Escape_closes_it()
    {
        var screen = Widgets.Canvas("Canvas").Veil("Screen").Column("Column").Pinned(Align.Center);
        var slider = screen.Slider("Volume", value: 0.5f);
        var dropdown = screen.Dropdown("Quality", "Low", "Medium", "High");
        var escapes = 0;
        screen.Object.Add(new Watch(() => escapes += Input.WentDown(Key.Escape) ? 1 : 0));
        _host.Step(2);

        // Each press takes 0.05 off, so two bring 0.5 to 0.4.
        _host.Tap(Key.LeftArrow);
        _host.Tap(Key.LeftArrow);
        Assert.Equal(0.4f, slider.Value, 0.001f);

        // Down reaches the dropdown and Enter opens its list at Low; two more steps down and Enter
        // choose High, index 2.
        foreach (var key in (Key[])[Key.DownArrow, Key.Enter, Key.DownArrow, Key.DownArrow, Key.Enter])
            _host.Tap(key);
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));

        _host.Tap(Key.Enter);
        // With the list open, Escape closes it and is hidden from the game, so the count stays 0
        // until the next Escape.
        _host.Tap(Key.Escape);
        Assert.Equal((false, 0), (dropdown.IsOpen, escapes));

        _host.Tap(Key.Escape);
        Assert.Equal(1, escapes);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_screen_over_the_world_keeps_the_arrows_from_it_unless_it_shares_them(bool sharesKeys, float ahead)
    {
        var canvas = Widgets.Canvas("Canvas");
        canvas.Object.Add(new FocusScope { SharesKeys = sharesKeys });
        canvas.TextButton("First", () => _clicks.Add("First")).Pinned(Align.Top);
        canvas.TextButton("Second", () => _clicks.Add("Second")).Pinned(Align.Bottom);
        _host.Step(2);

        _host.Input.Press(Key.DownArrow);
        _host.Step(2);
        // Sharing lets the held arrow through as -1 and leaves the focus alone; otherwise the
        // world reads 0 and the focus moves to Second.
        Assert.Equal(-ahead, Input.MovementKeys.Y);
        _host.Input.Release(Key.DownArrow);

        // Beside the world the focus shows at the first Tab, and Enter presses only once it shows.
        foreach (var key in (Key[])[Key.Enter, Key.Tab, Key.Enter])
            _host.Tap(key);
        // Without sharing, Enter presses Second, then Tab goes round to First. With sharing, the
        // first Enter does nothing because no focus shows yet.
        Assert.Equal(sharesKeys ? ["First"] : ["Second", "First"], _clicks);
    }

    [Fact]
    public void The_pad_moves_the_focus_presses_with_south_and_goes_back_with_east()
    {
        var screen = Widgets.Canvas("Canvas").Veil("Screen").Column("Column").Pinned(Align.Center);
        screen.TextButton("Resume", () => _clicks.Add("Resume"));
        screen.TextButton("Exit", () => _clicks.Add("Exit"));
        var toggle = screen.Toggle("Sound");
        var escapes = 0;
        screen.Object.Add(new Watch(() => escapes += Input.WentDown(Key.Escape) ? 1 : 0));
        _host.Step(2);

        // One frame of the stick pushed down moves from Resume to Exit. It is centred before the
        // next frame so that the focus does not go on moving.
        _host.Input.MovePad(PadAxis.LeftY, -1);
        _host.Step();
        _host.Input.MovePad(PadAxis.LeftY, 0);
        TapPad(PadButton.South);
        TapPad(PadButton.Down);
        TapPad(PadButton.South);
        // East arrives in the game as Escape, which the watcher counts once.
        TapPad(PadButton.East);

        Assert.Equal(["Exit"], _clicks);
        Assert.Equal((true, 1), (toggle.IsOn, escapes));
    }

    /// <summary>
    /// Press and release get a frame each, so that both states are seen and the next tap starts
    /// from a released button.
    /// </summary>
    private void TapPad(PadButton button)
    {
        _host.Input.PressPad(button);
        _host.Step();
        _host.Input.ReleasePad(button);
        _host.Step();
    }

    /// <summary>
    /// Reads input during the update, as game code does, so it misses keys that the interface has
    /// kept for itself.
    /// </summary>
    private sealed class Watch(Action update) : Component
    {
        protected override void OnUpdate() => update();
    }
}
