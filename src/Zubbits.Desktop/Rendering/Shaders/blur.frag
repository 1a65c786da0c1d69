// One direction of a nine-tap Gaussian, in five samples that each fall between two texels.
uniform sampler2D picture;
uniform vec2 stride;
in vec2 uv;
out vec4 result;

vec4 pair(float distance)
{
    return texture(picture, uv + stride * distance) + texture(picture, uv - stride * distance);
}

void main()
{
    result = texture(picture, uv) * 0.2 + pair(1.42) * 0.29 + pair(3.3) * 0.11;
}
