using Veltrane.Engine.Meshes;

namespace Veltrane.Scripts.Content.Scenery.Props;

/// <summary>A kind of thing that stands on a map, its foot at the origin and its front towards +z.</summary>
public sealed class Prop(float width, float height, float length, Action<MeshBuilder, Setting> shape)
{
    private readonly Dictionary<Setting, Mesh> _meshes = [];

    /// <summary>The room it takes up.</summary>
    public Vector3 Size { get; } = new(width, height, length);

    /// <summary>The boxes that stop units and rounds; by default one that fills <see cref="Size"/>.</summary>
    public Bounds[] Solids { get; init; } = [Post(0f, 0f, width, height, length)];

    /// <summary>Whether allied soldiers take their stand behind it.</summary>
    public bool IsCover { get; init; }

    /// <summary>Whether it grows or lies where it likes: on slopes too, but never on paving or fields.</summary>
    public bool IsWild { get; init; }

    /// <summary>How thickly snow lies on its upper faces, in a setting that has any.</summary>
    public float Snow { get; init; } = 0.85f;

    public LightPool? Light { get; init; }
    public Rotor? Rotor { get; init; }

    /// <summary>A box that stands on the ground, for <see cref="Solids"/>.</summary>
    public static Bounds Post(float x, float z, float width, float height, float length) =>
        Bounds.Around(new(x, height / 2f, z), new Vector3(width, height, length) / 2f);

    public Mesh MeshIn(Setting setting) => _meshes.TryGetValue(setting, out var mesh) ? mesh : _meshes[setting] = Build(setting);

    private Mesh Build(Setting setting)
    {
        var whole = Mesh.Build(m =>
        {
            shape(m, setting);
            if (setting.IsSnowy)
                m.Recolor(v =>
                    Vector3.Lerp(v.Color, setting.Ground.Light.Rgb, v is { Normal.Y: > 0.72f, Emission: 0f } ? Snow : 0f));
        });

        // Undersides that rest on the ground are never seen.
        return new([.. whole.Vertices.ToArray().Chunk(3).Where(face => !face.All(IsSole)).SelectMany(face => face)]);
    }

    private static bool IsSole(MeshVertex vertex) => vertex is { Normal.Y: < -0.99f, Position.Y: <= 0.01f };
}
