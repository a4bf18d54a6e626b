// Blends this frame with where each pixel was in the last. Holding the history within the colours that are around the
// pixel now keeps moving things from leaving ghosts.
#include "Include/Fullscreen.glsl"

uniform sampler2D uDepth;
uniform sampler2D uHistory;
uniform mat4 uToLastFrame;
uniform float uHistoryShare;

#ifdef FRAGMENT
void main()
{
    vec3 color = sourceAt(vUv);
    vec3 left = sourceAt(vUv - vec2(uSourceSize.z, 0.0)), right = sourceAt(vUv + vec2(uSourceSize.z, 0.0));
    vec3 below = sourceAt(vUv - vec2(0.0, uSourceSize.w)), above = sourceAt(vUv + vec2(0.0, uSourceSize.w));
    vec3 darkest = min(color, min(min(left, right), min(below, above)));
    vec3 brightest = max(color, max(max(left, right), max(below, above)));

    vec4 before = uToLastFrame * vec4(vec3(vUv, textureLod(uDepth, vUv, 0.0).r) * 2.0 - 1.0, 1.0);
    vec3 history = textureLod(uHistory, before.xy / max(before.w, 1e-9) * 0.5 + 0.5, 0.0).rgb;
    oColor = vec4(mix(color, clamp(history, darkest, brightest), uHistoryShare), 1.0);
}
#endif
