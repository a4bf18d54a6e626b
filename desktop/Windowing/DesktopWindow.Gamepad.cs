/*
 * Opens and closes gamepads as they come and go, and turns their events into the engine's axes and
 * buttons. StartPads brings up SDL's gamepad support, after which Poll hands each event to
 * PollPad. An added pad is opened and kept in _pads until it is removed or StopPads closes what is
 * left. Axis and button events from all open pads go to the feed without the pad's id, so they
 * merge into one.
 */
using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop;

public sealed unsafe partial class DesktopWindow
{
    /// <summary>
    /// The top of a signed 16-bit axis. The bottom is -32768, so a stick pushed fully that way
    /// gives a value a hair beyond 1 in size.
    /// </summary>
    private const float AxisRange = 32767;

    // Every pad that is plugged in plays the one pad that the engine knows.
    private readonly Dictionary<SDL_JoystickID, nint> _pads = [];

    /// <summary>Pads that are plugged in already are announced as though they had just been.</summary>
    private static void StartPads()
    {
        // Failure is only logged: no pads are announced then, and the window works on with
        // keyboard and mouse.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"The gamepad cannot be read: {SDL_GetError()}");
    }

    /// <summary>
    /// Dispose calls this before SDL_Quit, so the handles are closed while the library is still
    /// running.
    /// </summary>
    private void StopPads()
    {
        foreach (var pad in _pads.Values)
            SDL_CloseGamepad((SDL_Gamepad*)pad);
        _pads.Clear();
    }

    /// <summary>Whether the event was the pad's.</summary>
    private bool PollPad(InputFeed feed, in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                TakePad(next.gdevice.which);
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                DropPad(feed, next.gdevice.which);
                return true;
            // The pattern holds only for an axis the engine has a name for. Others fall to the
            // default, return false, and match no case in Poll either.
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when PadAxisOf((SDL_GamepadAxis)next.gaxis.axis) is { } axis:
                feed.MovePad(axis, ToPadValue(axis, next.gaxis.value));
                return true;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when PadButtonOf((SDL_GamepadButton)next.gbutton.button) is { } button:
                if (next.gbutton.down)
                    feed.PressPad(button);
                else
                    feed.ReleasePad(button);
                return true;
            default:
                return false;
        }
    }

    private void TakePad(SDL_JoystickID id)
    {
        // SDL counts how often a pad is opened, and DropPad closes it once, so a second
        // announcement of the same id must not open it again.
        if (_pads.ContainsKey(id))
            return;

        var pad = SDL_OpenGamepad(id);
        if (pad is null)
        {
            Log.Warning($"A gamepad was plugged in but cannot be opened: {SDL_GetError()}");
            return;
        }

        // The pointer is kept as nint because C# does not allow pointer types as type arguments.
        _pads[id] = (nint)pad;
        Log.Info($"Gamepad connected: {SDL_GetGamepadName(pad) ?? "unnamed"}");
    }

    private void DropPad(InputFeed feed, SDL_JoystickID id)
    {
        // A pad that could not be opened was never stored, so its removal closes nothing and
        // leaves the feed alone.
        if (!_pads.Remove(id, out var pad))
            return;

        SDL_CloseGamepad((SDL_Gamepad*)pad);
        feed.LosePad();
        Log.Info("Gamepad disconnected");
    }

    // The system counts a stick's y downward, and its triggers from 0 to the top of the range.
    private static float ToPadValue(PadAxis axis, short value) => axis switch
    {
        PadAxis.LeftY or PadAxis.RightY => -value / AxisRange,
        _ => value / AxisRange,
    };

    /// <summary>
    /// Null means that the engine has no such axis, which makes PollPad pass the event over.
    /// </summary>
    private static PadAxis? PadAxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };

    /// <summary>
    /// South, east, west and north go by where a button sits, not by the letter or shape printed on
    /// it.
    /// </summary>
    private static PadButton? PadButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
