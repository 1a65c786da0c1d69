/*
 * Owns a framebuffer with a colour and a depth texture, multisampled or plain according to the
 * edge treatment. A view is drawn after Bind, and BindAsTexture then offers its colour to the
 * shader that makes the final pixels.
 */
using Silk.NET.OpenGL;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>
/// Colour and depth to draw a view into, for <c>resolve.frag</c> to average four samples of each pixel or, with one
/// sample to a pixel, for <c>smooth.frag</c> to soften the edges.
/// </summary>
sealed class SampleBuffer : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer, color, depth;
    readonly TextureTarget kind;

    public SampleBuffer(GL gl, int width, int height, EdgeTreatment edges)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Chosen before the attachments are made, because Attach and BindAsTexture must name the
        // same target: a texture keeps the one it is first bound to.
        kind = edges == EdgeTreatment.Multisampling ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        framebuffer = gl.GenFramebuffer();
        Bind();
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind() => gl.DrawInto(framebuffer, Width, Height);

    public void BindAsTexture() => gl.BindTexture(kind, color);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTextures([color, depth]);
    }

    /// <summary>
    /// Attaches to the bound framebuffer, at the size already stored, so the constructor sets both
    /// up first.
    /// </summary>
    unsafe uint Attach(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        if (kind == TextureTarget.Texture2DMultisample)
        {
            // Colour and depth need equal sample counts and the same fixed sample positions, or
            // the framebuffer is incomplete. Multisample textures take no filter or wrap settings,
            // so those are left to the other branch.
            gl.TexImage2DMultisample(kind, 4, format, (uint)Width, (uint)Height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.Float, null);
            gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        return texture;
    }
}
