// HIGHLIGHTS shrinks the picture to what is brighter than the threshold; without it, this blurs along one axis.
#include "Include/Fullscreen.glsl"

uniform float uThreshold;
uniform vec2 uStep;

#ifdef FRAGMENT
#ifdef HIGHLIGHTS
void main()
{
    vec2 spread = uTargetSize.zw * 0.25;
    vec3 color = 0.25 * (sourceAt(vUv + spread) + sourceAt(vUv - spread)
        + sourceAt(vUv + vec2(spread.x, -spread.y)) + sourceAt(vUv - vec2(spread.x, -spread.y)));

    // Capped, so that one very bright pixel does not flicker as a great blot.
    float brightness = max(color.r, max(color.g, color.b));
    oColor = vec4(color * clamp(brightness - uThreshold, 0.0, 6.0) / max(brightness, 1e-4), 1.0);
}
#else
vec3 pairAt(float texels)
{
    vec2 offset = uStep * uSourceSize.zw * texels;
    return sourceAt(vUv + offset) + sourceAt(vUv - offset);
}

void main() { oColor = vec4(pairAt(0.65) * 0.235 + pairAt(2.45) * 0.155 + pairAt(4.4) * 0.078 + pairAt(6.4) * 0.032, 1.0); }
#endif
#endif
