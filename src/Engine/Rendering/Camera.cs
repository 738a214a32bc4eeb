using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

public enum CameraClearFlags { Skybox, SolidColor, Depth }

/// <summary>
/// A view into the world. The host draws the enabled cameras in <see cref="allCameras"/> order (lowest
/// depth first) into their viewport rectangles; a camera with a small <see cref="rect"/> and higher depth
/// draws a corner mini-map over the main view.
/// </summary>
public sealed partial class Camera : Component
{
    static readonly EnabledSet<Camera> Enabled = new();
    static bool orderDirty;

    float fieldOfViewValue = 60f;
    float orthographicSizeValue = 5f;
    float nearValue = 0.3f;
    float farValue = 1000f;
    float? aspectOverride;
    float depthValue;
    Rect rectValue = new(0f, 0f, 1f, 1f);

    /// <summary>Vertical field of view in degrees, 1..179.</summary>
    public float fieldOfView
    {
        get => fieldOfViewValue;
        set => fieldOfViewValue = MathX.Clamp(value, 1f, 179f);
    }

    public bool orthographic { get; set; }

    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float orthographicSize
    {
        get => orthographicSizeValue;
        set => orthographicSizeValue = value > 1e-4f ? value : 1e-4f;
    }

    public float nearClipPlane
    {
        get => nearValue;
        set => nearValue = value > 1e-4f ? value : 1e-4f;
    }

    public float farClipPlane
    {
        get => farValue;
        set => farValue = value;
    }

    /// <summary>Width over height; follows the viewport's pixel size unless set (<see cref="ResetAspect"/> undoes that).</summary>
    public float aspect
    {
        get => aspectOverride ?? (float)pixelWidth / pixelHeight;
        set => aspectOverride = value > 1e-4f && float.IsFinite(value) ? value : null;
    }

    public void ResetAspect() => aspectOverride = null;

    /// <summary>The viewport as a fraction of the screen, origin bottom-left; (0, 0, 1, 1) is the whole screen.</summary>
    public Rect rect
    {
        get => rectValue;
        set
        {
            var x = MathX.Clamp01(value.x);
            var y = MathX.Clamp01(value.y);
            rectValue = new Rect(x, y, MathX.Clamp(value.width, 1e-4f, 1f - x + 1e-6f), MathX.Clamp(value.height, 1e-4f, 1f - y + 1e-6f));
        }
    }

    /// <summary>The viewport in screen pixels, origin bottom-left.</summary>
    public Rect pixelRect => new(rectValue.x * Screen.width, rectValue.y * Screen.height, rectValue.width * Screen.width, rectValue.height * Screen.height);

    public int pixelWidth => System.Math.Max(1, (int)System.MathF.Round(rectValue.width * Screen.width));

    public int pixelHeight => System.Math.Max(1, (int)System.MathF.Round(rectValue.height * Screen.height));

    /// <summary>Draw order: lower depth draws first, so a higher one draws on top.</summary>
    public float depth
    {
        get => depthValue;
        set { depthValue = value; orderDirty = true; }
    }

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Same as <see cref="backgroundColor"/>: the colour a SolidColor camera clears to.</summary>
    public Color clearColor
    {
        get => backgroundColor;
        set => backgroundColor = value;
    }

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>Bit i set: objects on layer i are drawn by this camera.</summary>
    public int cullingMask { get; set; } = -1;

    public bool Sees(int layer) => layer is >= 0 and < 32 && (cullingMask & (1 << layer)) != 0;

    /// <summary>The camera's world position, forward and up, for a host that builds its own camera from them.</summary>
    public Vector3 position => transform.position;

    public Vector3 forward => transform.forward;

    public Vector3 up => transform.up;

    /// <summary>
    /// The enabled camera whose object is tagged "MainCamera", else the first enabled camera; null when there is none.
    /// </summary>
    public static Camera? main
    {
        get
        {
            var cameras = Enabled.Items;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].CompareTag("MainCamera")) return cameras[i];
            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    /// <summary>The enabled cameras in drawing order: by depth, then by the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras
    {
        get
        {
            if (orderDirty) SortByDepth(Enabled.List);
            return Enabled.Items;
        }
    }

    public static int allCamerasCount => Enabled.Items.Count;

    protected override void OnEnable()
    {
        Enabled.Add(this);
        orderDirty = true;
    }

    protected override void OnDisable() => Enabled.Remove(this);

    // Insertion sort: stable, allocation-free, and the list is a handful of cameras.
    static void SortByDepth(List<Camera> cameras)
    {
        for (var i = 1; i < cameras.Count; i++)
        {
            var item = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].depthValue > item.depthValue)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = item;
        }
        orderDirty = false;
    }
}
