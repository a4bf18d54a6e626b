#pragma name "TsqS/VFX/Tsq_VFX_SkyDome_Space"
// Stars, the galaxy's band and the moon: light that is added to the sky once the sun has gone. The normal's z is the phase
// of a star's twinkle, and 0 for what shines steadily.
#include "Include/Daylight.glsl"

uniform sampler2D _MainTex;
uniform float _Brightness = 1.0;
uniform float _ShowsAt = 0.1; // how far the sun must have sunk for this to be at its brightest

#ifdef VERTEX
out vec2 vUv;
out vec3 vColor;

void main()
{
    vec3 direction = normalize(toSceneVector(aPosition));
    float darkness = smoothstep(_ShowsAt * 0.2, _ShowsAt, -toTrueSun().y) * (1.0 - overcast());
    float twinkle = aNormal.z > 0.0 ? 0.8 + 0.2 * sin(uTime * (2.0 + 3.0 * aNormal.z) + aNormal.z * 40.0) : 1.0;
    vUv = aUv;
    vColor = vertexColor().rgb * (_Brightness * darkness * twinkle * smoothstep(0.0, _ShowsAt, direction.y));
    gl_Position = toClipAtInfinity(direction);
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec3 vColor;

void main() { oColor = vec4(vColor * textureLod(_MainTex, vUv, 0.0).rgb, 1.0); }
#endif
