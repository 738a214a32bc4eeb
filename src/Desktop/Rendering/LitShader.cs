using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Our lit shading: a directional light with wrap-around diffuse, ambient from a sky/ground blend,
/// per-vertex colour (terrain paints with it), emission, and linear distance fog towards the sky colour.
/// Two programs share it: a plain one for everything, and one for ground that carries a fine grain.
/// </summary>
sealed class LitShader
{
    // Lighting and fog are worked out per vertex: the models are flat-faced and the terrain finely cut,
    // so it looks the same as per pixel, and without a GPU the pixels are what costs. Each vector the
    // vertex hands on is set up per triangle and interpolated per pixel, which a software renderer pays for
    // by the vector: the plain program hands on one, its finished colour.
    const string Lighting = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float unlit;
        vec3 worldPos;
        float fog;
        // The vertex colour in the surface's colour, lit (or left as it is when unlit), without emission.
        vec3 lit() {
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            float wrap = clamp((dot(n, -lightDir) + 0.2) / 1.2, 0.0, 1.0);
            vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + lightColor * wrap;
            float d = distance(viewPos, worldPos);
            fog = clamp((d - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            return colDiffuse.rgb * vertexColor.rgb * mix(light, vec3(1.0), unlit);
        }
        """;

    const string PlainVertex = Lighting + """
        out vec4 color;
        void main() {
            vec3 c = lit() + emission;
            color = vec4(mix(c, fogColor, fog), colDiffuse.a * vertexColor.a);
        }
        """;

    const string PlainFragment = """
        #version 330
        in vec4 color;
        out vec4 finalColor;
        void main() { finalColor = color; }
        """;

    // The grain scales the lit colour by 1 + strength * g * (1 - fog) before the fog: with the fog mixed in
    // that is a colour plus g times a second one, both worked out here, g in -1..1 per pixel. The ground
    // position the grain is looked up at rides in their fourth components.
    const string GroundVertex = Lighting + """
        uniform vec2 detail;
        out vec4 fogged;
        out vec4 grained;
        void main() {
            vec3 c = lit();
            float clear = 1.0 - fog;
            fogged = vec4(mix(c + emission, fogColor, fog), worldPos.x);
            grained = vec4(c * (detail.x * clear * clear), worldPos.z);
        }
        """;

    const string GroundFragment = """
        #version 330
        in vec4 fogged;
        in vec4 grained;
        uniform vec4 colDiffuse;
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
            // Ground grain finer than the terrain's vertices; it fades out with the fog so it does not shimmer far off.
            vec2 p = vec2(fogged.w, grained.w) * detail.y;
            float n = noise(p) * 0.65 + noise(p * 2.9 + 17.0) * 0.35;
            finalColor = vec4(fogged.rgb + grained.rgb * (n * 2.0 - 1.0), colDiffuse.a);
        }
        """;

    readonly Program plain = new(PlainVertex, PlainFragment);
    readonly Program ground = new(GroundVertex, GroundFragment);

    /// <summary>The program for a surface without grain.</summary>
    public Shader Shader => plain.Shader;

    /// <summary>The program for ground with grain; its strength and scale come with <see cref="SetSurface"/>.</summary>
    public Shader GroundShader => ground.Shader;

    public bool IsValid => Raylib.IsShaderValid(plain.Shader) && Raylib.IsShaderValid(ground.Shader);

    public void SetScene(Vector3 lightDirection, Vector3 light, Vector3 sky, Vector3 groundLight, Vector3 eye, Vector3 fog, Vector2 fogStartEnd)
    {
        plain.SetScene(lightDirection, light, sky, groundLight, eye, fog, fogStartEnd);
        ground.SetScene(lightDirection, light, sky, groundLight, eye, fog, fogStartEnd);
    }

    /// <summary>Per-surface values of the program a surface is drawn with; sent only when they change, since most surfaces share them.</summary>
    /// <param name="grain">The ground's fine grain: how strong (0 for none, drawn with <see cref="Shader"/>) and how many per metre.</param>
    public void SetSurface(Vector3 emissive, bool isUnlit, Vector2 grain = default) =>
        (grain.X > 0f ? ground : plain).SetSurface(emissive, isUnlit, grain);

    public void Unload()
    {
        plain.Unload();
        ground.Unload();
    }

    /// <summary>One compiled program and where its uniforms are.</summary>
    sealed class Program
    {
        readonly int lightDir, lightColor, ambientSky, ambientGround, emission, viewPos, fogColor, fogRange, unlit, detail;
        Vector3 lastEmission = new(float.NaN);
        float lastUnlit = float.NaN;
        Vector2 lastDetail = new(float.NaN);

        public Program(string vertex, string fragment)
        {
            Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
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

        public void SetScene(Vector3 lightDirection, Vector3 light, Vector3 sky, Vector3 groundLight, Vector3 eye, Vector3 fog, Vector2 fogStartEnd)
        {
            Raylib.SetShaderValue(Shader, lightDir, Vector3.Normalize(lightDirection), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, lightColor, light, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, ambientSky, sky, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, ambientGround, groundLight, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, viewPos, eye, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, fogColor, fog, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, fogRange, fogStartEnd, ShaderUniformDataType.Vec2);
        }

        public void SetSurface(Vector3 emissive, bool isUnlit, Vector2 grain)
        {
            // The plain program has no grain to set (its location is -1).
            if (detail >= 0 && grain != lastDetail)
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
}
