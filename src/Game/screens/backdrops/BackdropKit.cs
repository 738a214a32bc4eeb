/// <summary>
/// What the menu backdrops are built from: the sky and sun they are lit by, and boxes and pieces
/// each with a material of its own colour.
/// </summary>
public static class BackdropKit
{
    static readonly Mesh Block = Primitives.Cube(1f);

    /// <summary>Resets the lighting to the given sky and sun and answers the hall's root.</summary>
    public static Transform Hall(string name, Color ambient, Color skyTop, Color skyHorizon, Vector3 sunEuler, float sunIntensity)
    {
        RenderSettings.Reset();
        RenderSettings.ambientLight = ambient;
        RenderSettings.skyColorTop = skyTop;
        RenderSettings.skyColorHorizon = skyHorizon;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(sunEuler.X, sunEuler.Y, sunEuler.Z);
        sun.intensity = sunIntensity;
        return new GameObject(name).transform;
    }

    public static GameObject Box(string name, Transform parent, Vector3 at, Vector3 size, Color color, Vector3 euler = default)
    {
        var go = Piece(name, parent, Block, color);
        go.transform.localPosition = at;
        go.transform.localScale = size;
        go.transform.localEulerAngles = euler;
        return go;
    }

    public static GameObject Piece(string name, Transform parent, Mesh mesh, Color color, ShaderKind shader = ShaderKind.Lit)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = new Material(name, color, shader);
        return go;
    }
}
