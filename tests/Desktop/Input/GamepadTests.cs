using QuenliRoads.Kits;
using QuenliRoads.World;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace QuenliRoads.Desktop.Tests;

/// <summary>The shipped world in a real window, worked by a gamepad that the system makes up.</summary>
public sealed class GamepadTests : IDisposable
{
    private readonly GlTestHost _gl = new("World", setup => setup with { QualityOverride = 0 }, width: 320, height: 180);

    public GamepadTests() => Host.RunUntil(() => Find.First<QuenliLoadingScreen>()?.m_canvas?.Enabled == false, 600);

    private TestHost Host => _gl.Host;

    public void Dispose() => _gl.Dispose();

    [Fact]
    public void The_sticks_and_triggers_drive_the_truck_and_turn_the_view_and_a_pad_comes_and_goes_without_a_fault()
    {
        var car = Find.First<CarController>()!;
        var heading = car.Transform.Euler.Y;
        var pad = PlugIn();
        pad.Pull(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
        pad.Move(SDL_GAMEPAD_AXIS_LEFTX, 1);
        Host.RunUntil(() => car.Speed > 4 && Maths.AngleBetween(heading, car.Transform.Euler.Y) > 15);

        // Unplugged with the throttle down, it lets go of the truck, which the brake's trigger on a new pad stops.
        pad.Dispose();
        Host.RunUntil(() => Host.Log.Infos.Contains("Gamepad disconnected"));
        Assert.Equal((0, 0), (Input.RightTrigger, Input.LeftStick.X));

        pad = PlugIn();
        pad.Pull(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 1);
        Host.RunUntil(() => MathF.Abs(car.Speed) < 0.5f);

        // The right stick swings the view round the truck.
        var view = Camera.Main!.Transform;
        pad.Move(SDL_GAMEPAD_AXIS_RIGHTX, 1);
        Host.RunUntil(() => MathF.Abs(Maths.AngleBetween(car.Transform.Euler.Y, view.Euler.Y)) > 30);
        pad.Dispose();
    }

    [Fact]
    public void The_photo_modes_panels_are_worked_by_the_pad_alone()
    {
        Host.Tap(Key.F11);
        var mode = PhotoMode.Instance!;
        var scope = mode.Object.GetInTree<FocusScope>()!;
        using var pad = PlugIn();

        // The first press shows where the focus is; the d-pad then goes along the tabs.
        Press(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        var first = scope.Focused;
        Press(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        Assert.NotSame(first, scope.Focused);
        PressUntil(pad, SDL_GAMEPAD_BUTTON_DPAD_LEFT, () => scope.Focused?.Object.Name == "Camera");
        PressUntil(pad, SDL_GAMEPAD_BUTTON_DPAD_RIGHT, () => scope.Focused?.Object.Name == "Light");
        Press(pad, SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.Equal("Lighting and Weather", mode.m_selectedPanelText!.Text);

        // Down into the panel, where left and right set a slider, and south opens a list to choose from with the d-pad.
        PressUntil(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN, () => scope.Focused is Slider);
        var slider = (Slider)scope.Focused!;
        var before = slider.Value;
        Press(pad, before < slider.Max ? SDL_GAMEPAD_BUTTON_DPAD_RIGHT : SDL_GAMEPAD_BUTTON_DPAD_LEFT);
        Assert.NotEqual(before, slider.Value);

        PressUntil(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN, () => scope.Focused is Dropdown);
        var dropdown = (Dropdown)scope.Focused!;
        var chosen = dropdown.Value;
        Press(pad, SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.True(dropdown.IsOpen);
        Press(pad, SDL_GAMEPAD_BUTTON_DPAD_DOWN);
        Press(pad, SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.Equal((false, true), (dropdown.IsOpen, dropdown.Value != chosen));
        Assert.Same(dropdown, scope.Focused);

        // The sticks fly the photo mode's camera meanwhile.
        var camera = Camera.Main!.Transform;
        var place = camera.Position;
        pad.Move(SDL_GAMEPAD_AXIS_LEFTY, 1);
        Host.RunUntil(() => Vector3.Distance(place, camera.Position) > 2);
        pad.Move(SDL_GAMEPAD_AXIS_LEFTY, 0);
    }

    private VirtualPad PlugIn()
    {
        var connected = Host.Log.Infos.Count(line => line.StartsWith("Gamepad connected"));
        var pad = new VirtualPad();
        Host.RunUntil(() => Host.Log.Infos.Count(line => line.StartsWith("Gamepad connected")) > connected);
        return pad;
    }

    private void Press(VirtualPad pad, SDL_GamepadButton button)
    {
        pad.Hold(button, true);
        Host.Step();
        pad.Hold(button, false);
        Host.Step();
    }

    private void PressUntil(
        VirtualPad pad,
        SDL_GamepadButton button,
        Func<bool> reached,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(reached))] string description = "")
    {
        for (var presses = 0; !reached(); presses++)
        {
            Assert.True(presses < 40, $"The focus never reached what {description} asks for.");
            Press(pad, button);
        }
    }
}
