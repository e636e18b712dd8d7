#version 330
// Three passes of the bloom: 0 adds the blurred bright picture, 1 blurs along offsets,
// 2 shrinks the picture and keeps what is brighter than the threshold.
uniform sampler2D texture0;
uniform sampler2D bloom;
uniform int pass;
uniform vec2 resolution; // of the picture being drawn
uniform vec2 offsets;   // blur step in texels
uniform vec2 texel;     // one texel of texture0
uniform float threshold;
uniform float intensity;

out vec4 finalColor;

void main()
{
    vec2 uv = gl_FragCoord.xy / resolution;
    if (pass == 2)
    {
        vec3 c = vec3(0.0);
        c += texture(texture0, uv + texel * vec2(-1.0, -1.0)).rgb;
        c += texture(texture0, uv + texel * vec2(1.0, -1.0)).rgb;
        c += texture(texture0, uv + texel * vec2(-1.0, 1.0)).rgb;
        c += texture(texture0, uv + texel * vec2(1.0, 1.0)).rgb;
        c *= 0.25;
        // Only the brightest parts glow: the threshold raises a knee that starts near white.
        float bright = dot(c, vec3(0.299, 0.587, 0.114));
        float knee = 0.8 + threshold * 0.2;
        finalColor = vec4(c * smoothstep(knee, knee + 0.25, bright), 1.0);
    }
    else if (pass == 1)
    {
        vec2 step = offsets * texel;
        vec3 c = texture(texture0, uv).rgb * 0.2270270;
        c += (texture(texture0, uv + step * 1.3846154).rgb + texture(texture0, uv - step * 1.3846154).rgb) * 0.3162162;
        c += (texture(texture0, uv + step * 3.2307692).rgb + texture(texture0, uv - step * 3.2307692).rgb) * 0.0702703;
        finalColor = vec4(c, 1.0);
    }
    else
    {
        vec3 c = texture(texture0, uv).rgb + texture(bloom, uv).rgb * intensity * 0.5;
        finalColor = vec4(c, 1.0);
    }
}
