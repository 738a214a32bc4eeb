using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Draws a mesh at its object's transform. The host walks <see cref="all"/> each frame and draws
/// <see cref="mesh"/> with every material in <see cref="materials"/>, in order (the extra ones as
/// overlays on the whole mesh, such as a hit flash).
/// </summary>
public sealed class MeshRenderer : Component
{
    static readonly EnabledSet<MeshRenderer> Enabled = new();
    static readonly Material DefaultMaterial = new("Default");

    Material[] materialsValue = { DefaultMaterial };
    bool ownsFirst;

    /// <summary>The enabled renderers on active objects; walk it with an index loop.</summary>
    public static IReadOnlyList<MeshRenderer> all => Enabled.Items;

    public Mesh? mesh { get; set; }

    /// <summary>The same mesh, under the name familiar from mesh filters.</summary>
    public Mesh? sharedMesh
    {
        get => mesh;
        set => mesh = value;
    }

    /// <summary>
    /// This renderer's own first material: a shared one is copied on first read, so tinting one object
    /// does not tint every object that shares it. Assigning makes the given material this renderer's own.
    /// </summary>
    public Material material
    {
        get
        {
            if (!ownsFirst)
            {
                materialsValue[0] = new Material(materialsValue[0]);
                ownsFirst = true;
            }
            return materialsValue[0];
        }
        set
        {
            SetFirst(value);
            ownsFirst = value is not null;
        }
    }

    /// <summary>The first material as is, shared with whoever else uses it; the host reads this.</summary>
    public Material sharedMaterial
    {
        get => materialsValue[0];
        set
        {
            SetFirst(value);
            ownsFirst = false;
        }
    }

    /// <summary>All materials, shared, never empty: assigning null or an empty array leaves the default material.</summary>
    public Material[] materials
    {
        get => materialsValue;
        set
        {
            if (value is null || value.Length == 0) { materialsValue = new[] { DefaultMaterial }; return; }
            var copy = new Material[value.Length];
            for (var i = 0; i < value.Length; i++) copy[i] = value[i] ?? DefaultMaterial;
            materialsValue = copy;
            ownsFirst = false;
        }
    }

    void SetFirst(Material? value)
    {
        if (materialsValue.Length == 1) materialsValue[0] = value ?? DefaultMaterial;
        else materialsValue = new[] { value ?? DefaultMaterial };
    }

    /// <summary>Kept for the game's settings; the host draws no shadows.</summary>
    public bool castShadows { get; set; } = true;

    public bool receiveShadows { get; set; } = true;

    /// <summary>The mesh's bounds in world space (empty at the object's position when there is no mesh).</summary>
    public Bounds bounds
    {
        get
        {
            if (mesh is null) return new Bounds(transform.position, Vector3.Zero);
            return mesh.bounds.Transformed(transform.localToWorldMatrix);
        }
    }

    public Matrix4x4 localToWorldMatrix => transform.localToWorldMatrix;

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);

    public override string ToString() => name + " (" + (mesh?.name ?? "no mesh") + ", " + sharedMaterial.name + ")";
}
