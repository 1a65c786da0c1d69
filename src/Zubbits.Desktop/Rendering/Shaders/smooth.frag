// Softens the steps along edges in a picture drawn with one sample to a pixel. Flat and gently shaded regions pass
// through untouched. At an edge, the pass walks along it both ways to find where the step ends, and blends the pixel with
// its neighbour across the edge by how far it lies from the nearer end: so a shallow edge's steps become a ramp as long
// as each step, much as four samples to a pixel would shade it.
//
// A software renderer runs every line for every pixel of a block, whichever way a branch goes, but it does skip a block
// whose every pixel failed the stencil test. So the pass can run twice: with SORT defined, it writes the flat pixels,
// marks them in the stencil and leaves out the rest; then, over what is left, it does the walk. A filtered read costs
// such a renderer several times an exact one, so every read is exact.
uniform sampler2D picture;
out vec4 result;

const vec3 toLuma = vec3(0.299, 0.587, 0.114);

// The steps of the walk, in pixels: short near the pixel, where most steps end, and longer further out.
const int steps = 4;
const int stride[steps] = int[](1, 1, 2, 4);

ivec2 last;

vec4 at(ivec2 place)
{
    return texelFetch(picture, clamp(place, ivec2(0), last), 0);
}

float luma(ivec2 place)
{
    return dot(at(place).rgb, toLuma);
}

void main()
{
    last = textureSize(picture, 0) - 1;
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 middle = texelFetch(picture, here, 0);
    float centre = dot(middle.rgb, toLuma);
    float up = luma(here + ivec2(0, 1)), down = luma(here + ivec2(0, -1));
    float left = luma(here + ivec2(-1, 0)), right = luma(here + ivec2(1, 0));
    float darkest = min(centre, min(min(up, down), min(left, right)));
    float brightest = max(centre, max(max(up, down), max(left, right)));
    bool even = brightest - darkest < max(0.04, brightest * 0.12);
#ifdef SORT
    if (!even)
        discard;
    result = middle;
#else
    if (even)
    {
        result = middle;
        return;
    }

    float upLeft = luma(here + ivec2(-1, 1)), upRight = luma(here + ivec2(1, 1));
    float downLeft = luma(here + ivec2(-1, -1)), downRight = luma(here + ivec2(1, -1));

    // An edge that runs across the picture shows as a change from row to row, one that runs up it from column to column.
    float rows = abs(up + down - 2.0 * centre) * 2.0 + abs(upLeft + downLeft - 2.0 * left) + abs(upRight + downRight - 2.0 * right);
    float columns = abs(left + right - 2.0 * centre) * 2.0 + abs(upLeft + upRight - 2.0 * up) + abs(downLeft + downRight - 2.0 * down);
    bool across = rows >= columns;

    // The neighbours on either side of the edge, and the one that differs more from this pixel is over it.
    float before = across ? down : left, after = across ? up : right;
    bool forward = abs(after - centre) >= abs(before - centre);
    float beyond = forward ? after : before;
    ivec2 over = (across ? ivec2(0, 1) : ivec2(1, 0)) * (forward ? 1 : -1);
    ivec2 along = across ? ivec2(1, 0) : ivec2(0, 1);

    // Along the edge, the mean of the pixel and its neighbour over the edge stays near this pair's until the step ends.
    float edge = 0.5 * (centre + beyond);
    float tolerance = 0.25 * abs(beyond - centre);
    int backward = 0, onward = 0;
    float backEnd = edge, onEnd = edge;
    bool backDone = false, onDone = false;
    for (int i = 0; i < steps && !(backDone && onDone); i++)
    {
        if (!backDone)
        {
            backward += stride[i];
            ivec2 place = here - backward * along;
            backEnd = 0.5 * (luma(place) + luma(place + over));
            backDone = abs(backEnd - edge) >= tolerance;
        }

        if (!onDone)
        {
            onward += stride[i];
            ivec2 place = here + onward * along;
            onEnd = 0.5 * (luma(place) + luma(place + over));
            onDone = abs(onEnd - edge) >= tolerance;
        }
    }

    // The ramp falls from half a pixel at the nearer end to nothing halfway along. Only the end that turns towards this
    // pixel's side of the edge is the corner of a step; at the other, the pixel already lies on the far side.
    float nearer = float(min(backward, onward)) - 0.5;
    float nearEnd = backward < onward ? backEnd : onEnd;
    bool stepsHere = (nearEnd - edge < 0.0) != (centre - edge < 0.0);
    float shift = stepsHere ? max(0.0, 0.5 - nearer / (float(backward + onward) - 0.5)) : 0.0;

    // A line one pixel thin has no side to blend with; it is softened by how much it stands out from its surroundings.
    float around = (2.0 * (up + down + left + right) + upLeft + upRight + downLeft + downRight) / 12.0;
    float thin = clamp(abs(around - centre) / (brightest - darkest), 0.0, 1.0);
    thin = thin * thin * (3.0 - 2.0 * thin);
    shift = max(shift, 0.5 * thin * thin);

    result = mix(middle, at(here + over), shift);
#endif
}
