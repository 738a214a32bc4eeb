namespace Skyguard.Engine;

/// <summary>Scene-wide lighting, fog and sky, read by the host each frame; a scene's builder sets them.</summary>
public static class RenderSettings
{
    static Light? sunValue;

    public static Color ambientLight { get; set; }
    public static bool fog { get; set; }
    public static Color fogColor { get; set; }
    public static float fogStartDistance { get; set; }
    public static float fogEndDistance { get; set; }
    public static Color skyColorTop { get; set; }
    public static Color skyColorHorizon { get; set; }

    static RenderSettings() => Reset();

    /// <summary>The light that plays the sun: the one set here, else the first enabled directional light.</summary>
    public static Light? sun
    {
        get
        {
            if (EngineObject.Alive(sunValue) && sunValue!.isActiveAndEnabled) return sunValue;
            var lights = Light.all;
            for (var i = 0; i < lights.Count; i++)
                if (lights[i].type == LightType.Directional) return lights[i];
            return null;
        }
        set => sunValue = value;
    }

    /// <summary>How much fog covers a point at this distance: 0 before the start, 1 past the end, linear between.</summary>
    public static float FogAmount(float distance)
    {
        if (!fog) return 0f;
        if (fogEndDistance <= fogStartDistance) return distance >= fogEndDistance ? 1f : 0f;
        return MathX.InverseLerp(fogStartDistance, fogEndDistance, distance);
    }

    /// <summary>Back to a clear afternoon sky with no fog.</summary>
    public static void Reset()
    {
        sunValue = null;
        ambientLight = new Color(0.42f, 0.45f, 0.5f);
        fog = false;
        fogColor = new Color(0.72f, 0.78f, 0.84f);
        fogStartDistance = 150f;
        fogEndDistance = 900f;
        skyColorTop = new Color(0.26f, 0.46f, 0.78f);
        skyColorHorizon = new Color(0.74f, 0.82f, 0.9f);
    }
}
