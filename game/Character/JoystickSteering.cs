using Pawvale.Input;

namespace Pawvale.Character;

internal static class JoystickSteering
{
    extension(Joystick joystick)
    {
        /// <summary>Up on the screen is away from the camera.</summary>
        public Vector3 GroundDirection => new(joystick.Horizontal, 0, joystick.Vertical);
    }
}
