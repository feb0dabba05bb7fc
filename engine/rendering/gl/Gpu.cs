using Silk.NET.OpenGL;
using SkiaSharp;
using Solvane.Engine.Platform;

namespace Solvane.Engine.Rendering;

/// <summary>One OpenGL context, which the 3D pass and Skia use in turn.</summary>
sealed class Gpu : IDisposable
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GRGlInterface functions;
    readonly Action makeCurrent;

    public Gpu(Func<string, nint> findFunction, Action makeCurrent)
    {
        this.makeCurrent = makeCurrent;
        Gl = GL.GetApi(findFunction);
        Name = Gl.GetStringS(StringName.Renderer);

        // X11 hands out a stub for any name at all, and Skia crashes calling the EGL ones.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw Unfit();
        Skia = GRContext.CreateGl(functions) ?? throw Unfit();

        PlatformException Unfit() => new($"The OpenGL driver ({Name}) lacks what 2D drawing needs.");
    }

    public GL Gl { get; }
    public GRContext Skia { get; }
    public string Name { get; }
    public bool IsSoftware => SoftwareRenderers.Any(Name.Contains);

    public long SkiaBytes
    {
        get
        {
            Skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>A thread talks to one context at a time, and may have made another since this one.</summary>
    public void MakeCurrent() => makeCurrent();

    /// <summary>Finishes Skia's drawing and undoes the state that it leaves behind.</summary>
    public void BeginGl()
    {
        Skia.Flush();
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.Multisample);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }

    /// <summary>Tells Skia that the state it remembers is gone.</summary>
    public void EndGl() => Skia.ResetContext();

    /// <summary>Skia keeps the memory of a disposed picture in the hope of another of the same size.</summary>
    public void FreeSpareMemory() => Skia.PurgeUnlockedResources(scratchResourcesOnly: true);

    public void Dispose()
    {
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        functions.Dispose();
        Gl.Dispose();
    }
}
