// Everything solid in space. A vertex's alpha tells paint (1) from a lamp (0); the tint colours lamps fully and paint by half.
#include "Include/SkyLight.glsl"

const vec3 RIM = vec3(0.10, 0.20, 0.36); // the planet's light on the edges that turn away

const float LAMP_BRIGHTNESS = 3.2;

#ifdef VERTEX
out vec3 vColor;

void main()
{
    vec3 position = toScenePoint(aPosition);
    vec3 normal = toSceneNormal(aNormal);
    vec3 toEye = normalize(uEye - position);
    vec3 paint = toLinear(aColor.rgb);

    float grazing = 1.0 - saturate(dot(normal, toEye));
    float sheen = pow(saturate(dot(normal, normalize(toEye + uToSun))), 12.0) * 0.5;
    vec3 light = ambientLight(normal) + sunLight(normal) * (1.0 + sheen) + RIM * grazing * grazing * 2.0;
    vColor = paint * mix(iTint.rgb * LAMP_BRIGHTNESS, light * mix(iTint.rgb, vec3(1.0), 0.3), aColor.a);
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec3 vColor;

void main() { oColor = vec4(vColor, 1.0); }
#endif
