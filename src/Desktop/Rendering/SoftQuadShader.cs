using Raylib_cs;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// The soft round spot of smoke, fire and sparks worked out from the quad's corner coordinates instead of
/// read from a texture: a software renderer's trilinear lookup is most of what a blended pixel costs.
/// A quad whose coordinates all sit at the middle (a trail's ribbon) comes out in its flat colour.
/// </summary>
sealed class SoftQuadShader
{
    const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 spot;
        out vec4 color;
        void main() {
            spot = vertexTexCoord * 2.0 - 1.0;
            color = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The same falloff as the soft circle texture: smoothstep of one less the distance from the middle.
    const string Fragment = """
        #version 330
        in vec2 spot;
        in vec4 color;
        out vec4 finalColor;
        void main() {
            float t = clamp(1.0 - length(spot), 0.0, 1.0);
            finalColor = vec4(color.rgb, color.a * t * t * (3.0 - 2.0 * t));
        }
        """;

    public Shader Shader { get; } = Raylib.LoadShaderFromMemory(Vertex, Fragment);

    /// <summary>The corner coordinate that gives full strength everywhere (a ribbon's).</summary>
    public const float Middle = 0.5f;

    public void Unload() => Raylib.UnloadShader(Shader);
}
