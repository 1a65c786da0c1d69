// Softens the steps along edges in a picture drawn with one sample to a pixel. Flat and gently shaded regions pass
// through untouched; where the brightness around a pixel disagrees, the pixel is blended along the edge that the
// disagreement points to, and the blend is kept only if it stays within the brightness found around it.
//
// A software renderer runs every line for every pixel, whichever way a branch goes, and a filtered read costs it several
// times an exact one. So the pixel and its four neighbours are read exactly, and only the two reads along the edge are
// filtered.
uniform sampler2D picture;
in vec2 uv;
out vec4 result;

const vec3 toLuma = vec3(0.299, 0.587, 0.114);
const float longestReach = 6.0;

ivec2 last;

float luma(ivec2 at)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), last), 0).rgb, toLuma);
}

void main()
{
    last = textureSize(picture, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, here, 0);
    float centre = dot(middle.rgb, toLuma);
    float up = luma(here + ivec2(0, 1)), down = luma(here + ivec2(0, -1));
    float left = luma(here + ivec2(-1, 0)), right = luma(here + ivec2(1, 0));

    // The brightness at the pixel's corners: upper left, upper right, lower left, lower right.
    vec4 corners = 0.25 * centre + 0.375 * vec4(up + left, up + right, down + left, down + right);
    float darkest = min(centre, min(min(corners.x, corners.y), min(corners.z, corners.w)));
    float brightest = max(centre, max(max(corners.x, corners.y), max(corners.z, corners.w)));
    if (brightest - darkest < max(0.04, brightest * 0.12))
    {
        result = middle;
        return;
    }

    // Across the edge the brightness changes most; the blend runs at right angles to that.
    vec2 along = 0.75 * vec2(down - up, left - right);
    float damping = max(dot(corners, vec4(0.03125)), 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -longestReach, longestReach);

    vec2 reach = 0.5 * along / vec2(last + 1);
    vec4 blend = 0.5 * middle + 0.25 * (textureLod(picture, uv - reach, 0.0) + textureLod(picture, uv + reach, 0.0));
    float reached = dot(blend.rgb, toLuma);
    result = reached < darkest || reached > brightest ? middle : blend;
}
