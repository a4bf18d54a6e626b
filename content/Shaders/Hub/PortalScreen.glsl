// A portal's screen. The picture of the other world is read where the screen lies in the view, which gives true parallax.
// It opens as an iris from the middle; what is not open yet shows slow rings in the portal's colour.
#include "Include/Common.glsl"

uniform sampler2D _ScreenColor;
uniform vec3 _TransitionEdgeColor = vec3(1.0);
uniform float _Opening = 0.0;

#ifdef VERTEX
out vec2 vFromMiddle;

void main()
{
    vFromMiddle = (aUv - 0.5) * vec2(1.54, 1.0);
    gl_Position = toClip(toScenePoint(aPosition));
}
#endif

#ifdef FRAGMENT
in vec2 vFromMiddle;

void main()
{
    float radius = length(vFromMiddle);
    float ring = abs(fract(radius * 5.0 - uTime * 0.25) - 0.5) * 2.0;
    float glow = 0.05 + 0.5 * pow(saturate(1.0 - radius), 3.0) + 0.22 * pow(ring, 8.0) * saturate(1.0 - radius);
    vec3 idle = vec3(0.008, 0.012, 0.022) + _TransitionEdgeColor * glow;

    float inside = _Opening * 1.1 - 0.08 - radius;
    vec3 color = inside > 0.0 ? textureLod(_ScreenColor, screenUv(), 0.0).rgb : idle;
    oColor = vec4(color + _TransitionEdgeColor * 3.0 * saturate(1.0 - abs(inside) * 22.0), 1.0);
}
#endif
