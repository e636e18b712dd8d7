#version 330
// Particles arrive as camera-facing quads already in world space.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec4 vertexColor;

uniform mat4 mvp;

out vec3 worldPosition;
out vec2 uv;
out vec4 tint;

#include "bend.glsl"

void main()
{
    vec3 p = bendWorld(vertexPosition);
    worldPosition = p;
    uv = vertexTexCoord;
    tint = vertexColor;
    gl_Position = mvp * vec4(p, 1.0);
}
