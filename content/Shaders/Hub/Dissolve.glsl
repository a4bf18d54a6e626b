// Burns the picture away to light, from its border inward, along a ragged edge in the portal's colour.
#include "Include/Fullscreen.glsl"

uniform sampler2D _Noise;
uniform float _TransitionAmount;
uniform vec3 _TransitionColor;

#ifdef FRAGMENT
void main()
{
    vec2 place = (vUv - 0.5) * vec2(uTargetSize.x * uTargetSize.w, 1.0);
#ifdef _FLIPY
    place.y = -place.y;
#endif
    float noise = textureLod(_Noise, place * 0.6 + uTime * 0.02, 0.0).r;
    float resistance = 0.55 * saturate(1.0 - length(place)) + 0.45 * noise;
    float burnt = _TransitionAmount * 0.95 - resistance;
    float edge = saturate(1.0 - abs(burnt) * 28.0);
    vec3 light = mix(_TransitionColor * 0.6, _TransitionColor + 0.7, saturate(burnt * 2.2));
    oColor = vec4(light + (_TransitionColor + 0.3) * 2.5 * edge, max(step(0.0, burnt), edge));
}
#endif
