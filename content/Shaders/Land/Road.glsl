// Asphalt and its markings. A vertex's u is the metres right of the centre line, v the metres along it, alpha how strong
// the markings are, and red how much of it is asphalt and not paving. The lines are worked out, not read from a texture, so
// they stay sharp at any distance.
#include "Include/Lighting.glsl"
#include "Include/Weather.glsl"

uniform sampler2D _Grain;
uniform float _HalfWidth;

#ifdef VERTEX
out vec3 vPosition;
out vec4 vNormal; // and fog
out vec4 vPlace;  // on the road, and in the grain
out vec2 vFinish; // markings, and sheen
out vec3 vAlbedo;
out vec4 vShadow;

const vec3 ASPHALT = vec3(0.076, 0.083, 0.088);
const vec3 PAVING = vec3(0.235, 0.215, 0.185);

void main()
{
    vPosition = toScenePoint(aPosition);
    vec3 toEye = uEye - vPosition;
    float range = length(toEye);
    float grazing = 1.0 - saturate(dot(aNormal, toEye) / range);
    vNormal = vec4(aNormal, fogVisibility(range));
    vPlace = vec4(aUv, aPosition.xz / 8.0);
    vFinish = vec2(aColor.a, pow(grazing, 5.0) * (0.03 + 0.4 * wetness()));
    vAlbedo = mix(PAVING, ASPHALT, aColor.r);
    vShadow = shadowCoordinates(vPosition, aNormal);

    // Distant ground is drawn coarsely and may rise through the road, which therefore lifts and comes forward to stay on top.
    float coarseness = max(range - 45.0, 0.0);
    gl_Position = toClip(vPosition + toEye * (0.035 * coarseness / range) + vec3(0.0, 0.0016 * coarseness, 0.0));
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec4 vNormal;
in vec4 vPlace;
in vec2 vFinish;
in vec3 vAlbedo;
in vec4 vShadow;

const vec3 EDGE_PAINT = vec3(0.72, 0.72, 0.68);
const vec3 CENTRE_PAINT = vec3(0.82, 0.56, 0.1);
const float DASH_PERIOD = 9.0;

// The share of a pixel that a line covers, where the pixel is `blur` wide.
float line(float offset, float halfWidth, float blur)
{
    return saturate((min(offset + blur * 0.5, halfWidth) - max(offset - blur * 0.5, -halfWidth)) / blur);
}

void main()
{
    float grain = texture(_Grain, vPlace.zw).r;
    vec2 blur = fwidth(vPlace.xy) + 0.004;
    float across = abs(vPlace.x);
    float tracks = saturate(1.0 - abs(abs(across - 1.85) - 0.85) * 1.7) * vFinish.x;
    float paint = step(0.5, vFinish.x) * saturate(0.45 + grain);
    float alongDash = (fract(vPlace.y / DASH_PERIOD) - 0.5) * DASH_PERIOD;
    float dash = max(line(alongDash, 1.9, min(blur.y, DASH_PERIOD)), saturate(blur.y * 0.1) * 0.4);

    vec3 albedo = vAlbedo * (0.62 + 0.76 * grain) * (1.0 - 0.13 * tracks);
    albedo = mix(albedo, EDGE_PAINT, paint * line(across - _HalfWidth + 0.38, 0.07, blur.x));
    albedo = mix(albedo, CENTRE_PAINT, paint * dash * line(across, 0.08, blur.x));

    // Wheels keep two pairs of tracks clear of snow, so that the road can still be followed.
    float snow = snowCover(vPosition.y, 1.0) * (0.25 + 0.6 * grain) * (1.0 - 0.9 * saturate(tracks * 1.6));
    albedo = snowed(wetted(albedo, wetness()), snow * 0.7);

    vec3 normal = vNormal.xyz;
    vec3 light = ambientLight(normal) + sunLight(normal) * sunVisibility(vShadow) + localLight(vPosition, normal);
    oColor = vec4(applyFog(mix(albedo * light, uFogColor, vFinish.y * (1.4 - grain)), vNormal.w), 1.0);
}
#endif
