#pragma name "TsqS/Tsq_Water"
// The sea from above. With _Tsq_MC_REFRACTION_ON it bends a copy of what lies behind it; without, it is blended over it.
#include "Include/Waves.glsl"

uniform vec3 _WaveDirection;
uniform float _WaveSteepness; // the swell's height in metres
uniform float _WaveShoreMove; // how far the water rises and falls on a beach
uniform sampler2D _NormalLayer2;
uniform float _NormalLayer2Scale;
uniform float _NormalFadeStart;
uniform float _NormalFadeDistance;

uniform sampler2D uOpaqueDepth;
uniform sampler2D _CameraOpaqueTexture;
uniform sampler2D _WaterDepthRamp; // from the shallows to _TransparentDepth; alpha is how much it hides
uniform float _TransparentDepth;

uniform sampler2D _FoamTex;
uniform float _FoamTexTile; // repeats in 2048 m
uniform float _FoamDepth;
uniform float _FoamStrength;

uniform sampler2D _ReflectionTex;
uniform float _MirrorShare; // 0 while there is no picture in _ReflectionTex
uniform float _ReflectionDistortion;
uniform float _ReflectionStrength;
uniform float _Smoothness;

uniform vec3 _Tsq_MainLightDir;
uniform vec3 _Tsq_MainLightColor;
uniform float _Tsq_MainLightIntensity;
uniform vec3 _Tsq_MainLightSpecular;
uniform vec3 _AmbientColor;

#ifdef VERTEX
out vec3 vPosition;
out vec2 vSwellSlope;

// One train of the swell: its slope, then its height. The trains keep their courses and the wind picks which of them rise,
// for a train that turned with the wind would sweep wildly past anyone far from the origin.
vec3 train(vec2 place, vec2 crestsPerPeriod, float cyclesPerSecond)
{
    vec2 wave = crestsPerPeriod * (2.0 * PI / PATTERN_PERIOD);
    float height = smoothstep(-0.3, 1.0, dot(normalize(wave), _WaveDirection.xz));
    float phase = dot(wave, place) - 2.0 * PI * fract(uTime * cyclesPerSecond);
    return vec3(wave * cos(phase), sin(phase)) * height;
}

void main()
{
    vPosition = toScenePoint(aPosition);
    vec2 place = patternAt(vPosition);
    vec3 swell = train(place, vec2(23.0, 6.0), 0.22) + train(place, vec2(7.0, 30.0), 0.25) + train(place, vec2(-19.0, 18.0), 0.23)
        + train(place, vec2(-28.0, -13.0), 0.26) + train(place, vec2(8.0, -24.0), 0.21);

    // The swell dies away where the mesh grows too coarse for it, and round a camera that is about to dip under.
    swell *= _WaveSteepness * (1.0 - smoothstep(15.0, 45.0, length(aPosition)));
    vPosition.y += swell.z * smoothstep(2.0, 8.0, distance(vPosition, uEye));
    vSwellSlope = swell.xy;

    // The sea runs on past the far plane, to the horizon.
    gl_Position = toClip(vPosition);
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.999999);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec2 vSwellSlope;

// Metres of water along the line of sight.
float waterBehind(float range)
{
    float floorDepth = textureLod(uOpaqueDepth, screenUv(), 0.0).r;
    return floorDepth < 1.0 ? max(eyeDepth(floorDepth) * gl_FragCoord.w - 1.0, 0.0) * range : 1e4;
}

// Lace on the water's edge, and bands of it that roll in across the shallows.
float foamAt(vec2 place, vec2 slope, float depth, float surge)
{
    float lace = texture(_FoamTex, place * (_FoamTexTile / 2048.0) + slope * 0.12).r;
    float shore = saturate(1.0 - depth / _FoamDepth);
    float band = fract(surge - shore * 1.6);
    float cover = shore * shore * shore * shore * 0.62 + shore * 0.55 * smoothstep(0.0, 0.08, band) * (1.0 - band) * (1.0 - band);
    return saturate((cover - lace) * _FoamStrength) * saturate(cover * 3.0);
}

