// Sand in its vertex colours, combed into ripples by the wind. The ripples fade out before they could shimmer.
#include "Include/Lighting.glsl"

uniform sampler2D _Noise;

#ifdef VERTEX
out vec3 vPosition;
out vec3 vNormal;
out vec3 vColor;
out vec4 vShadow;

void main()
{
    vPosition = toScenePoint(aPosition);
    vNormal = toSceneNormal(aNormal);
    vColor = vertexColor().rgb;
    vShadow = shadowCoordinates(vPosition, vNormal);
    gl_Position = toClip(vPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec3 vNormal;
in vec3 vColor;
in vec4 vShadow;

const vec3 WIND = vec3(-0.45, 0.0, 0.89);

void main()
{
    vec3 noise = textureLod(_Noise, vPosition.xz * 0.03, 0.0).rgb;
    float phase = dot(vPosition, WIND) * 15.0 + noise.g * 16.0;
    float dryness = saturate(vPosition.y * 4.0 + 1.0);
    float depth = 0.11 * saturate(1.0 - fwidth(phase) * 0.6) * smoothstep(0.25, 0.65, noise.r) * dryness;
    vec3 normal = normalize(normalize(vNormal) + WIND * sin(phase) * depth);
    vec3 color = vColor * (ambientLight(normal) + sunLight(normal) * sunVisibility(vShadow));
    oColor = vec4(applyFog(color, fogVisibility(distance(vPosition, uEye))), 1.0);
}
#endif
