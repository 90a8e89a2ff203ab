/*
 * Bundles the steps that give a framebuffer a renderbuffer; the caller owns the returned name and
 * must delete it.
 */
using Silk.NET.OpenGL;

namespace Mosslight.Desktop;

internal static class GlExtensions
{
    /// <summary>Makes a renderbuffer and attaches it to the bound framebuffer.</summary>
    public static uint AttachRenderbuffer(
        this GL gl, FramebufferAttachment slot, InternalFormat format, Vector2Int size, int samples = 0)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sampled storage, so this call serves both kinds of
        // buffer.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
