uniform sampler2D picture;
uniform float opacity;
in vec2 uv;
out vec4 result;

void main()
{
    result = texture(picture, uv) * opacity;
}
