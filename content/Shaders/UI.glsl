// The whole UI: positions in pixels, and colours that stay in sRGB, because it is drawn over the finished picture.
#include "Include/Common.glsl"

uniform sampler2D _Atlas; // premultiplied

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = vec4(aPosition.xy * uTargetSize.zw * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec4 vColor;

void main() { oColor = vColor * textureLod(_Atlas, vUv, 0.0); }
#endif