vec3 mirrored(vec2 slope, vec3 toEye, float nearness)
{
    // Ripples draw an image out much more up and down than sideways.
    vec2 onScreen = (mat3(uView) * vec3(slope.x, 0.0, slope.y)).xz;
    vec2 uv = screenUv() + onScreen * vec2(0.07, 0.3) * (_ReflectionDistortion * (0.25 + 0.75 * nearness));
    vec3 madeUpSky = mix(uFogColor, _AmbientColor, saturate(toEye.y * 3.0));
    return mix(madeUpSky, min(textureLod(_ReflectionTex, uv, 0.0).rgb, 1.6), _MirrorShare);
}

float glint(vec3 normal, vec3 toEye, float nearness)
{
    // Ripples too small to see still scatter the light, so far away the glints melt into a path.
    float sharpness = exp2(_Smoothness * mix(9.5, 12.0, nearness));
    float facing = saturate(dot(normal, normalize(toEye + _Tsq_MainLightDir)));
    float tail = 1.0 / (1.0 + (1.0 - facing) * sharpness);
    return tail * tail * tail * mix(5.0, 12.0, nearness) * smoothstep(-0.02, 0.04, _Tsq_MainLightDir.y);
}

void main()
{
    vec3 toEye = uEye - vPosition;
    float range = length(toEye);
    toEye /= range;
    float visibility = fogVisibility(range);
    float nearness = 1.0 / (1.0 + max(range - _NormalFadeStart, 0.0) / _NormalFadeDistance);

    vec2 place = patternAt(vPosition);
    vec2 broad = slopeIn(_NormalLayer2, (place - _Tsq_WaterPattern.zw * 5.0) / 128.0);
    vec2 ripples = (shortRipples(place) * nearness + longRipples(place)) * (1.0 + broad.x * 0.8);
    vec2 slope = vSwellSlope + ripples + broad * _NormalLayer2Scale;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float through = waterBehind(range);
    float surge = uTime * 0.125 + broad.y * 0.12;
    float ebb = smoothstep(0.0, 1.0, abs(fract(surge) * 2.0 - 1.0));
    float depth = through * max(toEye.y, 0.03) - _WaveShoreMove * ebb;
    float presence = saturate(depth * 14.0);

    vec3 sun = _Tsq_MainLightColor * _Tsq_MainLightIntensity;
    vec3 light = _AmbientColor + sun * saturate(dot(normal, _Tsq_MainLightDir) * 0.8 + 0.1);
    vec4 body = textureLod(_WaterDepthRamp, vec2(sqrt(saturate((depth * 0.75 + through * 0.12) / _TransparentDepth)), 0.5), 0.0);

    float grazing = 1.0 - saturate(dot(normal, toEye));
    float fresnel = mix(0.03, _ReflectionStrength, grazing * grazing * grazing * grazing);
    float foam = foamAt(place, slope, depth, surge);

    // A low sun glints only where the mirror shows bright sky, and not the hill that it has set behind.
    vec3 image = mirrored(slope, toEye, nearness);
    float isOpen = max(smoothstep(0.35, 0.8, luminance(image) / (luminance(uFogColor) + 1e-4)), smoothstep(0.2, 0.5, toEye.y));

    // Layer upon layer, with the colour already multiplied by how much it covers.
    vec4 water = vec4(body.rgb * light, 1.0) * body.a;
    water = mix(water, vec4(image, 1.0), fresnel);
    water.rgb += sun * _Tsq_MainLightSpecular * glint(normal, toEye, nearness) * (0.15 + fresnel) * isOpen;
    water = mix(water, vec4(light * 0.9, 1.0), foam) * presence;
    water.rgb = mix(uFogColor * water.a, water.rgb, visibility);

#ifdef _Tsq_MC_REFRACTION_ON
    vec2 bend = slope * (min(depth, 1.5) * presence * 0.7 / (range + 4.0));

    // What stands in front of the water is in the copy too, and must not be bent into it.
    bend *= step(gl_FragCoord.z, textureLod(uOpaqueDepth, screenUv() + bend, 0.0).r);
    vec3 behind = textureLod(_CameraOpaqueTexture, screenUv() + bend, 0.0).rgb;

    // Red light is the first to go.
    behind *= mix(vec3(1.0), vec3(0.22, 0.8, 0.95), sqrt(saturate(depth * 0.65)) * visibility);
    oColor = vec4(water.rgb + behind * (1.0 - water.a), 1.0);
#else
    oColor = vec4(water.rgb / max(water.a, 0.001), water.a);
#endif
}
#endif
