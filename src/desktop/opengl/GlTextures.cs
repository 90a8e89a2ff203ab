/*
 * Keeps an OpenGL copy of each texture that gets bound and refreshes it on binding. Binding stops
 * early if the copy's version matches the texture's; otherwise it allocates storage for a new
 * size, sends pixels and records what the copy now holds. Render textures get storage but no
 * pixels, and a framebuffer on first request. Allocation and upload act on the currently bound
 * texture, so the bind has to come first.
 */
using Silk.NET.OpenGL;
using Texture = Mosslight.Engine.Graphics.Texture;

namespace Mosslight.Desktop;

internal sealed class GlTexture(uint handle) : GlCopy
{
    public uint Handle => handle;
    public Vector2Int Size { get; set; }
    public uint Framebuffer { get; set; }
    public uint Depth { get; set; }
}

internal sealed unsafe class GlTextures(GL gl) : GlCache<GlTexture>
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly Texture _white = Texture.Paint(1, 1, _ => Color.White);

    /// <summary>No texture samples as white.</summary>
    public void Bind(int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Bind(texture ?? _white);
    }

    public uint FramebufferOf(RenderTexture target)
    {
        var copy = CopyOf(target);
        // OpenGL never generates the name 0, so 0 means that no framebuffer exists yet. This
        // return binds nothing: callers get a name, not a binding.
        if (copy.Framebuffer != 0)
            return copy.Framebuffer;

        // Allocates the storage to attach and sets the copy's size, which the depth buffer below
        // takes.
        Bind(target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, copy.Handle, 0);
        if (target.HasDepth)
            copy.Depth = gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, copy.Size);
        return copy.Framebuffer;
    }

    protected override GlTexture Create() => new(gl.GenTexture());

    protected override void Delete(GlTexture copy)
    {
        // OpenGL ignores the name 0, so a copy without framebuffer or depth needs no check.
        gl.DeleteFramebuffer(copy.Framebuffer);
        gl.DeleteRenderbuffer(copy.Depth);
        gl.DeleteTexture(copy.Handle);
    }

    private void Bind(Texture texture)
    {
        var copy = CopyOf(texture);
        gl.BindTexture(Target, copy.Handle);
        if (copy.Version == texture.Version)
            return;

        var size = new Vector2Int(texture.Width, texture.Height);
        // The changed area is enough only for a copy at exactly the version the changes count
        // from. With changes since 4, a copy at 4 gets the area; one at 3 gets the whole picture.
        var onlyChanges = copy.Size == size && copy.Version == texture.ChangesSince;
        if (copy.Size != size)
            Allocate(texture);
        if (texture is not RenderTexture)
            Upload(texture, onlyChanges ? texture.ChangedArea : new PixelArea(0, 0, size.X, size.Y));
        (copy.Size, copy.Version) = (size, texture.Version);
        texture.ResetChanges();
    }

    private static (InternalFormat Stored, PixelFormat Sent) FormatOf(Texture texture) => texture.Format switch
    {
        TextureFormat.Alpha8 => (InternalFormat.R8, PixelFormat.Red),
        TextureFormat.Rg16 => (InternalFormat.RG8, PixelFormat.RG),
        _ => (InternalFormat.Rgba8, PixelFormat.Rgba),
    };

    private void Allocate(Texture texture)
    {
        var (stored, sent) = FormatOf(texture);
        gl.TexImage2D(Target, 0, stored, (uint)texture.Width, (uint)texture.Height, 0, sent, PixelType.UnsignedByte, null);

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(
            Target, TextureParameterName.TextureMinFilter, (int)(texture.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        // One channel alone would sample as (r, 0, 0, 1); this spreads it over all four.
        if (texture.Format == TextureFormat.Alpha8)
            gl.TexParameter(Target, TextureParameterName.TextureSwizzleRgba,
                [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red]);
    }

    private void Upload(Texture texture, PixelArea area)
    {
        // An area reaching outside the texture would make the upload read past the pixels, so the
        // whole picture is sent instead.
        if (area.X < 0 || area.Y < 0 || area.X + area.Width > texture.Width || area.Y + area.Height > texture.Height)
            area = new PixelArea(0, 0, texture.Width, texture.Height);

        // Rows are tightly packed; the default alignment of 4 would read a row of three one-byte
        // pixels as 4 bytes. The row length makes a narrow area skip the rest of each full row.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (byte* first = texture.Pixels[((area.Y * texture.Width + area.X) * texture.BytesPerPixel)..])
            gl.TexSubImage2D(
                Target, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
                FormatOf(texture).Sent, PixelType.UnsignedByte, first);
        if (texture.Mipmaps)
            gl.GenerateMipmap(Target);
    }
}
