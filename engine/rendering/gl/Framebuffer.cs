/*
 * Owns an OpenGL framebuffer with a colour texture and a renderbuffer for depth and stencil,
 * either plain or multisampled. The constructor creates, binds and fills it, and its size is fixed
 * from then on. Users bind it to draw, then sample its colour in a shader, copy it to another
 * framebuffer or read it into memory. The methods need the GL context to be current and leave
 * their bindings in place.
 */
using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>Something to draw into: colour, depth and stencil.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    public const int StencilBits = 8;

    readonly GL gl;
    readonly uint color;
    readonly TextureTarget colorKind;
    readonly uint depthAndStencil;

    public Framebuffer(GL gl, int width, int height, int samples = 1)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenFramebuffer();
        depthAndStencil = gl.GenRenderbuffer();
        color = gl.GenTexture();
        colorKind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        // The attach methods work on whichever framebuffer is bound, so this must come first.
        Bind();
        AttachDepthAndStencil(samples);
        AttachColor(samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport does not belong to a framebuffer; without this the size of the last one
        // would stay in force.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Lets a shader read the colour.</summary>
    public void BindColor() => gl.BindTexture(colorKind, color);

    /// <summary>Copies the colour, pixel for pixel, into another framebuffer; 0 is the window.</summary>
    public void CopyTo(uint target, int left, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Copies the colour of the top rows, premultiplied RGBA with its rows from the top, into memory of <see cref="Width"/>
    /// times <paramref name="rows"/> pixels.
    /// </summary>
    public void ReadColor(nint pixels, int rows)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        // Row 0 is the bottom one, so the top rows begin at Height - rows: of 600 rows, the top
        // 200 are 400 to 599. The count must not exceed Height.
        gl.ReadPixels(0, Height - rows, (uint)Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);

        // OpenGL gives the bottom row first; turning them over in place spares a second copy of the picture.
        var rowBytes = Width * 4;
        var row = new byte[rowBytes];
        // Swaps from both ends inwards. Of 5 rows, 0 changes with 4 and 1 with 3, while row 2
        // stays.
        for (var (top, bottom) = (0, rows - 1); top < bottom; top++, bottom--)
        {
            var upper = new Span<byte>((void*)(pixels + top * rowBytes), rowBytes);
            var lower = new Span<byte>((void*)(pixels + bottom * rowBytes), rowBytes);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depthAndStencil);
        gl.DeleteTexture(color);
    }

    void AttachDepthAndStencil(int samples)
    {
        const RenderbufferTarget storage = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(storage, depthAndStencil);
        // Zero asks for ordinary storage. Colour and depth must agree in their samples, or the
        // framebuffer is incomplete.
        var count = samples > 1 ? (uint)samples : 0;
        gl.RenderbufferStorageMultisample(storage, count, InternalFormat.Depth24Stencil8, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, storage, depthAndStencil);
    }

    void AttachColor(int samples)
    {
        BindColor();
        if (samples > 1)
        {
            // The last argument fixes the sample positions, which OpenGL demands when a
            // multisampled texture is attached beside a renderbuffer.
            gl.TexImage2DMultisample(colorKind, (uint)samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(colorKind, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default filter expects mipmaps, and with level 0 alone the texture would count
            // as incomplete and could not be read.
            gl.TexParameter(colorKind, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, colorKind, color, 0);
    }
}
