/*
 * Rebuilds an emitter's particles as camera-facing squares in one mesh for each draw. Indices and
 * texture coordinates are uploaded once for the full capacity, while positions and colours are
 * refilled each time. The caller puts the material from MaterialFor in use before calling Draw.
 */
using Silk.NET.OpenGL;
using Zubbits.Desktop.Rendering.Gpu;
using Zubbits.Engine.Graphics;
using Shader = Zubbits.Engine.Graphics.Shader;

namespace Zubbits.Desktop.Rendering;

/// <summary>Turns an emitter's particles into squares that face the camera.</summary>
sealed class ParticleBatch : IDisposable
{
    /// <summary>
    /// Particles beyond this many are not drawn.
    /// </summary>
    const int Capacity = 1024;

    static readonly Mesh square = Mesh.Quad(Vector2.One);

    readonly Material material = new("Particles") { Shader = Shader.Unlit, DoubleSided = true };
    readonly Vector3[] positions = new Vector3[Capacity * 4];
    readonly Vector4[] colors = new Vector4[Capacity * 4];
    readonly GpuMesh mesh;

    public ParticleBatch(GL gl)
    {
        // Each particle owns four vertices in a row, so particle 2 shifts the square's indices by
        // 8.
        mesh = new(gl, [.. Enumerable.Range(0, Capacity).SelectMany(i => square.Indices.Select(corner => i * 4 + corner))]);
        mesh.Upload<Vector2>(VertexInput.Uv, [.. Enumerable.Range(0, Capacity).SelectMany(_ => square.Uvs!)]);
        material.SetFloat(Material.Fog, 0);
    }

    /// <summary>
    /// Returns the same material each time, changed in place, so a result holds only until the next
    /// call.
    /// </summary>
    public Material MaterialFor(ParticleStyle style)
    {
        (material.Texture, material.Blend) = (style.Texture, style.Additive ? Blend.Additive : Blend.Transparent);
        return material;
    }

    /// <summary>Draws with the material in use, and tells how many triangles that took.</summary>
    public int Draw(ParticleEmitter emitter, Node camera)
    {
        var (right, up) = (Vector3.Cross(camera.Forward, camera.Up), camera.Up);
        var count = Math.Min(emitter.Particles.Length, Capacity);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref emitter.Particles[i];
            var ((sin, cos), size) = (MathF.SinCos(particle.Angle), emitter.Style.SizeOf(particle));
            // Turns the camera's axes by the particle's angle: at zero x runs along right and y
            // along up, at a quarter turn x runs along up and y against right.
            var (x, y) = ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
            for (var corner = 0; corner < 4; corner++)
                positions[i * 4 + corner] = particle.Position + x * square.Positions[corner].X + y * square.Positions[corner].Y;
            colors.AsSpan(i * 4, 4).Fill(particle.Color.WithAlpha(emitter.Style.AlphaOf(particle)).ToVector());
        }

        // Uploads only the filled part; anything after it in the arrays is left from earlier
        // draws.
        mesh.Upload<Vector3>(VertexInput.Position, positions.AsSpan(0, count * 4));
        mesh.Upload<Vector4>(VertexInput.Color, colors.AsSpan(0, count * 4));
        mesh.Draw(count * 2);
        return count * 2;
    }

    public void Dispose() => mesh.Dispose();
}
