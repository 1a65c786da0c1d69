/*
 * Readies OpenGL for drawing one thing with one material. Use sets the fixed state, takes the
 * program for the material's features, and has SetView and SetLook fill in its uniforms. The
 * camera's view must be set beforehand, and the draw call must follow before another Use changes
 * the state.
 */
using Silk.NET.OpenGL;
using Zubbits.Desktop.Rendering.Gpu;
using Zubbits.Engine.Graphics;
using Shader = Zubbits.Engine.Graphics.Shader;

namespace Zubbits.Desktop.Rendering;

sealed partial class CameraPass
{
    /// <summary>
    /// Gloss counts only on a lit material, and a stain only with the Stained shader: an unlit,
    /// textured material with gloss 0.5 gets Textured but not Glossy.
    /// </summary>
    static SurfaceFeatures FeaturesOf(Material material)
    {
        var lit = material.Shader != Shader.Unlit;
        return (lit ? SurfaceFeatures.Lit : 0)
            | (lit && material.GetFloat(Material.Gloss) > 0 ? SurfaceFeatures.Glossy : 0)
            | (material.Texture is not null ? SurfaceFeatures.Textured : 0)
            | (material is { Shader: Shader.Stained, Stain: not null } ? SurfaceFeatures.Stained : 0)
            | (material.Blend == Blend.Cutout ? SurfaceFeatures.Cutout : 0);
    }

    void Use(Material material, in Matrix4x4 toWorld)
    {
        gl.Set(EnableCap.Blend, material.IsSeeThrough);
        gl.Set(EnableCap.CullFace, !material.DoubleSided);
        // See-through things leave depth alone, or they would hide others drawn after them.
        gl.DepthMask(!material.IsSeeThrough);
        // A mirrored view and a negative determinant each reverse the winding, and together cancel
        // out. A scale of (-1, 1, 1) in an unmirrored view gives CW.
        gl.FrontFace(view.IsMirrored != toWorld.GetDeterminant() < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        if (material.Texture is { } texture)
            gpu.Bind(texture);

        var program = gpu.Surface(FeaturesOf(material));
        // The transposed inverse keeps normals square to a surface that is scaled unevenly:
        // scaling by (2, 1, 1) scales them by (0.5, 1, 1).
        Matrix4x4.Invert(toWorld, out var toLocal);
        program.Use();
        program.Set("toWorld", toWorld);
        program.Set("normalToWorld", Matrix4x4.Transpose(toLocal));
        SetView(program);
        SetLook(program, material);
    }

    void SetView(GpuProgram program)
    {
        var lighting = view.Lighting;
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Camera.Node.Position);
        program.Set("sunDirection", Vector3.Normalize(lighting.SunDirection));
        program.Set("sun", lighting.Sun);
        program.Set("shade", lighting.Shade);
        program.Set("rimColor", lighting.Rim);
        program.Set("fogColor", lighting.Fog);
        program.Set("fogOrigin", view.FogOrigin);
        program.Set("fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
    }

    static void SetLook(GpuProgram program, Material material)
    {
        program.Set("color", material.Color);
        program.Set("rim", material.GetFloat(Material.Rim));
        program.Set("glow", material.GetFloat(Material.Glow));
        program.Set("fog", material.GetFloat(Material.Fog));
        program.Set("fresnel", material.GetFloat(Material.Fresnel));
        program.Set("gloss", material.GetFloat(Material.Gloss));
        program.Set("cutoff", material.GetFloat(Material.Cutoff));
        program.Set("seeThrough", material.IsSeeThrough ? 1 : 0);
        program.Set("covering", material.Blend == Blend.Additive ? 0 : 1);
        // Without a stain the uniforms below keep their old values, and FeaturesOf leaves out
        // Stained.
        if (material.Stain is not { } stain)
            return;

        program.Set("stainColor", stain.Color);
        program.Set("stainScale", material.GetFloat(Material.StainScale));
        program.Set("cleanliness", new Vector3(
            material.GetFloat(stain.FirstZone), material.GetFloat(stain.SecondZone), material.GetFloat(stain.ThirdZone)));
    }
}
