#version 330
in vec3 worldPosition;
in vec2 uv;
in vec4 tint;

uniform sampler2D texture0;
uniform vec3 cameraPosition;
uniform vec2 hazeRange;
// 1 for premultiplied sprites, whose colour must fade with their alpha.
uniform float premultiplied;

out vec4 finalColor;

void main()
{
    vec4 c = tint * texture(texture0, uv);
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(worldPosition, cameraPosition));
    float fade = 1.0 - haze;
    finalColor = vec4(c.rgb * mix(1.0, fade, premultiplied), c.a * fade);
}
