using Veltrane.Engine.Meshes;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Indicators;

/// <summary>A ring on the ground ahead of a moving enemy, with a word on what to do.</summary>
public sealed class TutorialLeadMarkerView : Component
{
    private const int Segments = 24;
    private const float InnerRadius = 0.76f;
    private const float OutlineRadius = 1.3f;
    private const float HaloRadius = 2.1f;
    private const float BaseScale = 0.9f;
    private const float SmoothTime = 0.08f;
    private const float HintHeight = 2.2f;

    // Ring and hint grow from this distance on, so that they shrink on screen only beyond the farthest growth.
    private const float GrowthStart = 55f;
    private const float FarthestGrowth = 1.8f;

    // The hint lies in the world like the ring: a unit of it measures what it did on screen, through the unzoomed
    // lens, where the growth starts.
    private static readonly float HintMetresPerUnit = 2f * GrowthStart * MathF.Tan(30f * Scalar.DegToRad) / 1080f;

    private static readonly Color LeadColor = Color.White.WithAlpha(0.65f);

    // The white ring alone is lost on sand and snow.
    private static readonly Color Halo = Color.Hex(0xFF3B1F);
    private static readonly Mesh RingMesh = Mesh.Build(m =>
    {
        for (var i = 0; i < Segments; i++)
        {
            m.Quad(Color.White, Rim(i), Rim(i) * InnerRadius, Rim(i + 1) * InnerRadius, Rim(i + 1));
            m.Quad(Theme.Ink, Rim(i) * OutlineRadius, Rim(i), Rim(i + 1), Rim(i + 1) * OutlineRadius);
            m.Quad(Halo, Rim(i) * HaloRadius, Rim(i) * OutlineRadius, Rim(i + 1) * OutlineRadius, Rim(i + 1) * HaloRadius);
        }
    });

    private readonly MeshRenderer _ring = new(RingMesh) { Material = Material.Transparent, CastsShadow = false };
    private readonly WorldCanvas _hintCanvas = new(HintMetresPerUnit) { Name = "Aim Here Hint" };
    private readonly Node _camera;
    private Vector3 _target;
    private Vector3 _velocity;
    private bool _hasPosition;
    private bool _isAligned;

    public TutorialLeadMarkerView(Node camera)
    {
        _camera = camera;
        AttachTo(new Node(nameof(TutorialLeadMarkerView))
        {
            new Node("Lead Marker Ring") { _ring },
            _hintCanvas.With(Hint.At(Anchor.Center, Anchor.Bottom, 0f, 56f)),
        });
        SetVisible(false, false);
    }

    public Caption Hint { get; } = Theme.Label("AIM AHEAD", 28f).Tinted(Color.White).Outlined();

    /// <summary>Null while the ring is hidden.</summary>
    public Vector3? RingPosition => _ring.Enabled ? _ring.Node.Position : null;

    public void UpdateMarker(Vector3 leadPosition)
    {
        _target = leadPosition;
        if (!_hasPosition)
            _ring.Node.Position = leadPosition;
        _hasPosition = _ring.Enabled = true;
    }

    public void SetLeadAligned(bool aligned, bool fireOnly)
    {
        _isAligned = aligned;
        _ring.Tint = aligned ? Color.White : LeadColor;
        var source = aligned || fireOnly ? "FIRE!" : "AIM AHEAD";
        if (Hint.Source != source)
            Hint.Source = source;
    }

    public void SetVisible(bool visible, bool showHint)
    {
        (_ring.Enabled, _hintCanvas.Enabled) = (visible, visible && showHint);
        if (!visible)
            (_hasPosition, _velocity) = (false, Vector3.Zero);
    }

    protected override void LateUpdate()
    {
        if (!_ring.Enabled)
            return;

        _hintCanvas.Alpha = Time.Scale > 0f ? 1f : 0f;
        var ring = _ring.Node;
        ring.Position = Vector3.SmoothDamp(ring.Position, _target, ref _velocity, SmoothTime, Time.Delta);
        _hintCanvas.Position = ring.Position + Vector3.Up * HintHeight;

        var distanceFactor = Math.Clamp(Vector3.Distance(_camera.Position, ring.Position) / GrowthStart, 1f, FarthestGrowth);
        var pulse = _isAligned ? 0.82f : 1f + 0.08f * MathF.Sin(3f * Time.Now);
        ring.LocalScale = new(BaseScale * distanceFactor * pulse);
        // About its foot, so the gap over the target stays as it is.
        Hint.LocalScale = new(distanceFactor);
    }

    private static Vector3 Rim(int segment) =>
        new(float.CosPi(2f * segment / Segments), 0f, float.SinPi(2f * segment / Segments));
}
