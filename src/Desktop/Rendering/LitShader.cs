using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Our one lit shader: a directional light with wrap-around diffuse, ambient from a sky/ground blend,
/// per-vertex colour (terrain paints with it), emission, and linear distance fog towards the sky colour.
/// </summary>
sealed class LitShader
{
    // Lighting and fog are worked out per vertex: the models are flat-faced and the terrain finely cut,
    // so it looks the same as per pixel, and without a GPU the pixels are what costs.
    // The vertex hands on two vectors only: each one is set up per triangle and interpolated per pixel,
    // which on a software renderer costs by the vector.
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform vec2 fogRange;
        uniform float unlit;
        out vec4 shade;
        out vec3 place;
        void main() {
            vec3 worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float wrap = clamp((dot(n, -lightDir) + 0.2) / 1.2, 0.0, 1.0);
            vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + lightColor * wrap;
            float d = distance(viewPos, worldPos);
            float fog = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            // The vertex colour already lit (or left as it is when unlit), and where on the ground it is with its fog.
            shade = vec4(vertexColor.rgb * mix(light, vec3(1.0), unlit), vertexColor.a);
            place = vec3(worldPos.xz, fog);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string Fragment = """
        #version 330
        in vec4 shade;
        in vec3 place;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 fogColor;
        uniform vec2 detail;
        out vec4 finalColor;
        // A hash of multiplies and fract only: a sine costs a software renderer a long polynomial per call.
        float hash(vec2 p) {
            vec3 q = fract(p.xyx * 0.1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
        float noise(vec2 p) {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), f.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }
        void main() {
            vec3 base = colDiffuse.rgb;
            float fog = place.z;
            // Ground grain finer than the terrain's vertices, fading out with the fog so it does not shimmer far off.
            if (detail.x > 0.0) {
                vec2 p = place.xy * detail.y;
                float n = noise(p) * 0.65 + noise(p * 2.9 + 17.0) * 0.35;
                base *= 1.0 + detail.x * (n * 2.0 - 1.0) * (1.0 - fog);
            }
            vec3 color = base * shade.rgb + emission;
            finalColor = vec4(mix(color, fogColor, fog), colDiffuse.a * shade.a);
        }
        """;

    readonly int lightDir, lightColor, ambientSky, ambientGround, emission, viewPos, fogColor, fogRange, unlit, detail;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        emission = Raylib.GetShaderLocation(Shader, "emission");
        viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        unlit = Raylib.GetShaderLocation(Shader, "unlit");
        detail = Raylib.GetShaderLocation(Shader, "detail");
    }

    public Shader Shader { get; }

    public bool IsValid => Raylib.IsShaderValid(Shader);

    public void SetScene(Vector3 lightDirection, Vector3 light, Vector3 sky, Vector3 ground, Vector3 eye, Vector3 fog, Vector2 fogStartEnd)
    {
        Raylib.SetShaderValue(Shader, lightDir, Vector3.Normalize(lightDirection), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientSky, sky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientGround, ground, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
    }

    Vector3 lastEmission = new(float.NaN);
    float lastUnlit = float.NaN;
    Vector2 lastDetail = new(float.NaN);

    /// <summary>Per-surface values; sent to the GPU only when they change, since most surfaces share them.</summary>
    /// <param name="grain">The ground's fine grain: how strong (0 for none) and how many per metre.</param>
    public void SetSurface(Vector3 emissive, bool isUnlit, Vector2 grain = default)
    {
        if (grain != lastDetail)
        {
            lastDetail = grain;
            Raylib.SetShaderValue(Shader, detail, grain, ShaderUniformDataType.Vec2);
        }
        if (emissive != lastEmission)
        {
            lastEmission = emissive;
            Raylib.SetShaderValue(Shader, emission, emissive, ShaderUniformDataType.Vec3);
        }
        var u = isUnlit ? 1f : 0f;
        if (u != lastUnlit)
        {
            lastUnlit = u;
            Raylib.SetShaderValue(Shader, unlit, u, ShaderUniformDataType.Float);
        }
    }

    public void Unload() => Raylib.UnloadShader(Shader);
}
