using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// Sun and sky light worked out per vertex on the GPU, for everything sent through the batch while
/// it is on. A vertex whose normal is zero is drawn in its own colour (glows, markers, shadows).
/// Flat faces carry one normal on all three corners, so per-vertex light is exact for them and
/// costs the software renderer nothing per pixel. The colour is multiplied by the bound texture:
/// white for plain surfaces, a tiled detail picture for textured ones.
/// </summary>
internal static class LitShader
{
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform vec3 towardSun;
        uniform vec3 sunColor;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            float lit = step(0.25, dot(vertexNormal, vertexNormal));
            vec3 n = vertexNormal * lit;
            vec3 light = mix(groundColor, skyColor, n.y * 0.5 + 0.5) + sunColor * max(dot(n, towardSun), 0.0);
            fragColor = vec4(vertexColor.rgb * mix(vec3(1.0), light, lit), vertexColor.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec4 fragColor;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    private static Shader _shader;
    private static bool _loaded;
    private static int _towardSun;
    private static int _sunColor;
    private static int _skyColor;
    private static int _groundColor;

    /// <summary>Turns the light on for what follows, under <paramref name="lighting"/>.</summary>
    public static void Begin(SceneLighting lighting)
    {
        if (!_loaded)
        {
            Load();
        }
        var sun = lighting.TowardSun;
        Rl.SetShaderValue(_shader, _towardSun, Convert.Mirror(sun), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(_shader, _sunColor, Rgb(lighting.SunColor), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(_shader, _skyColor, Rgb(lighting.SkyColor), ShaderUniformDataType.Vec3);
        Rl.SetShaderValue(_shader, _groundColor, Rgb(lighting.GroundColor), ShaderUniformDataType.Vec3);
        Rl.BeginShaderMode(_shader);
    }

    /// <summary>The loaded shader, for meshes drawn with it outside the batch.</summary>
    public static Shader Shader => _shader;

    public static void End() => Rl.EndShaderMode();

    /// <summary>Frees the shader; it is loaded again by the next window's first frame.</summary>
    public static void Unload()
    {
        if (_loaded && Rl.IsWindowReady())
        {
            Rl.UnloadShader(_shader);
        }
        _loaded = false;
    }

    private static void Load()
    {
        _shader = Rl.LoadShaderFromMemory(VertexCode, FragmentCode);
        _towardSun = Rl.GetShaderLocation(_shader, "towardSun");
        _sunColor = Rl.GetShaderLocation(_shader, "sunColor");
        _skyColor = Rl.GetShaderLocation(_shader, "skyColor");
        _groundColor = Rl.GetShaderLocation(_shader, "groundColor");
        _loaded = true;
    }

    private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.R, c.G, c.B);
}
