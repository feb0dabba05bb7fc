/*
 * Reads a texture's image into premultiplied RGBA, notes whether it is opaque, and uploads it with
 * mipmaps.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Solvane.Engine.Rendering;

/// <summary>A material's texture on the GPU, premultiplied and with smaller copies for the distance.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly uint handle;

    public unsafe GpuTexture(Gpu gpu, Texture texture)
    {
        gl = gpu.Gl;
        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        // MeshPass turns blending on and depth writing off for a texture that is not opaque.
        using (var view = pixels.PeekPixels())
            IsOpaque = view.ComputeIsOpaque();

        handle = gl.GenTexture();
        Bind();
        // The last argument is a memory address only while no pixel unpack buffer is bound, which
        // Gpu.BeginGl sees to.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // Software rendering samples one mipmap level instead of blending two, which costs less
        // per pixel.
        var filter = gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
    }

    public bool IsOpaque { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose() => gl.DeleteTexture(handle);
}
