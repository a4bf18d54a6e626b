using SDL;
using static SDL.SDL3;

namespace QuenliRoads.Desktop.Tests;

/// <summary>A gamepad that the system makes up, plugged in for as long as this lives. Open a window first.</summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private readonly SDL_JoystickID _id;
    private readonly SDL_Joystick* _joystick;

    public VirtualPad()
    {
        // The test's window may not have the focus, and the pad would then be heard by nothing.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        _id = SDL_AttachVirtualJoystick(&description);
        _joystick = SDL_OpenJoystick(_id);
        Assert.True(_joystick is not null, SDL_GetError());
    }

    /// <summary>Puts a stick's axis at -1 to 1, with y up.</summary>
    public void Move(SDL_GamepadAxis axis, float value)
    {
        var down = axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY ? -1 : 1;
        SDL_SetJoystickVirtualAxis(_joystick, (int)axis, (short)(value * down * short.MaxValue));
    }

    /// <summary>Pulls a trigger from 0 to 1.</summary>
    public void Pull(SDL_GamepadAxis trigger, float amount) =>
        SDL_SetJoystickVirtualAxis(_joystick, (int)trigger, (short)(amount * short.MaxValue));

    public void Hold(SDL_GamepadButton button, bool down) => SDL_SetJoystickVirtualButton(_joystick, (int)button, down);

    public void Dispose()
    {
        SDL_CloseJoystick(_joystick);
        SDL_DetachVirtualJoystick(_id);
    }
}
