using Silk.NET.OpenGL;

namespace Solvane.Engine.Rendering;

/// <summary>Something to draw into: colour, depth and stencil. Its colour is a texture unless it is multisampled.</summary>
sealed unsafe class Framebuffer : IDisposable
{
    public const int StencilBits = 8;

    readonly GL gl;
    readonly uint colorSamples;
    readonly uint depthAndStencil;

    public Framebuffer(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        Handle = gl.GenFramebuffer();
        Bind();
        depthAndStencil = AttachStorage(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (samples > 0)
            colorSamples = AttachStorage(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            ColorTexture = AttachTexture();
    }

    public uint Handle { get; }
    public uint ColorTexture { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colour, pixel for pixel, into another framebuffer; 0 is the window.</summary>
    public void CopyTo(uint target, int left = 0, int bottom = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(depthAndStencil);
        gl.DeleteRenderbuffer(colorSamples);
        gl.DeleteTexture(ColorTexture);
    }

    uint AttachStorage(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    uint AttachTexture()
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
