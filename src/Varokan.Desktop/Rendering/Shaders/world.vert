#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
in vec2 vertexTexCoord;

uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 matView;
uniform mat4 matProjection;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 vertexTint;
out vec2 uv;

#include "bend.glsl"

void main()
{
    vec3 p = bendWorld((matModel * vec4(vertexPosition, 1.0)).xyz);
    worldPosition = p;
    worldNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
    vertexTint = vertexColor;
    uv = vertexTexCoord;
    gl_Position = matProjection * matView * vec4(p, 1.0);
}
