uniform sampler2D picture;
uniform vec4 stainColor;
uniform float cutoff;
uniform float seeThrough; // 0 ignores alpha.
uniform float covering; // 0 adds light without hiding what is behind.

in vec4 tint;
#if defined(TEXTURED) || defined(STAINED)
in vec3 haze;
#endif
#ifdef TEXTURED
in vec2 uv;
#endif
#ifdef GLOSSY
in vec4 highlight;
#endif
#ifdef STAINED
in vec4 stain;
#endif
out vec4 result;

// A smooth wave from -1 to 1 with a period of 2, much cheaper than a sine.
vec3 wave(vec3 x)
{
    vec3 t = fract(x * 0.5) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}

void main()
{
    vec4 surface = vec4(1.0);
#ifdef TEXTURED
    surface = texture(picture, uv);
#endif
#ifdef CUTOUT
    if (surface.a * tint.a < cutoff)
        discard;
    surface /= max(surface.a, 0.004);
#endif
#ifdef STAINED
    // The blotches shrink as the dirt goes, and the thin film between them goes with it.
    float pattern = 0.5 + dot(wave(stain.xyz * 1.9 + 0.4 * wave(stain.yzx * 1.2 + 0.3)), vec3(1.0 / 6.0));
    float blotch = smoothstep(0.0, 0.22, stain.w * 0.72 - pattern);
    surface.rgb *= mix(vec3(1.0), stainColor.rgb, max(blotch, stain.w * 0.3));
#endif

    vec3 rgb = surface.rgb * tint.rgb;
#if defined(TEXTURED) || defined(STAINED)
    rgb += haze * surface.a;
#endif
    float alpha = mix(1.0, tint.a, seeThrough);
    result = vec4(rgb * alpha, mix(1.0, surface.a * tint.a, seeThrough) * covering);
#ifdef GLOSSY
    float spot = max(0.0, 1.0 - dot(highlight.xyz, highlight.xyz) * 4.0);
    spot *= spot;
    spot *= spot;
    result.rgb += spot * spot * highlight.w * min(1.0, alpha * 8.0);
#endif
}
