using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Yardworks.Raylib;

/// <summary>
/// An offscreen picture with four samples a pixel, drawn into like a render texture and resolved
/// onto the screen. Only a frame drawn here pays for the samples; the window itself has none.
/// </summary>
internal sealed class MultisampleTarget : IDisposable
{
    public const int Samples = 4;

    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;

    private readonly MultisampleGl _gl;
    private readonly uint _color;
    private readonly RenderTexture2D _target;

    private MultisampleTarget(MultisampleGl gl, uint framebuffer, uint color, int width, int height)
    {
        _gl = gl;
        _color = color;
        _target = new RenderTexture2D { Id = framebuffer, Texture = new Texture2D { Width = width, Height = height } };
    }

    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;

    /// <summary>A target of the given size, or null where the driver will not make one.</summary>
    public static MultisampleTarget? TryCreate(MultisampleGl gl, int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
        {
            return null;
        }
        var color = gl.NewRenderbuffer(MultisampleGl.Rgba8, Samples, width, height);
        var depth = gl.NewRenderbuffer(MultisampleGl.Depth24, Samples, width, height);
        Rlgl.FramebufferAttach(framebuffer, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        var target = new MultisampleTarget(gl, framebuffer, color, width, height);
        if (Rlgl.FramebufferComplete(framebuffer))
        {
            return target;
        }
        target.Dispose();
        return null;
    }

    /// <summary>What follows is drawn here until <see cref="ResolveInto"/>.</summary>
    public void Begin() => Rl.BeginTextureMode(_target);

    /// <summary>Ends the drawing and averages the samples onto the screen.</summary>
    public void ResolveOntoScreen()
    {
        Rl.EndTextureMode();
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        _gl.BlitColor(Width, Height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    /// <summary>Raylib frees the framebuffer with its depth; the colour samples are freed here.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_target.Id);
        _gl.DeleteRenderbuffer(_color);
    }
}
