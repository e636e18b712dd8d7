// Shared by every world vertex shader: the bend of the world ahead of the camera.
uniform vec3 cameraPosition;
uniform vec4 nearCurve;
uniform vec4 farCurve;
uniform vec3 bendHeading; // level, unit length: the street's heading, world z until the hero turns


vec3 bendWorld(vec3 p)
{
    float s = max(dot(p - cameraPosition, bendHeading), 0.0) / 100.0;
    float s2 = s * s;
    vec2 bend = nearCurve.xy * s2 + farCurve.xy * s2 * s;
    p += vec3(bendHeading.z * bend.x, bend.y, -bendHeading.x * bend.x);
    return p;
}
