/*
 * Holds one two-dimensional texture, either blank for drawing into or filled from an engine
 * texture. The second constructor runs the first, which leaves the texture bound, then adds
 * mipmaps and changes the sampling to use them.
 */
using Silk.NET.OpenGL;
using Texture = Zubbits.Engine.Graphics.Texture;

namespace Zubbits.Desktop.Rendering.Gpu;

/// <summary>Premultiplied RGBA pixels on the GPU.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    /// <summary>Without pixels it is a blank to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // An empty span pins as null, for which OpenGL reserves the storage and leaves its
        // contents undefined.
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, first);
        }

        // The default shrinking filter expects mipmaps, without which the texture would be
        // incomplete and could not be sampled.
        Sample(GLEnum.Linear, GLEnum.ClampToEdge);
    }

    public GpuTexture(GL gl, Texture texture) : this(gl, texture.Width, texture.Height, texture.ReadPixels())
    {
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // Blending between two mipmaps would double what a software renderer pays for each pixel.
        Sample(GLEnum.LinearMipmapNearest, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>
    /// Changes whichever texture is bound, so Bind comes first.
    /// </summary>
    void Sample(GLEnum shrink, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
