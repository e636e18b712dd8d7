#version 330
in vec3 worldPosition;
in vec3 worldNormal;
in vec4 vertexTint;
in vec2 uv;

uniform vec4 colDiffuse;       // alpha is the opacity at the centre
uniform vec3 cameraPosition;
uniform vec2 hazeRange;

out vec4 finalColor;

void main()
{
    vec2 d = uv * 2.0 - 1.0;
    float blob = 1.0 - smoothstep(0.35, 1.0, dot(d, d));
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(worldPosition, cameraPosition));
    finalColor = vec4(colDiffuse.rgb, colDiffuse.a * blob * (1.0 - haze));
}
