using System.Numerics;
using FrescoAR.App.Scene;
using FrescoAR.Engine.Input;
using FrescoAR.Engine.Maths;
using FrescoAR.Engine.Scene;

namespace FrescoAR.Desktop.Input;

/// <summary>
/// Moves the phone: W/S walk forward and back and A/D strafe on the horizontal plane, Q/E go down and up, and
/// mouse movement with the right button held looks around (turn about the vertical, tilt up and down). Walking and
/// climbing stop <see cref="Margin"/> inside the room's walls, floor and ceiling.
/// </summary>
public sealed class CameraController
{
    public const float MaxPitch = 89f;

    /// <summary>Metres the phone keeps from the room's walls, floor and ceiling. The camera's near plane is 0.05 m
    /// ahead, and its corners reach about 0.06 m in the portrait window and 0.13 m in one four times as wide as
    /// tall; a margin above that keeps every wall from being clipped open.</summary>
    public const float Margin = 0.15f;

    private static readonly Vector3 Low = Room.InsideMin + new Vector3(Margin);
    private static readonly Vector3 High = Room.InsideMax - new Vector3(Margin);

    /// <summary>Metres per second along the floor.</summary>
    public float WalkSpeed { get; set; } = 1.5f;

    /// <summary>Metres per second up and down.</summary>
    public float ClimbSpeed { get; set; } = 1f;

    /// <summary>Degrees of turn per window pixel of mouse movement.</summary>
    public float LookSensitivity { get; set; } = 0.25f;

    public void Update(Transform camera, HostInputState input, float deltaTime)
    {
        var forward = camera.forward;
        var flat = MathRules.Normalize(new Vector3(forward.X, 0f, forward.Z));
        if (flat == Vector3.Zero) flat = MathRules.Normalize(new Vector3(camera.up.X, 0f, camera.up.Z));
        var right = new Vector3(flat.Z, 0f, -flat.X);

        float ahead = Axis(input, Key.W, Key.S);
        float side = Axis(input, Key.D, Key.A);
        float rise = Axis(input, Key.E, Key.Q);
        var move = (flat * ahead + right * side) * WalkSpeed + Vector3.UnitY * (rise * ClimbSpeed);
        if (move != Vector3.Zero) camera.position = Confine(camera.position, camera.position + move * deltaTime);

        if (input.LookDelta != Vector2.Zero)
        {
            float yaw = MathF.Atan2(forward.X, forward.Z) * MathRules.Rad2Deg;
            float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * MathRules.Rad2Deg;
            yaw += input.LookDelta.X * LookSensitivity;
            pitch = Math.Clamp(pitch + input.LookDelta.Y * LookSensitivity, -MaxPitch, MaxPitch);
            camera.rotation = Rotations.Euler(pitch, yaw, 0f);
        }
    }

    // Each axis stops at the room's bounds, so sliding along a wall keeps the other components. A phone a script put
    // outside is not pulled back: on that axis the keys may bring it nearer the room but never take it further out.
    private static Vector3 Confine(Vector3 from, Vector3 to) =>
        Vector3.Clamp(to, Vector3.Min(Low, from), Vector3.Max(High, from));

    private static float Axis(HostInputState input, Key positive, Key negative) =>
        (input.IsDown(positive) ? 1f : 0f) - (input.IsDown(negative) ? 1f : 0f);
}
