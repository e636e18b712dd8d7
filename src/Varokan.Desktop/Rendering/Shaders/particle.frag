#version 330
in vec3 worldPosition;
in vec2 uv;
in vec4 tint;

uniform sampler2D texture0;
uniform vec3 cameraPosition;
uniform vec2 hazeRange;

out vec4 finalColor;

void main()
{
    vec4 c = tint * texture(texture0, uv);
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(worldPosition, cameraPosition));
    finalColor = vec4(c.rgb, c.a * (1.0 - haze));
}
