// A column of light that turns to the camera, never thins below a few pixels, and shows through any fog.
// aUv.x runs from -1 to 1 across it, and aUv.y from 0 to 1 up it.
#include "Include/Common.glsl"

uniform vec4 _Color = vec4(1.0);

#ifdef VERTEX
out vec3 vBeam; // across, up, and metres above the ground
out float vRange;

void main()
{
    vec3 axis = instanceOrigin() + vec3(0.0, aPosition.y, 0.0);
    vec2 away = axis.xz - uEye.xz;
    vRange = length(away);
    vec3 side = vec3(away.y, 0.0, -away.x) / max(vRange, 0.01);
    vBeam = vec3(aUv, aPosition.y);
    gl_Position = toClip(axis + side * aUv.x * (1.0 + 0.012 * vRange));
}
#endif

#ifdef FRAGMENT
in vec3 vBeam;
in float vRange;

void main()
{
    float across = 1.0 - abs(vBeam.x);
    float core = smoothstep(0.7, 0.95, across);
    float pulse = 0.88 + 0.12 * sin(sqrt(max(vBeam.z, 0.0)) * 3.0 - uTime * 3.0);

    // Close by it stands back, so that it hides neither the cargo nor the road.
    float nearness = smoothstep(4.0, 60.0, vRange + vBeam.z);
    float strength = (across * across * 0.7 + core * 0.4) * pulse * (1.0 - vBeam.y * vBeam.y) * nearness;
    oColor = vec4(_Color.rgb * (0.9 + core * 0.5), saturate(strength));
}
#endif
