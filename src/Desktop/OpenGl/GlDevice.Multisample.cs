using Silk.NET.OpenGL;

namespace Kerbside.Desktop.OpenGl;

/// <summary>
/// Smooth edges on a real graphics card: the screen is drawn into a 4x multisampled framebuffer and resolved into
/// the window at the end of the frame. A software rasteriser pays too much for it and draws to the window directly.
/// </summary>
internal sealed partial class GlDevice
{
    const int Samples = 4;

    uint msaaFbo;
    uint msaaColor;
    uint msaaDepth;
    int msaaWidth;
    int msaaHeight;

    /// <summary>Whether the screen is multisampled; on by default on hardware, off on software.</summary>
    public bool Multisample { get; set; }

    /// <summary>The framebuffer that stands for the window this frame.</summary>
    uint ScreenFramebuffer()
    {
        if (!Multisample)
            return 0;
        if (msaaFbo == 0 || msaaWidth != screenWidth || msaaHeight != screenHeight)
            MakeMultisampleBuffers();
        return msaaFbo;
    }

    void FreeMultisampleBuffers()
    {
        if (msaaFbo == 0)
            return;
        gl.DeleteFramebuffer(msaaFbo);
        gl.DeleteRenderbuffer(msaaColor);
        gl.DeleteRenderbuffer(msaaDepth);
        msaaFbo = 0;
    }

    void MakeMultisampleBuffers()
    {
        FreeMultisampleBuffers();
        msaaWidth = screenWidth;
        msaaHeight = screenHeight;
        msaaFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, msaaFbo);
        msaaColor = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaColor);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            Samples,
            InternalFormat.Rgba8,
            (uint)msaaWidth,
            (uint)msaaHeight
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            msaaColor
        );
        msaaDepth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msaaDepth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            Samples,
            InternalFormat.DepthComponent24,
            (uint)msaaWidth,
            (uint)msaaHeight
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            msaaDepth
        );
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            // Some drivers refuse; the window then takes the drawing directly.
            Multisample = false;
            gl.DeleteFramebuffer(msaaFbo);
            msaaFbo = 0;
        }
    }

    /// <summary>Copies the multisampled screen into the window, averaging the samples.</summary>
    void Resolve()
    {
        if (!Multisample || msaaFbo == 0)
            return;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msaaFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0,
            0,
            msaaWidth,
            msaaHeight,
            0,
            0,
            msaaWidth,
            msaaHeight,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Enable(EnableCap.ScissorTest);
    }
}
