// A round dial with a legend. Its rim fills clockwise as the transition runs.
#include "Include/Common.glsl"

uniform sampler2D _Texture;
uniform vec3 _Color = vec3(1.0);
uniform float _TransitionAmount;

#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = toClip(toScenePoint(aPosition));
}
#endif

#ifdef FRAGMENT
in vec2 vUv;

void main()
{
    vec2 fromMiddle = vUv * 2.0 - 1.0;
    float radius = length(fromMiddle);
    float turn = atan(-fromMiddle.x, -fromMiddle.y) / (2.0 * PI) + 0.5;
    vec3 rim = turn < _TransitionAmount ? vec3(4.0) : _Color * (1.3 + 0.4 * sin(uTime * 3.0));
    vec3 face = vec3(0.012, 0.018, 0.03) + texture(_Texture, vUv).r * 1.2;
    oColor = vec4(mix(face, rim, smoothstep(0.85, 0.87, radius)), 0.94 * (1.0 - smoothstep(0.95, 0.98, radius)));
}
#endif
