#pragma name "TsqS/Skybox/Tsq_Procedural"
// The clear sky and the sun. It is painted, not simulated: three colours from the horizon up, which lean towards the
// glow on the sun's side. The lowest band is the fog's own colour, so that land and sea melt into it.
#include "Include/Daylight.glsl"

uniform vec3 _SkyTint = vec3(0.5);
uniform vec3 _GroundColor = vec3(0.5);
uniform float _Exposure = 1.0;
uniform float _AtmosphereThickness = 1.0; // how far up the horizon's colour reaches
uniform float _SunDisk = 1.0;             // 0 hides the sun
uniform float _SunSize = 0.04;            // in radians, across
uniform float _SunSizeConvergence = 8.0;  // how closely the halo hugs the disc
uniform float _FogHeight = 0.01;
uniform float _FogGradient = 0.1;

#ifdef VERTEX
out vec3 vDirection;
out vec3 vHigh;
out vec3 vLow;
flat out vec3 vSun;
flat out vec3 vHalo;
flat out vec3 vToLight;

const vec3 NIGHT = vec3(0.01, 0.024, 0.088);
const vec3 DAY = vec3(0.06, 0.235, 0.7);
const vec3 DUSK = vec3(0.06, 0.15, 0.5);
const vec3 DAY_MIDDLE = vec3(0.25, 0.51, 0.9);
const vec3 DUSK_MIDDLE = vec3(0.24, 0.4, 0.72);

void main()
{
    vec3 toSun = toTrueSun();
    float day = daylight(), dusk = twilight(), clear = 1.0 - overcast();
    float sunward = dot(aPosition, toSun) * 0.5 + 0.5;
    float nearSun = pow(sunward, 7.0);
    float moonward = pow(1.0 - sunward, 24.0) * (1.0 - day);

    vec3 zenith = mix(mix(NIGHT, DAY, day * day), DUSK * (0.25 + day), dusk * 0.8);
    vec3 middle = mix(mix(NIGHT * 2.2, DAY_MIDDLE, day * day), DUSK_MIDDLE * (0.25 + day), dusk * 0.75);
    vec3 high = mix(zenith, middle, pow(1.0 - abs(aPosition.y), 2.6)) * (0.5 + _SkyTint) * _Exposure;
    high += twilightGlow() * dusk * nearSun * nearSun * 0.06 + vec3(0.012, 0.022, 0.045) * moonward;
    high += 0.1 * day * pow(sunward, 16.0);

    // A low sun sets its own side of the horizon alight, and leaves a rosy belt round the rest.
    vec3 belt = mix(uFogColor, twilightGlow() * vec3(0.85, 0.88, 1.4) * (0.25 + 1.5 * day), dusk * 0.75);
    vec3 low = mix(belt, twilightGlow() * 1.15, dusk * pow(sunward, 4.0));

    vDirection = aPosition;
    vHigh = mix(uFogColor, high, clear);
    vLow = mix(uFogColor, low, clear);

    // Below the horizon the same halo goes round the moon.
    bool isUp = toSun.y > -0.05;
    vec3 sun = mix(vec3(1.0, 0.93, 0.8), twilightGlow(), dusk * 0.9) * clear * min(_SunDisk, 1.0);
    vSun = isUp ? sun * 9.0 : vec3(0.0);
    vHalo = (isUp ? sun : vec3(0.1, 0.15, 0.25) * clear) * saturate(abs(toSun.y + 0.05) * 20.0);
    vToLight = isUp ? toSun : -toSun;
    gl_Position = toClipAtInfinity(aPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vDirection;
in vec3 vHigh;
in vec3 vLow;
flat in vec3 vSun;
flat in vec3 vHalo;
flat in vec3 vToLight;

void main()
{
    vec3 direction = normalize(vDirection);
    float thinning = 1.0 + max(direction.y, 0.0) * 5.5 / _AtmosphereThickness;
    vec3 color = mix(vHigh, vLow, 1.0 / (thinning * thinning * thinning));
    color = mix(uFogColor, color, smoothstep(_FogHeight - 0.02, _FogHeight + _FogGradient * 0.4, direction.y));
    color = mix(color, _GroundColor, saturate(-direction.y * 2.0 - 0.6));

    // 1 on the rim of the disc, and growing with the square of the angle.
    float fromSun = (1.0 - dot(direction, vToLight)) * 8.0 / (_SunSize * _SunSize);
    vec3 light = vSun * saturate((1.0 - fromSun) * 5.0);
#ifdef _SUNDISK_HIGH_QUALITY
    light += vHalo / (1.0 + fromSun * _SunSizeConvergence * 0.035);
#endif
    oColor = vec4(color + light * saturate(direction.y * 60.0 + 0.5), 1.0);
}
#endif
