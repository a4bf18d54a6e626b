// The ordinary surface: vertex colours under sun, ambient light, lamps and fog.
// TEXTURED multiplies by _Texture; GLOSSY adds highlights and reflections; TWO_SIDED lights a back face as a front.
// WEATHERED, which a scene with weather switches on for all, wets what is matte and lays snow on what has no texture.
#include "Include/Reflection.glsl"
#include "Include/Weather.glsl"

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission = vec3(0.0); // multiplies the surface's own colour
uniform sampler2D _Texture;
uniform float _Gloss = 0.7;
uniform float _Metal = 0.0;

#ifdef VERTEX
out vec3 vPosition;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vShadow;

void main()
{
    vPosition = toScenePoint(aPosition);
    vNormal = toSceneNormal(aNormal);
    vUv = aUv;
    vColor = vertexColor() * _Color;
#if defined(WEATHERED) && !defined(GLOSSY) && defined(TEXTURED)
    vColor.rgb = wetted(vColor.rgb, wetness() * openSky(vPosition));
#elif defined(WEATHERED) && !defined(GLOSSY)
    vColor.rgb = weathered(vColor.rgb, vPosition, vNormal.y);
#endif
    vShadow = shadowCoordinates(vPosition, vNormal);
    gl_Position = toClip(vPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec4 vShadow;

void main()
{
    vec4 surface = vColor;
#ifdef TEXTURED
    surface *= texture(_Texture, vUv);
#endif
    vec3 normal = normalize(vNormal);
#ifdef TWO_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif
    vec3 toEye = uEye - vPosition;
    float range = length(toEye);
    vec3 sun = sunLight(normal) * sunVisibility(vShadow);
    vec3 color = surface.rgb * (ambientLight(normal) + sun + localLight(vPosition, normal));

#ifdef GLOSSY
    toEye /= range;
    float grazing = 1.0 - saturate(dot(normal, toEye));
    vec3 mirror = mix(vec3(0.05), surface.rgb, _Metal);
    float sharpness = exp2(2.0 + 8.0 * _Gloss);
    float highlight = pow(saturate(dot(normal, normalize(toEye + uToSun))), sharpness) * (sharpness + 8.0) / 8.0;
    vec3 fresnel = mix(mirror, vec3(_Gloss * 0.8), grazing * grazing * grazing * grazing);
    color = color * (1.0 - _Metal * 0.8) + sun * mirror * highlight + fresnel * reflectionAlong(reflect(-toEye, normal), _Gloss);
#endif
    oColor = vec4(applyFog(color + surface.rgb * _Emission, fogVisibility(range)), surface.a);
}
#endif
