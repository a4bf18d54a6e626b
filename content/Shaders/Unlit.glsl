// A surface that gives its own light. TEXTURED multiplies by _Texture; FOGLESS shows through any fog;
// ADDITIVE fades to nothing in fog, where another surface would fade to the fog's colour.
#include "Include/Fog.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _Texture;

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;
out float vVisibility;

void main()
{
    vec3 position = toScenePoint(aPosition);
    vUv = aUv;
    vColor = vertexColor() * _Color;
    vVisibility = fogVisibility(distance(position, uEye));
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec4 vColor;
in float vVisibility;

void main()
{
    oColor = vColor;
#ifdef TEXTURED
    oColor *= texture(_Texture, vUv);
#endif
#if defined(ADDITIVE) && !defined(FOGLESS)
    oColor.a *= vVisibility;
#elif !defined(FOGLESS)
    oColor.rgb = applyFog(oColor.rgb, vVisibility);
#endif
}
#endif
