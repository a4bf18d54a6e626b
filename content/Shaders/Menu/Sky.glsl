// The menu's evening sky. Below the horizon it is its own mirror image, which the lake lets through.
#include "Include/SkyStage.glsl"

uniform vec3 _ToSun;
uniform vec3 _Zenith;
uniform vec3 _Rose;
uniform vec3 _Horizon;
uniform sampler2D _Clouds;

#ifdef FRAGMENT
void main()
{
    vec3 ray = normalize(vec3(vDirection.x, abs(vDirection.y), vDirection.z));
    float fromSun = 1.0 - dot(ray, _ToSun);
    float glow = 0.006 / (fromSun + 0.006);
    vec3 color = mix(mix(_Horizon, _Rose, smoothstep(0.02, 0.17, ray.y)), _Zenith, smoothstep(0.05, 0.33, ray.y));
    color += _Horizon * glow * 0.8;

    float cloud = textureLod(_Clouds, ray.xz / (ray.y + 0.12) * vec2(0.13, 0.3) + vec2(uTime / 600.0, 0.0), 0.0).r;
    vec3 litCloud = mix(_Rose * 1.15, _Horizon * 1.5, saturate(glow * 3.0));
    color = mix(color, litCloud, cloud * saturate(ray.y * 9.0 - 0.3));

    float disc = saturate(9.0 - fromSun * 36000.0) * step(0.0, vDirection.y);
    oColor = vec4(color + vec3(6.0, 4.4, 2.2) * disc, 1.0);
}
#endif
