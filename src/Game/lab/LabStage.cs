/// <summary>The start-up the look-at scenes share: a camera clearing to one colour, the game manager, a sun.</summary>
public static class LabStage
{
    /// <summary>The main camera, clearing to one colour: the backdrop of a page looked at by itself.</summary>
    public static Camera FlatCamera(string background)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.tag = "MainCamera";
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromHex(background);
        return camera;
    }

    /// <summary>A flat camera, the game manager the pages talk to, and a canvas to put them on.</summary>
    public static Transform Pages(string background)
    {
        FlatCamera(background);
        new GameObject("GameManager").AddComponent<GameManager>();
        return UiFactory.Canvas("Canvas").transform;
    }

    /// <summary>The sun of a world scene; with a fog end beyond zero, fog from start to end.</summary>
    public static Light Sun(float pitch, float yaw, float fogStart = 0f, float fogEnd = 0f)
    {
        if (fogEnd > 0f)
        {
            RenderSettings.fog = true;
            RenderSettings.fogStartDistance = fogStart;
            RenderSettings.fogEndDistance = fogEnd;
        }
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Rotation.Euler(pitch, yaw, 0f);
        return sun;
    }
}
