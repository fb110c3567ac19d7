using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumvane.Velloran.Desktop;

/// <summary>Draws on a graphics card.</summary>
sealed unsafe class OpenGlWindow : GameWindow
{
    const uint RendererName = 0x1F01;
    const uint VersionName = 0x1F02;
    const uint ExtensionsName = 0x1F03;
    const uint MaxTextureSizeName = 0x0D33;
    const uint DedicatedMemoryName = 0x9047;
    const string MemoryExtension = "GL_NVX_gpu_memory_info";
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    // OpenGL done by the processor costs three times what drawing into the window surface does.
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "SwiftShader", "GDI Generic", "Basic Render"];
    static readonly string[] linuxCardPaths = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    SDL_GLContextState* context;
    GRContext? skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    GraphicsFacts graphics = GraphicsFacts.Processor;
    bool synchronised;

    OpenGlWindow() : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
    }

    public override GraphicsFacts Graphics => graphics;

    public override bool WaitsForDisplay => synchronised;

    /// <summary>VELLORAN_RENDERER, "opengl" or "software", overrules the choice: for a faulty driver, and to try both on one machine.</summary>
    public static OpenGlWindow? TryOpen()
    {
        string? wish = Environment.GetEnvironmentVariable("VELLORAN_RENDERER");
        bool forced = wish == "opengl";
        if (wish == "software" || !forced && OperatingSystem.IsLinux() && !linuxCardPaths.Any(Path.Exists))
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = new OpenGlWindow();
        if (window.Connect(forced))
            return window;

        window.Dispose();
        return null;
    }

    public override void Present(Action<SKCanvas> draw)
    {
        var (width, height) = PixelSize;
        if (target == null || (target.Width, target.Height) != (width, height))
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface == null)
            return;

        draw(surface.Canvas);
        skia!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public override void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);

        base.Dispose();
    }

    // X11's loader answers every name, and Skia would call the "egl" ones that do not exist.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    // Only one vendor's extension tells the card's own memory; without it the debug tools say that it is unknown.
    static GraphicsFacts Ask(delegate* unmanaged<uint, nint> getString, string device, bool software)
    {
        string version = Marshal.PtrToStringUTF8(getString(VersionName)) ?? "";
        var getInteger = (delegate* unmanaged<uint, int*, void>)FindFunction("glGetIntegerv");
        int? maxTexture = null;
        long? memory = null;
        if (getInteger != null)
        {
            int value = 0;
            getInteger(MaxTextureSizeName, &value);
            maxTexture = value > 0 ? value : null;

            // The extension list is empty in a core profile, which then keeps the memory unknown.
            string extensions = Marshal.PtrToStringUTF8(getString(ExtensionsName)) ?? "";
            value = 0;
            if (!software && extensions.Split(' ').Contains(MemoryExtension))
                getInteger(DedicatedMemoryName, &value);

            memory = value > 0 ? value / 1024 : null;
        }

        // A name that the driver refused leaves an error behind, which Skia must not take for one of its own.
        var getError = (delegate* unmanaged<uint>)FindFunction("glGetError");
        for (int i = 0; getError != null && i < 8; i++)
        {
            if (getError() == 0)
                break;
        }

        string name = version.StartsWith("OpenGL", StringComparison.Ordinal) ? version : $"OpenGL {version}".TrimEnd();
        return new GraphicsFacts(device.Length > 0 ? device : MachineProbe.Unknown, name, software, maxTexture, memory);
    }

    bool Connect(bool acceptSoftware)
    {
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        var getString = context == null ? null : (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        if (getString == null)
            return false;

        string device = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        bool software = softwareRenderers.Any(device.Contains);
        if (!acceptSoftware && software)
            return false;

        graphics = Ask(getString, device, software);

        using var functions = GRGlInterface.Create(FindFunction);
        skia = functions == null ? null : GRContext.CreateGl(functions);
        synchronised = SDL_GL_SetSwapInterval(1);
        return skia != null;
    }
}
