#include "Include/Lighting.glsl"

uniform samplerCube uReflection;
uniform vec2 uReflectionTerms; // 1 when there is a cube, and its last mip level

// What a surface mirrors: the nearest probe's picture, or else a sky made up from the ambient light.
vec3 reflectionAlong(vec3 direction, float gloss)
{
    vec3 madeUp = mix(uAmbientGround, mix(uAmbientEquator * 2.2, uAmbientSky * 1.4, saturate(direction.y * 1.6)),
        smoothstep(-0.12, 0.06, direction.y));
    vec3 probed = textureLod(uReflection, direction, (1.0 - gloss) * uReflectionTerms.y * 0.8).rgb;
    return mix(madeUp, probed, uReflectionTerms.x);
}
