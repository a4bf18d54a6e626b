// Fog that lies low and glows toward the sun, blended over the picture by the depth of what is opaque.
#include "Include/Fullscreen.glsl"

uniform sampler2D uOpaqueDepth;
uniform vec3 uToSun;
uniform vec3 uSunLight;
uniform vec3 _Tint = vec3(1.0);
uniform float _Density = 0.0;
uniform float _StartDistance = 0.0;
uniform vec2 _Height_Range = vec2(0.0, 50.0);
uniform float _SunScatteringIntensity = 2.0;

#ifdef FRAGMENT
// The fog below a height, in metres of fog at full density. It lies within the height range, thinning upward.
float fogBelow(float height)
{
    float span = max(_Height_Range.y - _Height_Range.x, 0.01);
    float within = clamp(height - _Height_Range.x, 0.0, span);
    return within - within * within / (2.0 * span);
}

void main()
{
    vec3 ray = scenePositionAt(vUv, textureLod(uOpaqueDepth, vUv, 0.0).r) - uEye;
    float range = length(ray);
    ray /= range;

    float climb = abs(ray.y) < 0.002 ? 0.002 : ray.y;
    float crossed = (fogBelow(uEye.y + climb * range) - fogBelow(uEye.y + climb * min(_StartDistance, range))) / climb;
    float sunward = saturate(dot(ray, uToSun));
    sunward *= sunward * sunward;
    vec3 scattered = uSunLight * _SunScatteringIntensity * (0.04 * sunward + 0.1 * pow(sunward, 8.0));
    oColor = vec4(_Tint + scattered, 1.0 - exp(-_Density * crossed));
}
#endif
