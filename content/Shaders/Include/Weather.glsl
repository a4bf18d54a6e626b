// What rain, snow, the season and the wind do to the ground and to all that stands on it. None of it reads a texture, so
// it serves in either stage. In a scene without weather every global is zero, and nothing changes.
#include "Include/Common.glsl"

uniform vec4 _Tsq_RainDataA;                      // y: how hard it rains
uniform float _Tsq_Global_CoverLayer1Progress;    // how much snow lies above the snow line
uniform float _Tsq_Global_CoverLayer1FadeStart;   // the snow line
uniform float _Tsq_Global_CoverLayer1FadeDist;    // the metres above it over which the cover closes
uniform vec4 _Tsq_SnowColor;
uniform vec4 _Tsq_Global_SeasonalTint;            // inverted
uniform vec4 _Tsq_WindGlobals;                    // direction and strength
uniform vec4 _Tsq_WindGlobalsB;                   // reach, and the wind's own clock
uniform vec4 _ShelterPlace;                       // a roof's centre in x and z, and its right-hand direction
uniform vec3 _ShelterSize;                        // its half width, the height of its eaves, its half length

// 1 in the open, 0 under the roof.
float openSky(vec3 position)
{
    vec2 offset = position.xz - _ShelterPlace.xy;
    vec3 local = vec3(abs(dot(offset, _ShelterPlace.zw)), position.y, abs(dot(offset, vec2(-_ShelterPlace.w, _ShelterPlace.z))));
    return all(lessThan(local, _ShelterSize)) ? 0.0 : 1.0;
}

float wetness() { return saturate(_Tsq_RainDataA.y); }

// A wet surface is darker, and richer in colour.
vec3 wetted(vec3 albedo, float wet) { return albedo * mix(vec3(1.0), 0.52 + 0.45 * albedo, wet); }

// For leaves and grass: leans towards the season's colour and keeps the brightness.
vec3 seasonTinted(vec3 albedo)
{
    vec3 tint = 1.0 - sqrt(_Tsq_Global_SeasonalTint.rgb);
    return albedo * mix(vec3(1.0), tint / max(luminance(tint), 0.2), 0.55);
}

// 0 to 1. Snow lies above the snow line, and on what faces up; it slides off what is steep.
float snowCover(float height, float normalY)
{
    float aboveLine = saturate((height - _Tsq_Global_CoverLayer1FadeStart) / max(_Tsq_Global_CoverLayer1FadeDist, 0.01));
    return saturate((normalY - 1.0) * 3.0 + _Tsq_Global_CoverLayer1Progress * aboveLine * 2.3) * saturate(aboveLine * 4.0);
}

vec3 snowed(vec3 albedo, float cover) { return mix(albedo, _Tsq_SnowColor.rgb * vec3(0.8, 0.84, 0.9), cover); }

// Rain and snow together, for a surface with no ideas of its own.
vec3 weathered(vec3 albedo, vec3 position, float normalY)
{
    float open = openSky(position);
    return snowed(wetted(albedo, wetness() * open), snowCover(position.y, normalY) * open);
}

// How far the wind pushes a point. The weight is the metres that it gives in a gale: 0 at the root.
vec3 windSway(vec3 position, float weight)
{
    // Whole turns for each unit of the clock, so that nothing jumps when it wraps.
    float beat = _Tsq_WindGlobalsB.y * 2.0 * PI;
    float downwind = dot(position.xz, _Tsq_WindGlobals.xz);
    float gust = 0.55 + 0.3 * sin(beat * 5.0 - downwind * 0.05) + 0.2 * sin(beat * 13.0 - downwind * 0.31 + position.x * 0.23);
    float nearness = saturate(2.0 - 2.0 * distance(position.xz, uEye.xz) / max(_Tsq_WindGlobalsB.x, 1.0));
    return _Tsq_WindGlobals.xyz * vec3(1.0, 0.3, 1.0) * (_Tsq_WindGlobals.w * weight * gust * nearness);
}
