// A flat particle or a trail: a soft round spot in the vertex colour.
// TEXTURED draws _MainTex in place of the spot; LIT takes the light of the day; ADDITIVE fades to nothing in fog.
#include "Include/SkyLight.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
const float NEAR_FADE = 0.5; // within this many metres of the camera a particle thins out, so that none fills the view

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = toScenePoint(aPosition);
    float range = distance(position, uEye);
    vUv = aUv;
    vColor = vertexColor() * _Color;
    vColor.a *= saturate(range / NEAR_FADE - 0.5);
#ifdef LIT
    vColor.rgb *= mix(uAmbientEquator, uAmbientSky, 0.6) + uSunLight * 0.5;
#endif
#ifdef ADDITIVE
    vColor.a *= fogVisibility(range);
#else
    vColor.rgb = applyFog(vColor.rgb, fogVisibility(range));
#endif
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec4 vColor;

void main()
{
#ifdef TEXTURED
    oColor = vColor * texture(_MainTex, vUv);
#else
    vec2 offset = vUv * 2.0 - 1.0;
    float spot = saturate(1.0 - dot(offset, offset));
    oColor = vec4(vColor.rgb, vColor.a * spot * spot);
#endif
}
#endif
