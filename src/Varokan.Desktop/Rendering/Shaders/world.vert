#version 330
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec4 vertexColor;
in vec2 vertexTexCoord;
#ifdef INSTANCED
in mat4 instanceTransform;
#endif

uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 matView;
uniform mat4 matProjection;
// The material's texture placement: scale in xy, offset in zw.
uniform vec4 uvTransform;

out vec3 worldPosition;
out vec3 worldNormal;
out vec4 vertexTint;
out vec2 uv;

#include "bend.glsl"

void main()
{
#ifdef INSTANCED
    // Copies of one mesh (coins) carry their own placement and are scaled evenly.
    mat4 model = instanceTransform;
    vec3 normal = mat3(instanceTransform) * vertexNormal;
#else
    mat4 model = matModel;
    vec3 normal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
#endif
    vec3 p = bendWorld((model * vec4(vertexPosition, 1.0)).xyz);
    worldPosition = p;
    worldNormal = normalize(normal);
    vertexTint = vertexColor;
    uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
    gl_Position = matProjection * matView * vec4(p, 1.0);
}
