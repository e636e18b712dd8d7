#version 330
uniform vec2 resolution;
uniform mat4 inverseViewProjection; // clip to world direction, translation removed
uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec3 skyline;
uniform float cloudCover;
uniform float time;

out vec4 finalColor;

float hash(float x) { return fract(sin(x * 127.1) * 43758.5453); }
float hash2(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }

float noise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash2(i), hash2(i + vec2(1, 0)), f.x), mix(hash2(i + vec2(0, 1)), hash2(i + vec2(1, 1)), f.x), f.y);
}

float clouds(vec2 p)
{
    float v = 0.0;
    float a = 0.55;
    for (int i = 0; i < 4; i++) { v += a * noise(p); p *= 2.03; a *= 0.5; }
    return v;
}

void main()
{
    vec2 ndc = gl_FragCoord.xy / resolution * 2.0 - 1.0;
    vec4 far = inverseViewProjection * vec4(ndc, 1.0, 1.0);
    vec3 dir = normalize(far.xyz / far.w);
    float up = dir.y;

    vec3 c = mix(skyHorizon, skyTop, smoothstep(0.0, 0.55, up));

    if (up > 0.0 && cloudCover > 0.0)
    {
        vec2 plane = dir.xz / (up + 0.08) * 1.6 + vec2(time * 0.012, time * 0.004);
        float k = smoothstep(1.0 - cloudCover, 1.05 - cloudCover * 0.5, clouds(plane));
        c = mix(c, vec3(1.0, 0.98, 0.95), k * smoothstep(0.0, 0.12, up) * 0.9);
    }

    // Far skyline: two rows of roofs and domes in the haze, by direction around the horizon.
    float around = atan(dir.x, dir.z);
    for (int row = 0; row < 2; row++)
    {
        float cells = row == 0 ? 46.0 : 80.0;
        float cell = floor(around * cells);
        float across = fract(around * cells);
        float height = (row == 0 ? 0.05 : 0.028) + hash(cell + float(row) * 17.0) * (row == 0 ? 0.07 : 0.035);
        if (hash(cell * 3.1 + float(row)) > 0.72) height += 0.035 * sqrt(max(0.0, 1.0 - pow(across * 2.0 - 1.0, 2.0)));
        vec3 roof = mix(skyline, skyHorizon, row == 0 ? 0.45 : 0.0);
        if (up < height) c = roof;
    }
    if (up < 0.0) c = skyHorizon;
    finalColor = vec4(c, 1.0);
}
