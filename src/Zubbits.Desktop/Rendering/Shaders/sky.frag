uniform vec3 corner, across, up; // The view ray of the bottom left, and how it changes to the right and to the top.
uniform vec4 skyTop, skyHorizon;
uniform vec2 skyRange; // Where the gradient starts, and one over its height.
in vec2 uv;
out vec4 result;

void main()
{
    float height = clamp((normalize(corner + across * uv.x + up * uv.y).y - skyRange.x) * skyRange.y, 0.0, 1.0);
    result = mix(skyHorizon, skyTop, height * (2.0 - height));
}
