// Softens the steps along edges in a picture drawn with one sample to a pixel. Flat and gently shaded regions pass
// through untouched; where the brightness of the four corners around a pixel disagrees, the pixel is blended along the
// edge that the disagreement points to, and the blend is kept only if it stays within the brightness found around it.
uniform sampler2D picture;
in vec2 uv;
out vec4 result;

const vec3 toLuma = vec3(0.299, 0.587, 0.114);
const float longestReach = 6.0;

float luma(vec4 colour)
{
    return dot(colour.rgb, toLuma);
}

vec4 at(vec2 offset, vec2 pixel)
{
    return texture(picture, uv + offset * pixel);
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(picture, 0));
    vec4 middle = texture(picture, uv);
    float upperLeft = luma(at(vec2(-0.5, 0.5), pixel)), upperRight = luma(at(vec2(0.5, 0.5), pixel));
    float lowerLeft = luma(at(vec2(-0.5, -0.5), pixel)), lowerRight = luma(at(vec2(0.5, -0.5), pixel));
    float centre = luma(middle);
    float darkest = min(centre, min(min(upperLeft, upperRight), min(lowerLeft, lowerRight)));
    float brightest = max(centre, max(max(upperLeft, upperRight), max(lowerLeft, lowerRight)));
    if (brightest - darkest < max(0.04, brightest * 0.12))
    {
        result = middle;
        return;
    }

    // Across the edge the brightness changes most; the blend runs at right angles to that.
    vec2 along = vec2((lowerLeft + lowerRight) - (upperLeft + upperRight), (upperLeft + lowerLeft) - (upperRight + lowerRight));
    float damping = max((upperLeft + upperRight + lowerLeft + lowerRight) * 0.03125, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -longestReach, longestReach);

    vec4 near = 0.5 * (at(along * (1.0 / 3.0 - 0.5), pixel) + at(along * (2.0 / 3.0 - 0.5), pixel));
    vec4 far = 0.5 * near + 0.25 * (at(along * -0.5, pixel) + at(along * 0.5, pixel));
    float reached = luma(far);
    result = reached < darkest || reached > brightest ? near : far;
}
