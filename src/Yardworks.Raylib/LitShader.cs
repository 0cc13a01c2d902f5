using System.Numerics;
using Raylib_cs;
using Yardworks.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// Sun and sky light worked out per vertex on the GPU, in programs sharing one light: for what goes
/// through the batch, for the merged meshes kept on the GPU (positions already in the world, each
/// triangle lit by its last corner), and for unit shapes drawn instanced, each instance bringing
/// its placement and look; the last two plain or textured. A vertex
/// whose normal is zero is drawn in its own colour (glows, markers, shadows). Flat faces carry one
/// normal on all three corners, so per-vertex light is exact for them and costs the software
/// renderer nothing per pixel. A textured program multiplies the colour by the bound texture, a
/// tiled detail picture.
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
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        #ifdef FLAT
        flat out vec4 fragColor;
        #else
        out vec4 fragColor;
        #endif
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        {{Light}}
        void main()
        {
            #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
            #endif
            fragColor = shade(vertexColor, vertexNormal);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The unit shape's corner and face direction, placed by the instance's three rows; the normal
    /// follows through the placement's cofactors, so stretched shapes keep their light right.
    /// The inputs sit where <see cref="Scene.InstancedShape"/> wires them, the same in both variants.
    /// </summary>
    private const string InstancedVertexCode = $$"""
        layout(location = 0) in vec3 vertexPosition;
        layout(location = 2) in vec3 vertexNormal;
        layout(location = 10) in vec4 instanceRowX;
        layout(location = 11) in vec4 instanceRowY;
        layout(location = 12) in vec4 instanceRowZ;
        layout(location = 13) in vec4 instanceColor;
        layout(location = 14) in vec2 instanceLook;
        uniform mat4 mvp;
        out vec4 fragColor;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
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
            #ifdef TEXTURED
            vec3 tiles = vec3(length(a), length(b), length(c)) * instanceLook.y * vertexPosition;
            vec3 along = abs(vertexNormal);
            fragTexCoord = along.x >= max(along.y, along.z) ? tiles.zy : (along.y >= along.z ? tiles.xz : tiles.xy);
            #endif
            fragColor = shade(instanceColor, n);
            gl_Position = mvp * vec4(dot(instanceRowX, p), dot(instanceRowY, p), dot(instanceRowZ, p), 1.0);
        }
        """;

    private const string FragmentCode = """
        #ifdef FLAT
        flat in vec4 fragColor;
        #else
        in vec4 fragColor;
        #endif
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        out vec4 finalColor;
        void main()
        {
            #ifdef TEXTURED
            finalColor = texture(texture0, fragTexCoord) * fragColor;
            #else
            finalColor = fragColor;
            #endif
        }
        """;

    private const string Plain = "#version 330\n";
    private const string Textured = "#version 330\n#define TEXTURED\n";

    // Merged meshes share corners between faces and take each triangle's light from its last corner.
    private const string Flat = "#version 330\n#define FLAT\n";
    private const string FlatTextured = "#version 330\n#define FLAT\n#define TEXTURED\n";

    private static readonly LitProgram[] Programs = new LitProgram[5];
    private static bool _loaded;

    /// <summary>The program for the batch: plain, colours blended across each triangle (soft shadows).</summary>
    public static Shader Shader => Programs[0].Shader;

    /// <summary>The program for merged meshes, whose triangles take their light from their last corner.</summary>
    public static Shader Merged(bool textured) => Programs[textured ? 2 : 1].Shader;

    /// <summary>The program for unit shapes drawn instanced, with or without a texture.</summary>
    public static Shader Instanced(bool textured) => Programs[textured ? 4 : 3].Shader;

    /// <summary>Turns the light on for what follows, under <paramref name="lighting"/>.</summary>
    public static void Begin(SceneLighting lighting)
    {
        if (!_loaded)
        {
            // Plain surfaces skip the texture: under software GL every sample costs each pixel.
            Programs[0] = Load(Plain, BatchVertexCode);
            Programs[1] = Load(Flat, BatchVertexCode);
            Programs[2] = Load(FlatTextured, BatchVertexCode);
            Programs[3] = Load(Plain, InstancedVertexCode);
            Programs[4] = Load(Textured, InstancedVertexCode);
            _loaded = true;
        }
        foreach (var program in Programs)
        {
            program.Light(lighting);
        }
        Rl.BeginShaderMode(Shader);
    }

    public static void End() => Rl.EndShaderMode();

    /// <summary>Frees the programs; they are loaded again by the next window's first frame.</summary>
    public static void Unload()
    {
        if (_loaded && Rl.IsWindowReady())
        {
            foreach (var program in Programs)
            {
                Rl.UnloadShader(program.Shader);
            }
        }
        _loaded = false;
    }

    private static LitProgram Load(string header, string vertexCode) =>
        new(Rl.LoadShaderFromMemory(header + vertexCode, header + FragmentCode));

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
