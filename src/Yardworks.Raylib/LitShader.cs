using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// Sun and sky light worked out per vertex on the GPU, in two programs sharing one light: one for
/// what goes through the batch and the meshes kept on the GPU (positions already in the world),
/// one for unit shapes drawn instanced, each instance bringing its placement and look. A vertex
/// whose normal is zero is drawn in its own colour (glows, markers, shadows). Flat faces carry one
/// normal on all three corners, so per-vertex light is exact for them and costs the software
/// renderer nothing per pixel. The colour is multiplied by the bound texture: white for plain
/// surfaces, a tiled detail picture for textured ones.
/// </summary>
internal static class LitShader
{
    private const string Light = """
        uniform vec3 towardSun;
        uniform vec3 sunColor;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        vec4 shade(vec4 color, vec3 normal)
        {
            float lit = step(0.25, dot(normal, normal));
            vec3 n = normal * lit;
            vec3 light = mix(groundColor, skyColor, n.y * 0.5 + 0.5) + sunColor * max(dot(n, towardSun), 0.0);
            return vec4(color.rgb * mix(vec3(1.0), light, lit), color.a);
        }
        """;

    private const string BatchVertexCode = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        {{Light}}
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = shade(vertexColor, vertexNormal);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The unit shape's corner and face direction, placed by the instance's three rows; the normal
    /// follows through the placement's cofactors, so stretched shapes keep their light right.
    /// </summary>
    private const string InstancedVertexCode = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 instanceRowX;
        in vec4 instanceRowY;
        in vec4 instanceRowZ;
        in vec4 instanceColor;
        in vec2 instanceLook;
        uniform mat4 mvp;
        out vec4 fragColor;
        out vec2 fragTexCoord;
        {{Light}}
        void main()
        {
            vec4 p = vec4(vertexPosition, 1.0);
            vec3 a = vec3(instanceRowX.x, instanceRowY.x, instanceRowZ.x);
            vec3 b = vec3(instanceRowX.y, instanceRowY.y, instanceRowZ.y);
            vec3 c = vec3(instanceRowX.z, instanceRowY.z, instanceRowZ.z);
            vec3 n = vertexNormal.x * cross(b, c) + vertexNormal.y * cross(c, a) + vertexNormal.z * cross(a, b);
            float size = length(n);
            n = size > 0.0 ? n / size * sign(dot(a, cross(b, c))) * (1.0 - instanceLook.x) : vec3(0.0);
            vec3 tiles = vec3(length(a), length(b), length(c)) * instanceLook.y * vertexPosition;
            vec3 along = abs(vertexNormal);
            fragTexCoord = along.x >= max(along.y, along.z) ? tiles.zy : (along.y >= along.z ? tiles.xz : tiles.xy);
            fragColor = shade(instanceColor, n);
            gl_Position = mvp * vec4(dot(instanceRowX, p), dot(instanceRowY, p), dot(instanceRowZ, p), 1.0);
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

    private static LitProgram _batch;
    private static LitProgram _instanced;
    private static bool _loaded;

    /// <summary>The program for the batch and for meshes already placed in the world.</summary>
    public static Shader Shader => _batch.Shader;

    /// <summary>The program for unit shapes drawn instanced.</summary>
    public static Shader Instanced => _instanced.Shader;

    /// <summary>Turns the light on for what follows, under <paramref name="lighting"/>.</summary>
    public static void Begin(SceneLighting lighting)
    {
        if (!_loaded)
        {
            _batch = new LitProgram(Rl.LoadShaderFromMemory(BatchVertexCode, FragmentCode));
            _instanced = new LitProgram(Rl.LoadShaderFromMemory(InstancedVertexCode, FragmentCode));
            _loaded = true;
        }
        _batch.Light(lighting);
        _instanced.Light(lighting);
        Rl.BeginShaderMode(_batch.Shader);
    }

    public static void End() => Rl.EndShaderMode();

    /// <summary>Frees the programs; they are loaded again by the next window's first frame.</summary>
    public static void Unload()
    {
        if (_loaded && Rl.IsWindowReady())
        {
            Rl.UnloadShader(_batch.Shader);
            Rl.UnloadShader(_instanced.Shader);
        }
        _loaded = false;
    }

    private readonly struct LitProgram
    {
        private readonly int _towardSun;
        private readonly int _sunColor;
        private readonly int _skyColor;
        private readonly int _groundColor;

        public LitProgram(Shader shader)
        {
            Shader = shader;
            _towardSun = Rl.GetShaderLocation(shader, "towardSun");
            _sunColor = Rl.GetShaderLocation(shader, "sunColor");
            _skyColor = Rl.GetShaderLocation(shader, "skyColor");
            _groundColor = Rl.GetShaderLocation(shader, "groundColor");
        }

        public Shader Shader { get; }

        public void Light(SceneLighting lighting)
        {
            Rl.SetShaderValue(Shader, _towardSun, Convert.Mirror(lighting.TowardSun), ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(Shader, _sunColor, Rgb(lighting.SunColor), ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(Shader, _skyColor, Rgb(lighting.SkyColor), ShaderUniformDataType.Vec3);
            Rl.SetShaderValue(Shader, _groundColor, Rgb(lighting.GroundColor), ShaderUniformDataType.Vec3);
        }

        private static Vector3 Rgb(Engine.Rendering.Color c) => new(c.R, c.G, c.B);
    }
}
