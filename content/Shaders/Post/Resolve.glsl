// The last pass: smooths edges, adds the glow, grades, and with TONE_MAP turns linear light into what a display shows.
#include "Include/Fullscreen.glsl"

uniform sampler2D uBloom;
uniform vec3 uGain;
uniform vec3 uGrade; // saturation, vignette, bloom

#ifdef FRAGMENT
#if defined(FAST_EDGES) || defined(FINE_EDGES)
float brightnessAt(vec2 texels) { return sqrt(min(luminance(sourceAt(vUv + texels * uSourceSize.zw)), 1.0)); }

// Both find which way an edge runs, and average along it.
#ifdef FINE_EDGES
vec3 picture()
{
    float southWest = brightnessAt(vec2(-0.5, -0.5)), southEast = brightnessAt(vec2(0.5, -0.5));
    float northWest = brightnessAt(vec2(-0.5, 0.5)), northEast = brightnessAt(vec2(0.5, 0.5));
    vec2 along = vec2(northWest + northEast - southWest - southEast, southWest + northWest - southEast - northEast);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -4.0, 4.0) * uSourceSize.zw;
    return 0.25 * (sourceAt(vUv + along * 0.17) + sourceAt(vUv - along * 0.17)
        + sourceAt(vUv + along * 0.5) + sourceAt(vUv - along * 0.5));
}
#else
// Pixels are shaded four at a time. Each reads its outer corner, and the derivatives compare the four for free.
vec3 picture()
{
    float corner = brightnessAt(fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0);
    vec2 along = vec2(dFdy(corner), -dFdx(corner));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -2.0, 2.0) * uSourceSize.zw * 0.4;
    return 0.5 * (sourceAt(vUv + along) + sourceAt(vUv - along));
}
#endif
#else
vec3 picture() { return sourceAt(vUv); }
#endif

// Leaves the darks and the mid-tones as they were painted, and rolls the highlights off towards white.
vec3 toneMap(vec3 color)
{
    const float SHOULDER = 0.6;
    float peak = max(color.r, max(color.g, color.b));
    vec3 excess = max(color - SHOULDER, 0.0);
    vec3 mapped = min(color, SHOULDER) + excess / (1.0 + excess / (1.0 - SHOULDER));
    return mix(mapped, vec3(1.0), saturate((peak - 1.0) * 0.04));
}

// Within a quarter of a step of the sRGB curve, for three square roots in place of a power.
vec3 toDisplay(vec3 linear)
{
    vec3 first = sqrt(linear), second = sqrt(first), third = sqrt(second);
    return max(0.662003 * first + 0.684122 * second - 0.323584 * third - 0.022541 * linear, 0.0);
}

void main()
{
    vec3 color = picture();
#ifdef BLOOM
    color += textureLod(uBloom, vUv, 0.0).rgb * uGrade.z * 0.2;
#endif
    color *= uGain;
    color = max(color + (color - luminance(color)) * uGrade.x, 0.0);

    vec2 fromCentre = vUv * 2.0 - 1.0;
    float shade = saturate(1.0 - dot(fromCentre, fromCentre) * uGrade.y * 0.55);
    color *= shade * shade;
#ifdef TONE_MAP
    // A little noise breaks up the bands in a smooth sky.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    color = toDisplay(toneMap(color)) + noise / 255.0;
#endif
    oColor = vec4(color, 1.0);
}
#endif
