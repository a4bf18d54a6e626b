/*
 * Drives the game with random input, one weighted move after another, drawing its choices from the
 * single Random it is given. Play builds the mix of moves for a bout, then picks, notes and runs
 * them until enough frames have passed or the game quits. Frames pass only through Wait, which
 * calls the watcher after each one, so a move that stepped the host itself would escape the
 * checks. Keys may stay held between moves, and LetGo clears them at the end of the bout.
 */
using QuenliRoads.Showcase;

namespace QuenliRoads.Game.Tests;

/// <summary>Does whatever a player can, with no aim and in any order. The same seed plays the same game.</summary>
internal sealed partial class RandomPlayer
{
    private const int Fingers = 5;

    private static readonly Key[] _anyKey = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// Repeats act as weights: W comes up three times in eleven.
    /// </summary>
    private static readonly Key[] _movementKeys =
        [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Space, Key.LeftShift, Key.MouseRight];

    private static readonly Key[][] _shortcuts =
    [
        [Key.Escape], [Key.Escape], [Key.P], [Key.F], [Key.F11], [Key.F11], [Key.F12], [Key.R], [Key.U], [Key.Enter],
        [Key.LeftShift, Key.N], [Key.LeftShift, Key.LeftArrow], [Key.LeftShift, Key.RightArrow],
    ];

    private static readonly (int, int)[] _windowSizes = [(1280, 720), (960, 540), (3840, 2160), (600, 1000), (2000, 90), (1, 1)];
    private static readonly double[] _frameTimes = [1.0 / 240, 1.0 / 60, 0.02, 1.0 / 30, 1.0 / 30, 0.1];

    private readonly TestHost _host;
    private readonly Random _random;
    private readonly Action _watch;
    private readonly Queue<string> _latestMoves = [];
    private Action[] _moves = [];
    private Vector2 _mouse;

    /// <param name="host">Takes the input.</param>
    /// <param name="random">Makes every choice.</param>
    /// <param name="watch">Is called after every frame.</param>
    public RandomPlayer(TestHost host, Random random, Action watch) => (_host, _random, _watch) = (host, random, watch);

    /// <summary>What led up to this frame.</summary>
    public string Trail => string.Join(", ", _latestMoves);

    private InputFeed Input => _host.Input;

    /// <summary>Plays for at least so many frames, unless the game quits, and then lets go of everything.</summary>
    public void Play(int frames)
    {
        // Each bout drops some moves and favours others. An even mix would never stay anywhere long enough to get far.
        (int Weight, Action Move)[] moves =
        [
            (25, Click), (12, Drag), (8, Touch), (6, Scroll), (6, Type), (25, Tweak), (6, Look), (12, HoldKey), (4, Shortcut),
            (2, Mash), (3, Roam), (3, SeekPortal), (2, LetGo), (2, LoseFocus), (2, Resize), (2, Stall), (2, ChangePace),
        ];
        // The factor drops a move one time in four and quadruples it as often: Tweak gets 0, 25,
        // 25 or 100 entries. The extra Click keeps the array from ever being empty, which Pick
        // could not handle.
        _moves = [Click, .. moves.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight * Pick([0, 1, 1, 4])))];
        if (OneIn(2))
            Tap(Key.F11);

        // The frame limit is tested between moves, so a long move can overrun it. A move and its
        // wait may also take no frame at all, which lets several inputs fall into one frame.
        for (var end = Time.Frame + frames; Time.Frame < end && !_host.Host.IsQuitting;)
        {
            var move = Pick(_moves);
            Note(move.Method.Name);
            move();
            Wait(_random.Next(4));
        }

        LetGo();
    }

    private void LetGo()
    {
        // Releases keys whether or not they are down, since moves do not record what they leave
        // held. The mouse buttons are keys too.
        Array.ForEach(_anyKey, Input.Release);
        for (var finger = 0; finger < Fingers; finger++)
            Input.LiftFinger(finger);
    }

    private void HoldKey() => Hold(Pick(_movementKeys), OneIn(2));

    /// <summary>
    /// One time in five two shortcuts are pressed as one chord, for example LeftShift, N and P
    /// together.
    /// </summary>
    private void Shortcut() =>
        Tap(OneIn(40) ? [Key.LeftShift, Key.B] : [.. Pick(_shortcuts), .. OneIn(5) ? Pick(_shortcuts) : []]);

    private void Mash() => Tap(_random.GetItems(_anyKey, 3));

    private void Roam()
    {
        Input.Release(Key.S);
        // W stays held after the move returns, so the walk goes on through whatever comes next.
        Input.Press(Key.W);
        Wait(_random.Next(150));
    }

    // Chance alone hardly ever keeps its eyes on a portal's panel for long enough.
    private void SeekPortal()
    {
        var dials = Find.Live<LoadingBar>().ToList().Where(bar => bar.Object.Scene == Scenes.Active).ToArray();
        if (dials.Length == 0)
            return;

        var dial = Pick(dials).m_LookAtTransform!;
        for (var frame = _random.Next(400); frame > 0; frame--)
        {
            // Walking into a portal can change the scene in the middle of the loop, taking the
            // dial or the visitor with it.
            if (dial.IsDestroyed || Find.First<FirstPersonController>() is null)
                return;

            Hold(Key.W, Vector3.Distance(HubVisitor.Eye.Position, dial.Position) > 2.5f);
            // The pointer stays where it is and only movement is sent, which turns the eyes
            // towards the dial.
            Input.MoveMouse(_mouse, HubVisitor.MouseMovementTo(dial.Position));
            Wait(1);
        }
    }

    private void LoseFocus()
    {
        Input.SetFocus(false);
        Wait(_random.Next(5));
        Input.SetFocus(true);
    }

    /// <summary>
    /// Half the picks use only the first two sizes, so those come up two times in three and the 1
    /// by 1 window one time in twelve.
    /// </summary>
    private void Resize() => (_host.Window.Width, _host.Window.Height) = Pick(OneIn(2) ? _windowSizes : _windowSizes[..2]);

    private void Stall() => _host.Clock.Advance(Pick([0.5, 5, 3600]));

    private void ChangePace() => _host.FrameTime = Pick(_frameTimes);

    private void Tap(params Key[] keys)
    {
        Note(string.Join('+', keys));
        Array.ForEach(keys, Input.Press);
        // With a wait of 0, press and release fall in the same frame. The last Wait gives the game
        // a frame with the keys up.
        Wait(_random.Next(3));
        Array.ForEach(keys, Input.Release);
        Wait(1);
    }

    private void Hold(Key key, bool isHeld)
    {
        if (isHeld)
            Input.Press(key);
        else
            Input.Release(key);
    }

    private void Wait(int frames)
    {
        for (var frame = 0; frame < frames && !_host.Host.IsQuitting; frame++)
        {
            _host.Step();
            _watch();
        }
    }

    private void Note(string move)
    {
        // Keeps the latest 16 notes. A move may add several: its name, its target and its keys or
        // text.
        _latestMoves.Enqueue(move);
        if (_latestMoves.Count > 16)
            _latestMoves.Dequeue();
    }

    /// <summary>
    /// The upper bound is exclusive, so a reach of 500 gives -500 to 499.
    /// </summary>
    private Vector2 Offset(int reach) => new(_random.Next(-reach, reach), _random.Next(-reach, reach));

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
