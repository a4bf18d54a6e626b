// A raindrop or a snowflake: a soft spot in the light of the day that keeps out from under a roof. The shader that
// includes this first defines OPACITY, and NEAREST as the metres from the camera within which a particle fades away.
#include "Include/SkyLight.glsl"
#include "Include/Weather.glsl"

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec3 position = toScenePoint(aPosition);
    vUv = aUv * 2.0 - 1.0;
    vColor = vertexColor();
    vColor.rgb *= uFogColor * 0.9 + uAmbientSky * 0.9 + uSunLight * 0.3 + 0.06;
    vColor.a *= OPACITY * openSky(position) * saturate(distance(position, uEye) / NEAREST - 1.0);
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec4 vColor;

void main() { oColor = vec4(vColor.rgb, saturate(vColor.a * saturate(1.0 - dot(vUv, vUv)))); }
#endif
