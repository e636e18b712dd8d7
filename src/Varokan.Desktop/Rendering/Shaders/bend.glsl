// Shared by every world vertex shader: the bend of the world ahead of the camera.
uniform vec3 cameraPosition;
uniform vec4 nearCurve;
uniform vec4 farCurve;

vec3 bendWorld(vec3 p)
{
    float s = max(p.z - cameraPosition.z, 0.0) / 100.0;
    float s2 = s * s;
    p.xy += nearCurve.xy * s2 + farCurve.xy * s2 * s;
    return p;
}
