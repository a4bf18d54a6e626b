// Sun, ambient light, shadows and lamps. SUN_SHADOWS and SOFT_SHADOWS follow the quality level.
#include "Include/SkyLight.glsl"

#ifdef SUN_COOKIE
uniform sampler2D uCookie;
uniform float uCookieScale; // repeats in a metre

// The place is in metres across the sun's rays, as it is for shadows.
float sunPattern(vec2 place) { return textureLod(uCookie, place * uCookieScale, 0.0).r * 2.0; }
#else
float sunPattern(vec2 place) { return 1.0; }
#endif

#ifdef SUN_SHADOWS
uniform mat4 uToShadowSpace;
uniform vec4 uShadow;       // strength, 1 / half the size of the widest cascade, number of cascades, 1 / resolution
uniform vec4 uShadowReach;  // distance, depth scale, and a texel of the finest and the widest cascade in metres
uniform vec4 uCascadeFrame; // the point that the cascades nest around, and how far each leans from it in half sizes
uniform sampler2DShadow uShadowMap;

const float CASCADE_RATIO = 3.0;

// Per vertex: the place in shadow space, lifted off the surface against acne, and the distance from the camera.
vec4 shadowCoordinates(vec3 position, vec3 normal)
{
    float range = distance(position, uEye) / uShadowReach.x;
    float lift = clamp(uShadowReach.w * range * 2.0, uShadowReach.z, uShadowReach.w);
    vec3 place = (uToShadowSpace * vec4(position + normal * lift * 1.2, 1.0)).xyz;
    return vec4(place.xy, (place.z - lift * 0.5) * uShadowReach.y + 0.5, range);
}

// How far a point is from a cascade's centre: 1 at its border.
float cascadeOffset(vec2 place) { return max(abs(place.x), abs(place.y)); }

// 1 in the sun, less in shadow.
float sunVisibility(vec4 coordinates)
{
    vec2 nested = (coordinates.xy - uCascadeFrame.xy) * uShadow.y;
    vec3 finest = vec3(nested - uCascadeFrame.zw, 0.0);
    float presence = saturate((1.0 - max(coordinates.w, cascadeOffset(finest.xy))) * 6.0);
    for (int cascade = 1; cascade < 4; cascade++)
    {
        nested *= CASCADE_RATIO;
        vec3 finer = vec3(nested - uCascadeFrame.zw, cascade);
        finest = cascadeOffset(finer.xy) < 0.99 && finer.z < uShadow.z ? finer : finest;
    }

    vec3 place = vec3((finest.x * 0.5 + 0.5 + finest.z) / uShadow.z, finest.y * 0.5 + 0.5, coordinates.z);
#ifdef SOFT_SHADOWS
    vec3 spread = vec3(0.5 / uShadow.z, 0.5, 0.0) * uShadow.w;
    float lit = 0.5 * (textureLod(uShadowMap, place + spread, 0.0) + textureLod(uShadowMap, place - spread, 0.0));
#else
    float lit = textureLod(uShadowMap, place, 0.0);
#endif
    return (1.0 - (1.0 - lit) * presence * uShadow.x) * sunPattern(coordinates.xy);
}
#else
vec4 shadowCoordinates(vec3 position, vec3 normal)
{
    vec3 across = normalize(vec3(-uToSun.z, 0.0, uToSun.x) + vec3(1e-5, 0.0, 0.0));
    return vec4(dot(position, across), dot(position, cross(across, uToSun)), 0.0, 0.0);
}

float sunVisibility(vec4 coordinates) { return sunPattern(coordinates.xy); }
#endif

uniform int uLightCount;
uniform vec4 uLights[24]; // for each: position and 1 / range squared; colour; cone

vec3 localLight(vec3 position, vec3 normal)
{
    vec3 total = vec3(0.0);
    int light = 0;
    do
    {
        vec3 toLight = uLights[light].xyz - position;
        float rangeSquared = dot(toLight, toLight);
        toLight *= inversesqrt(rangeSquared + 1e-4);
        float window = saturate(1.0 - rangeSquared * uLights[light].w);
        float cone = saturate(dot(uLights[light + 2], vec4(toLight, 1.0)));

        // The light wraps round a little, so that a low lamp still lights the ground that it grazes.
        float facing = saturate(dot(normal, toLight) * 0.85 + 0.15);
        total += uLights[light + 1].rgb * (facing * window * window * cone * 2.0 / (1.0 + rangeSquared));
        light += 3;
    } while (light < uLightCount * 3);
    return total;
}
