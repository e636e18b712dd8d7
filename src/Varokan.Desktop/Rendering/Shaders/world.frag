#version 330
in vec3 worldPosition;
in vec3 worldNormal;
in vec4 vertexTint;
in vec2 uv;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float unlit;

uniform vec3 cameraPosition;
uniform vec3 lightDirection;   // towards the light
uniform vec3 keyLight;
uniform vec3 shade;
uniform vec3 hazeColor;
uniform vec2 hazeRange;        // start, end
uniform vec3 ground;           // height, fade height, brightness left at the ground

out vec4 finalColor;

void main()
{
    vec4 base = vertexTint * colDiffuse * texture(texture0, uv);
    vec3 c = base.rgb;
    if (unlit < 0.5)
    {
        vec3 n = normalize(worldNormal);
        // Wrapped light: faces turned away stay readable in the cool shade.
        float wrap = clamp(dot(n, lightDirection) * 0.5 + 0.5, 0.0, 1.0);
        vec3 light = mix(shade, keyLight, smoothstep(0.25, 0.85, wrap));
        float up = clamp((worldPosition.y - ground.x) / ground.y, 0.0, 1.0);
        c *= light * mix(ground.z, 1.0, up);
    }
    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(worldPosition, cameraPosition));
    finalColor = vec4(mix(c, hazeColor, haze), base.a);
}
