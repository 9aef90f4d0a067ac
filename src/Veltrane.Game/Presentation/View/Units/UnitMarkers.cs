/*
 * Visibility follows the camera: FollowFocus compares the camera's direction with the unit's at
 * intervals, and a change of focus shows or hides the canvas and starts or resets the mark's
 * pulse. Setting the markers always visible bypasses that test.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Units;

/// <summary>A unit's target marks and health, seen only while the camera looks almost straight at the unit.</summary>
public sealed partial class UnitMarkers : WorldCanvas
{
    /// <summary>
    /// The cosine of the widest angle that still counts as focus, about 5.7 degrees.
    /// </summary>
    private const float FocusThreshold = 0.995f;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.5f;

    private Tween? _pulse;
    private float _focusTimer;
    private bool _isFocused;
    private bool _isAlwaysVisible;

    /// <summary>The game time before which the unit cannot come into focus.</summary>
    public float ReadyTime { get; set; }

    public void Restart(float readyTime)
    {
        (_isFocused, _focusTimer, ReadyTime) = (false, 0f, readyTime);
        Alpha = _isAlwaysVisible ? 1f : 0f;
        ResetPulse();
    }

    public void SetTargetActive(bool active)
    {
        Target.Active = active;
        if (active)
            Pulse();
        else
            ResetPulse();
    }

    public void SetAlwaysVisible(bool active)
    {
        _isAlwaysVisible = active;
        Alpha = active ? 1f : 0f;
        if (!active)
            ResetPulse();
    }

    /// <summary>Called every step; looks at the camera once an interval.</summary>
    public void FollowFocus(Node unit, float interval)
    {
        if (World.Current.Graphics.MainCamera is not { } camera)
            return;

        if (_isAlwaysVisible)
        {
            Alpha = 1f;
            return;
        }

        _focusTimer += Time.Delta;
        if (_focusTimer < interval)
            return;

        // Subtracting, rather than setting to 0, carries the excess over: with an interval of 0.2
        // and a timer at 0.23, the next check is due 0.03 sooner.
        _focusTimer -= interval;
        var direction = (unit.Position - camera.Node.Position).Normalized;
        SetFocused(Time.Now >= ReadyTime && Vector3.Dot(direction, camera.Node.Forward) > FocusThreshold);
    }

    private void SetFocused(bool isFocused)
    {
        // Without this, each check would restart the pulse while the unit stays in focus.
        if (_isFocused == isFocused)
            return;

        _isFocused = isFocused;
        Alpha = isFocused ? 1f : 0f;
        if (isFocused)
            Pulse();
        else
            ResetPulse();
    }

    private void Pulse()
    {
        // Two running pulses would both write the scale, so the old one ends first.
        _pulse?.Kill();
        Target.LocalScale = new(PulseScale);
        _pulse = Target.ScaleTo(Vector3.One, PulseSeconds).WithEase(Ease.OutCubic);
    }

    private void ResetPulse()
    {
        _pulse?.Kill();
        // A pulse killed halfway leaves the mark enlarged, so its size is restored by hand.
        Target.LocalScale = Vector3.One;
    }
}
