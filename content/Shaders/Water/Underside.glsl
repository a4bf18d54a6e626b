// The sea from below: a rippling window of sky overhead, and beyond its rim a mirror of the depths.
#include "Include/Waves.glsl"
#include "Include/SkyLight.glsl"
#include "Include/PositionStage.glsl"

uniform vec3 _UnderWaterColor; // that of the sun or the moon

#ifdef FRAGMENT
const float WATER_INDEX = 1.33;

void main()
{
    vec3 sight = vPosition - uEye;
    float range = length(sight);
    sight /= range;

    vec2 place = patternAt(vPosition);
    vec2 slope = (shortRipples(place) + longRipples(place)) * 1.8;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));
    float facing = dot(sight, normal);

    vec3 inAir = normalize(sight * WATER_INDEX - normal * (facing * WATER_INDEX - 1.0) * 0.8);
    float sunward = saturate(dot(inAir, uToSun));
    vec3 sky = uAmbientSky * 1.7 + uSunLight * (0.12 + 0.5 * pow(sunward, 8.0) + 5.0 * pow(sunward, 160.0));

    // The backs of the ripples catch some light even outside the window.
    float sheen = smoothstep(0.0, 0.45, facing - sight.y);
    vec3 depths = uFogColor * (1.15 + 2.6 * sheen);
    vec3 color = mix(depths, sky * mix(_UnderWaterColor, vec3(0.45, 0.9, 1.0), 0.75), smoothstep(0.42, 0.68, facing));
    oColor = vec4(applyFog(color, fogVisibility(range)), 1.0);
}
#endif
