// The hub's skies: a gradient, a glow round the sun, a sheet of cloud and stars. It is mirrored in the horizon.
#include "Include/SkyLight.glsl"
#include "Include/SkyStage.glsl"

uniform sampler2D _Noise;
uniform vec3 _Zenith;
uniform vec3 _Horizon;
uniform vec3 _Glow;
uniform vec3 _Clouds;
uniform float _Cover;
uniform float _Stars;

#ifdef FRAGMENT
float starAt(vec3 direction)
{
    vec3 place = direction * 90.0;
    float chance = cellChance(place);
    return saturate((chance - 0.95) * 20.0) * saturate(1.0 - length(fract(place) - 0.5) * 4.5) * 3.0;
}

void main()
{
    vec3 direction = normalize(vec3(vDirection.x, abs(vDirection.y), vDirection.z));
    float lowness = 1.0 - direction.y;
    float sunward = saturate(dot(direction, uToSun));
    float glow = pow(sunward, 5.0) * pow(lowness, 4.0) * 0.8 + pow(sunward, 90.0) * 0.5;
    vec3 color = mix(_Zenith, _Horizon, pow(lowness, 5.0)) + _Glow * (glow + 9.0 * smoothstep(0.99955, 0.9997, sunward));
    color += _Stars * starAt(direction) * saturate(direction.y * 3.0 - 0.4);

    vec2 sheet = direction.xz / (direction.y + 0.14) * vec2(0.05, 0.1) + uTime * 0.0012;
    float cloud = smoothstep(0.0, 0.3, textureLod(_Noise, sheet, 0.0).r + _Cover - 1.0) * saturate(direction.y * 9.0);
    oColor = vec4(mix(color, _Clouds + _Glow * glow * 1.3, cloud * 0.85), 1.0);
}
#endif
