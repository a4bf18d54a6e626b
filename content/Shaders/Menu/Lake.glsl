// A veil of ripples and the sun's glitter, blended over the mirror image of the mountains and the sky.
#include "Include/PositionStage.glsl"

uniform vec3 _ToSun;
uniform vec3 _Deep;
uniform vec3 _Horizon;
uniform sampler2D _Ripples;

#ifdef FRAGMENT
void main()
{
    // Ripples are laid out by the root of the distance, so that the far ones stay larger than a pixel.
    vec3 ray = vPosition - uEye;
    float nearness = inversesqrt(max(ray.z, 1.0));
    float bearing = ray.x / max(ray.z, 1.0);
    vec2 place = vec2(bearing * 0.3 / nearness, nearness * 19.0);
    float ripple = textureLod(_Ripples, place + uTime * vec2(-0.02, -0.03), 0.0).r
        + textureLod(_Ripples, place * vec2(1.3, 1.7) + uTime * vec2(-0.035, 0.04), 0.0).r - 1.0;

    float offPath = (bearing - _ToSun.x / _ToSun.z) / (0.02 + nearness * 0.4);
    float glitter = saturate(ripple * 5.0 + 0.2) / (1.0 + offPath * offPath * offPath * offPath);
    float veil = saturate(0.12 + nearness * 2.6 + ripple * 0.7);
    oColor = vec4(_Deep * veil + _Horizon * (glitter * 1.3 + saturate(ripple - 0.12) * 0.35), veil);
}
#endif
