#pragma name "Tsq_VFX_Rain"
// The curtain of rain. Each streak has a fixed place in a box that repeats through the world, and the copy nearest the
// camera is drawn, so the rain stands still while the truck drives through it. It falls along its object's down axis.
// The normal's x is the intensity at which a streak joins in, its y the streak's speed.
#include "Include/SkyLight.glsl"
#include "Include/Weather.glsl"

uniform vec4 _MainColor = vec4(1.0);
uniform float _Tsq_VFX_Weather_Intensity;
uniform vec4 _Lightning;

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;

const vec3 BOX = vec3(24.0, 16.0, 24.0);
const float STREAK_SECONDS = 0.045;
const float WIDTH = 0.007;

void main()
{
    vec3 velocity = toSceneVector(vec3(0.0, -aNormal.y, 0.0));
    vec3 ahead = -vec3(uView[0].z, uView[1].z, uView[2].z);
    ahead *= sign((uViewProjection * vec4(ahead, 0.0)).w);

    // The box lies ahead of the camera, where its streaks can be seen.
    vec3 middle = uEye + ahead * BOX * 0.42;
    vec3 centre = middle + (fract(aPosition + (velocity * uTime - middle) / BOX) - 0.5) * BOX;
    float range = distance(centre, uEye);

    // A streak is never thinner than a pixel; it fades in place of thinning.
    float halfWidth = max(WIDTH, range * uTargetSize.w * 1.1);
    vec3 across = normalize(cross(velocity, centre - uEye)) * halfWidth;
    float presence = saturate((_Tsq_VFX_Weather_Intensity - aNormal.x) * 10.0) * openSky(centre) * saturate(range - 1.2);

    vUv = aUv;
    vColor.rgb = _MainColor.rgb * (uFogColor * 1.4 + uAmbientSky * 0.9 + 0.08 + _Lightning.w * 0.5);
    vColor.a = _MainColor.a * presence * sqrt(WIDTH / halfWidth);
    gl_Position = toClip(centre + (across * aUv.x + velocity * (aUv.y * STREAK_SECONDS * 0.5)) * step(0.001, presence));
}
#endif

#ifdef FRAGMENT
in vec2 vUv;
in vec4 vColor;

void main() { oColor = vec4(vColor.rgb, vColor.a * (1.0 - abs(vUv.x)) * (1.0 - vUv.y * vUv.y)); }
#endif
