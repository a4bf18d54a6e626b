// A plain sky: three colours by height, and a glow around the sun.
#include "Include/SkyLight.glsl"

uniform vec3 _Zenith = vec3(0.12, 0.3, 0.7);
uniform vec3 _Horizon = vec3(0.7, 0.8, 0.9);
uniform vec3 _Ground = vec3(0.4, 0.45, 0.5);

#ifdef VERTEX
out vec3 vDirection;
out vec3 vColor;

void main()
{
    float lowness = 1.0 - abs(aPosition.y);
    float sunward = saturate(dot(aPosition, uToSun));
    vDirection = aPosition;
    vColor = mix(aPosition.y > 0.0 ? _Zenith : _Ground, _Horizon, pow(lowness, 4.0)) + uSunLight * 0.16 * pow(sunward, 10.0);
    gl_Position = toClipAtInfinity(aPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vDirection;
in vec3 vColor;

void main()
{
    float fromSun = 1.0 - dot(normalize(vDirection), uToSun);
    oColor = vec4(vColor + uSunLight * (6.0 * saturate(4.0 - fromSun * 14000.0) + 0.0004 / (fromSun + 0.001)), 1.0);
}
#endif
