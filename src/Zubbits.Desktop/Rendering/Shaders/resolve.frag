// Averages the four samples of each pixel.
uniform sampler2DMS picture;
out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = (texelFetch(picture, at, 0) + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3))
        * 0.25;
}
