// A gas giant: bands of cloud that storms have stirred, under a haze that thickens toward the limb.
#include "Include/SkyLight.glsl"

uniform sampler2D _Noise;
uniform vec3 _Light;
uniform vec3 _Dark;
uniform vec3 _Haze;

#ifdef VERTEX
out vec3 vNormal;
out vec3 vPosition;
out vec2 vUv;

void main()
{
    vPosition = toScenePoint(aPosition);
    vNormal = toSceneNormal(aNormal);
    vUv = aUv;
    gl_Position = toClip(vPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vNormal;
in vec3 vPosition;
in vec2 vUv;

void main()
{
    float storm = textureLod(_Noise, vUv * vec2(3.0, 3.0) + vec2(uTime / 1800.0, 0.0), 0.0).r;
    float bands = textureLod(_Noise, vec2(0.3, vUv.y * 1.7 + storm * 0.03), 0.0).r;
    vec3 clouds = mix(_Dark, _Light, smoothstep(0.25, 0.75, bands));

    vec3 normal = normalize(vNormal);
    float sunward = dot(normal, uToSun);
    float limb = pow(1.0 - saturate(dot(normal, normalize(uEye - vPosition))), 3.0);
    vec3 day = clouds * (uSunLight * smoothstep(-0.1, 0.9, sunward) * 0.6 + vec3(0.012, 0.018, 0.045));
    oColor = vec4(day + _Haze * limb * (0.08 + 1.3 * smoothstep(-0.35, 0.5, sunward)), 1.0);
}
#endif
