/*
 * Decides which framebuffer the scene is drawn to and brings the result to the final one. Begin
 * rebuilds the buffers when the size or sample count changes and picks the multisampled one if
 * there is any. Resolve copies its colour to the final buffer and makes that the place to draw.
 * Creating and copying change the framebuffer bindings, so the caller must bind Framebuffer
 * afterwards.
 */
using Silk.NET.OpenGL;

namespace Mosslight.Desktop;

/// <summary>The screen's framebuffer, and the multisampled one that stands in for it while the cameras draw.</summary>
internal sealed class GlScreen(GL gl, bool offscreen)
{
    /// <summary>
    /// A default value means none: its names are 0, which GL takes as the window's framebuffer when
    /// binding and ignores when deleting.
    /// </summary>
    private Buffer _final, _multisampled;
    private int _samples;

    public Vector2Int Size { get; private set; }

    /// <summary>Where drawing to the screen goes now.</summary>
    public uint Framebuffer { get; private set; }

    public void Begin(int width, int height, int samples)
    {
        var size = new Vector2Int(width, height);
        // The count remembered is the one asked for, not the one reached, so a refused count is
        // not tried again every frame.
        if (size != Size || samples != _samples)
        {
            (Size, _samples) = (size, samples);
            Delete(ref _final);
            Delete(ref _multisampled);
            if (offscreen)
                _final = Create(samples: 0);
            // Halves the count until a buffer can be made: 8, then 4, then 2, then none. The final
            // buffer must exist by now, as Create tries a copy into it.
            for (; samples > 1 && _multisampled == default; samples /= 2)
                _multisampled = Create(samples);
        }

        Framebuffer = _multisampled == default ? _final.Framebuffer : _multisampled.Framebuffer;
    }

    public void Resolve()
    {
        // After a first call the two are the same, so a second copies nothing.
        if (Framebuffer != _final.Framebuffer)
            CopyToFinal(Framebuffer);
        Framebuffer = _final.Framebuffer;
    }

    private void CopyToFinal(uint source)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _final.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, 0, 0, Size.X, Size.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>None when the driver cannot make such a buffer, or cannot resolve it to the screen.</summary>
    private Buffer Create(int samples)
    {
        // Clears an earlier error, which would otherwise be blamed on this buffer.
        gl.GetError();
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var buffer = new Buffer(
            framebuffer,
            gl.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Size, samples),
            gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Size, samples));
        // A trial copy, so that a failing resolve shows up now and not at the end of a scene.
        if (samples > 0)
            CopyToFinal(framebuffer);
        if (gl.GetError() != GLEnum.NoError)
            Delete(ref buffer);
        return buffer;
    }

    private void Delete(ref Buffer buffer)
    {
        gl.DeleteFramebuffer(buffer.Framebuffer);
        gl.DeleteRenderbuffer(buffer.Color);
        gl.DeleteRenderbuffer(buffer.Depth);
        buffer = default;
    }

    private readonly record struct Buffer(uint Framebuffer, uint Color, uint Depth);
}
