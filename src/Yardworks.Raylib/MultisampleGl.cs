using System.Runtime.InteropServices;

namespace Yardworks.Raylib;

/// <summary>
/// The GL calls a multisampled target needs that raylib does not wrap. They are read from the GL
/// loader inside raylib's own library, once the window has opened and the loader has filled them
/// in; a library that does not export them leaves the window without multisampling.
/// </summary>
internal sealed unsafe class MultisampleGl
{
    public const uint RenderbufferTarget = 0x8D41;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;

    private readonly delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    private readonly delegate* unmanaged<int, uint*, void> _deleteRenderbuffers;
    private readonly delegate* unmanaged<uint, uint, void> _bindRenderbuffer;
    private readonly delegate* unmanaged<uint, int, uint, int, int, void> _renderbufferStorageMultisample;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blitFramebuffer;

    private MultisampleGl(nint gen, nint delete, nint bind, nint storage, nint blit)
    {
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)gen;
        _deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)delete;
        _bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)bind;
        _renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)storage;
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit;
    }

    /// <summary>The calls, or null where raylib's library does not give them.</summary>
    public static MultisampleGl? TryLoad()
    {
        if (!NativeLibrary.TryLoad(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var library))
        {
            return null;
        }
        var gen = Entry(library, "glad_glGenRenderbuffers");
        var delete = Entry(library, "glad_glDeleteRenderbuffers");
        var bind = Entry(library, "glad_glBindRenderbuffer");
        var storage = Entry(library, "glad_glRenderbufferStorageMultisample");
        var blit = Entry(library, "glad_glBlitFramebuffer");
        return gen == 0 || delete == 0 || bind == 0 || storage == 0 || blit == 0 ? null : new MultisampleGl(gen, delete, bind, storage, blit);
    }

    /// <summary>A renderbuffer of <paramref name="format"/> holding <paramref name="samples"/> samples a pixel.</summary>
    public uint NewRenderbuffer(uint format, int samples, int width, int height)
    {
        uint id;
        _genRenderbuffers(1, &id);
        _bindRenderbuffer(RenderbufferTarget, id);
        _renderbufferStorageMultisample(RenderbufferTarget, samples, format, width, height);
        _bindRenderbuffer(RenderbufferTarget, 0);
        return id;
    }

    public void DeleteRenderbuffer(uint id) => _deleteRenderbuffers(1, &id);

    /// <summary>Copies the colour of the bound read framebuffer onto the bound draw framebuffer, averaging samples on the way.</summary>
    public void BlitColor(int width, int height) => _blitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);

    // The loader keeps each call in an exported pointer variable; its value is the call.
    private static nint Entry(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var variable) ? Marshal.ReadIntPtr(variable) : 0;
}
