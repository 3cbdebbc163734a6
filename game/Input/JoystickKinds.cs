/*
 * Variants of the stick that differ in where the background rests and when it is visible. They
 * move the background before calling the base press, so that the drag inside it measures from the
 * new centre. TrailingJoystick adds the trailing in HandleInput, for DynamicJoystick and for
 * VariableJoystick in its dynamic mode. Positions to return to are recorded in OnStarted, before
 * any mode or release uses them.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Input;

public enum JoystickType { Fixed, Floating, Dynamic }

public sealed class FixedJoystick : Joystick;

/// <summary>Appears under the finger, and vanishes with it.</summary>
public sealed class FloatingJoystick : Joystick
{
    public override void OnPointerDown(Pointer pointer)
    {
        MoveBackgroundTo(pointer);
        Background.SceneObject.Active = true;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        Background.SceneObject.Active = false;
        base.OnPointerUp(pointer);
    }
}

/// <summary>A stick whose background can trail after a finger that pulls too far.</summary>
public abstract class TrailingJoystick : Joystick
{
    /// <summary>In radii of the background.</summary>
    public float MoveThreshold { get; set => field = MathF.Abs(value); } = 1;

    protected virtual bool Trails => true;

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // Moves by the excess alone: at a threshold of 1 and a radius of 100, a pull of 1.5 shifts
        // the background by 50 and leaves the finger one radius away. The base call still gets the
        // old magnitude, so Input is cut to length 1.
        if (Trails && magnitude > MoveThreshold)
            Background.AnchoredPosition += normalised * (magnitude - MoveThreshold) * radius;
        base.HandleInput(magnitude, normalised, radius);
    }
}

/// <summary>Jumps to the finger, trails after it, and goes home when it lifts.</summary>
public sealed class DynamicJoystick : TrailingJoystick
{
    private Vector2 startPos;

    /// <summary>By colour alone: the stick still works while it is invisible.</summary>
    public void ToggleVisual(bool toggle)
    {
        Color color = toggle ? Color.White : Color.Clear;
        Background.SceneObject.Get<Graphic>()?.Color = color;
        Handle.SceneObject.Get<Graphic>()?.Color = color;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        MoveBackgroundTo(pointer);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        // Both the press and the trailing may have moved the background, so it is put back here.
        Background.AnchoredPosition = startPos;
    }

    protected override void OnStarted()
    {
        startPos = Background.AnchoredPosition;
        base.OnStarted();
    }
}

/// <summary>Fixed, floating or dynamic, as it is told.</summary>
public sealed class VariableJoystick : TrailingJoystick
{
    private Vector2 fixedPosition;

    public JoystickType JoystickType { get; set; }

    protected override bool Trails => JoystickType == JoystickType.Dynamic;

    private bool IsFixed => JoystickType == JoystickType.Fixed;

    /// <summary>
    /// Outside the fixed mode the background stays hidden until a press, which also places it, so
    /// no position is set for those modes.
    /// </summary>
    public void SetMode(JoystickType joystickType)
    {
        JoystickType = joystickType;
        Background.SceneObject.Active = IsFixed;
        if (IsFixed)
            Background.AnchoredPosition = fixedPosition;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (!IsFixed)
            MoveBackgroundTo(pointer);
        Background.SceneObject.Active = true;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        // The floating and dynamic modes hide the background where it was released; the next press
        // moves it before showing it.
        Background.SceneObject.Active = IsFixed;
        base.OnPointerUp(pointer);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // Recorded after the base has set the pivot and before SetMode, which in the fixed mode
        // writes this value back to the background.
        fixedPosition = Background.AnchoredPosition;
        SetMode(JoystickType);
    }
}
