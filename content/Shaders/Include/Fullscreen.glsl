// The vertex stage of every pass that covers its target. It lies at the far plane.
#include "Include/Common.glsl"

uniform sampler2D uSource;
uniform vec4 uSourceSize; // width, height, and their inverses

#ifdef VERTEX
out vec2 vUv;

void main()
{
    vUv = aPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(aPosition.xy, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;

vec3 sourceAt(vec2 uv) { return textureLod(uSource, uv, 0.0).rgb; }
#endif
