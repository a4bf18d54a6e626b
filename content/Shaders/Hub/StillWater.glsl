// Still water over an upside-down copy of its surroundings, which it ripples and tints.
#include "Include/PositionStage.glsl"

uniform sampler2D uSceneColor;
uniform sampler2D _Noise;
uniform vec3 _Color;

#ifdef FRAGMENT
void main()
{
    vec2 ripple = textureLod(_Noise, vPosition.xz * vec2(0.07, 0.2) + uTime * 0.014, 0.0).gb
        + textureLod(_Noise, vPosition.xz * vec2(0.13, 0.3) - uTime * 0.019, 0.0).bg - 1.0;
    vec3 toEye = uEye - vPosition;
    float range = length(toEye);
    vec3 mirrored = textureLod(uSceneColor, screenUv() + ripple * vec2(0.06, 0.03) / (range + 4.0), 0.0).rgb;
    float grazing = 1.0 - saturate(toEye.y / range + ripple.x * 0.05);
    oColor = vec4(mix(_Color, mirrored, 0.35 + 0.5 * grazing * grazing * grazing), 1.0);
}
#endif
