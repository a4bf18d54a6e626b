// Paper with a light behind it. One channel of a texture is projected across it along two axes of the scene.
#include "Include/Fog.glsl"

uniform sampler2D _Texture;
uniform float _Texture_Channel;
uniform vec4 _World_U;
uniform vec4 _World_V;
uniform vec4 _TilingOffset = vec4(1.0, 1.0, 0.0, 0.0);
uniform float _Intensity = 1.0;
uniform vec3 _Color = vec3(1.0);

#ifdef VERTEX
out vec2 vUv;
out float vVisibility;

void main()
{
    vec3 position = toScenePoint(aPosition);
    vUv = (vec2(dot(position, _World_U.xyz), dot(position, _World_V.xyz)) - _TilingOffset.zw) / _TilingOffset.xy;
    vVisibility = fogVisibility(distance(position, uEye));
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in float vVisibility;

void main()
{
    float clearness = texture(_Texture, vUv)[int(_Texture_Channel)];
    float nearFlame = 1.0 - 0.9 * abs(vUv.y - 0.45);

    // Where the paper is thick or painted, the light that gets through is redder.
    vec3 color = _Color * pow(vec3(clearness * nearFlame), vec3(1.0, 1.9, 2.6)) * _Intensity;
    oColor = vec4(applyFog(color, vVisibility), 1.0);
}
#endif
