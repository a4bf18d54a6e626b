// Deep space: two clouds of glowing gas along a band of the sky, stars and a small sun.
#include "Include/SkyLight.glsl"
#include "Include/SkyStage.glsl"

uniform sampler2D _Noise;

const vec3 BAND_AXIS = vec3(0.42, 0.88, -0.22);

#ifdef FRAGMENT
vec3 starAt(vec3 direction, float cells, float share)
{
    vec3 place = direction * cells;
    float chance = cellChance(place);
    float spot = saturate(1.0 - length(fract(place) - 0.5) * 420.0 / cells);
    return mix(vec3(1.0, 0.8, 0.6), vec3(0.6, 0.8, 1.0), fract(chance * 91.0)) * saturate(1.0 - chance / share) * spot * spot;
}

void main()
{
    vec3 direction = normalize(vDirection);

    // Three flat projections, each fading where it would smear, cover the sphere without a seam.
    vec3 weights = direction * direction;
    vec3 gas = textureLod(_Noise, direction.yz * 0.33, 0.0).rgb * weights.x
        + textureLod(_Noise, direction.zx * 0.33 + 0.3, 0.0).rgb * weights.y
        + textureLod(_Noise, direction.xy * 0.33 + 0.6, 0.0).rgb * weights.z;
    float band = saturate(1.0 - abs(dot(direction, BAND_AXIS) + (gas.g - 0.5) * 0.25) * 1.5);
    float density = smoothstep(0.2, 1.0, gas.r) * band * band;
    vec3 hue = mix(vec3(0.42, 0.08, 0.36), vec3(0.03, 0.26, 0.46), smoothstep(-0.6, 0.6, direction.x + gas.b - 0.5));

    vec3 color = vec3(0.004, 0.006, 0.02) + hue * (density + band * 0.05) + vec3(0.6, 0.35, 0.3) * density * density * density;
    color += starAt(direction, 170.0, 0.05 + 0.08 * band) * 1.6 + starAt(direction, 110.0, 0.015) * 6.0;

    float sunward = saturate(dot(direction, uToSun));
    color += uSunLight * (pow(sunward, 60.0) * 0.12 + pow(sunward, 900.0) * 0.8 + 8.0 * smoothstep(0.9997, 0.9998, sunward));
    oColor = vec4(color, 1.0);
}
#endif
