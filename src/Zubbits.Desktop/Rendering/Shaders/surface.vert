// Light and fog are worked out for each vertex: the meshes are fine enough, and pixels are dear without a GPU.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in vec4 zones;
layout(location = 5) in vec3 restPosition;

uniform mat4 toWorld, normalToWorld, toClip;
uniform vec3 eye, sunDirection, fogOrigin, cleanliness;
uniform vec4 sun, shade, rimColor, fogColor, color;
uniform vec2 fogRange;
uniform float rim, glow, fog, fresnel, gloss, stainScale;

// The pixel is its texture times tint, plus haze.
out vec4 tint;
#if defined(TEXTURED) || defined(STAINED)
out vec3 haze;
#endif
#ifdef TEXTURED
out vec2 uv;
#endif
#ifdef GLOSSY
out vec4 highlight; // How far the normal is from mirroring the sun, and the strength.
#endif
#ifdef STAINED
out vec4 stain; // The place in the pattern, and how dirty it is.
#endif

void main()
{
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    gl_Position = toClip * vec4(world, 1.0);
    tint = color * vertexColor;
    vec3 added = vec3(0.0);

#ifdef LIT
    vec3 n = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = normalize(eye - world);
    float edge = 1.0 - abs(dot(n, toEye));
    vec3 light = mix(shade.rgb, sun.rgb, smoothstep(-0.45, 0.9, dot(n, sunDirection)));

    // Dark colours are mostly baked shadow, which neither the rim nor a highlight would reach.
    float open = max(vertexColor.r, max(vertexColor.g, vertexColor.b));
    vec3 rimLight = rimColor.rgb * (rim * edge * edge * edge * open * open);
    tint.rgb *= mix(light, vec3(1.0), glow) + rimLight * 0.7;
    added = rimLight * 0.55;
    tint.a *= 1.0 - fresnel * (1.0 - edge * edge);
#endif

    float far = clamp((distance(world, fogOrigin) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    float fogged = fog * far * (2.0 - far);
    tint.rgb *= 1.0 - fogged;
    added = mix(added, fogColor.rgb, fogged);

#if defined(TEXTURED) || defined(STAINED)
    haze = added;
#else
    tint.rgb += added;
#endif
#ifdef TEXTURED
    uv = texCoord;
#endif
#ifdef GLOSSY
    highlight = vec4(n - normalize(sunDirection + toEye), gloss * (1.0 - fogged) * mix(0.5, 1.0, open));
#endif
#ifdef STAINED
    stain = vec4(restPosition * stainScale, dot(zones.rgb, 1.0 - clamp(cleanliness, 0.0, 1.0)));
#endif
}
