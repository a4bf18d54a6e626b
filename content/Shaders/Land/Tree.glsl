// Trees, bushes and rocks. A vertex's alpha is 1 on foliage, u is the metres that it gives in a gale, and v how much it
// follows the season. Facets come from the screen's derivatives, so that the meshes can share their vertices.
#include "Include/Lighting.glsl"
#include "Include/Foliage.glsl"

#ifdef VERTEX
out vec3 vFromEye;
out vec4 vNormal;
out vec4 vColor;
out vec4 vShadow;

void main()
{
    vec3 position = toScenePoint(aPosition) + windSway(instanceOrigin() + aPosition * 0.6, aUv.x);
    vec3 normal = normalize(toSceneVector(aNormal));
    vec3 albedo = vertexColor().rgb;
    vFromEye = position - uEye;
    vNormal = vec4(normal, fogVisibility(length(vFromEye)));
    vColor = vec4(wetted(mix(albedo, seasonTinted(albedo), aUv.y), wetness() * 0.7), aColor.a);

    // The shadow is cast by the simple mesh, so it is looked up from clear of that.
    vShadow = shadowCoordinates(position + uToSun * (0.5 + 1.6 * aColor.a), normal);
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec3 vFromEye;
in vec4 vNormal;
in vec4 vColor;
in vec4 vShadow;

// A chase camera that swings into a crown would see nothing but leaves, so foliage thins out over these metres from the
// eye. Wood and stone stay whole: the camera keeps clear of trunks and rocks by itself.
const float NEAR_LEAVES_GONE = 2.0;
const float NEAR_LEAVES_WHOLE = 6.0;

// A 4x4 ordered pattern, from 1/32 to 31/32, that spreads the kept pixels evenly at every share.
float screenThreshold()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy) & 3;
    int across = pixel.x ^ pixel.y;
    int rank = (across & 1) << 3 | (pixel.y & 1) << 2 | (across & 2) | (pixel.y & 2) >> 1;
    return (float(rank) + 0.5) / 16.0;
}

void main()
{
    // The derivatives come first, as a discarded pixel may no longer give its neighbours theirs.
    vec3 facet = normalize(cross(dFdx(vFromEye), dFdy(vFromEye)));
    float nearness = saturate((NEAR_LEAVES_WHOLE - length(vFromEye)) / (NEAR_LEAVES_WHOLE - NEAR_LEAVES_GONE));
    if (nearness * vColor.a > 1.0 - screenThreshold())
        discard;

    facet = faceforward(facet, vFromEye, facet);
    vec3 normal = normalize(mix(facet, vNormal.xyz, 0.2 + 0.38 * vColor.a));
    vec3 position = uEye + vFromEye;
    vec3 albedo = snowedTree(vColor.rgb, snowCover(position.y, 1.0) * saturate(normal.y * 2.2 - 0.2));
    float sun = leafFacing(dot(normal, uToSun), vColor.a) * mix(sunVisibility(vShadow), 1.0, 0.2 + 0.2 * vColor.a);
    vec3 skyward = normal + vec3(0.0, (1.0 - normal.y) * 0.55 * vColor.a, 0.0);
    vec3 light = ambientLight(skyward) + uSunLight * sun + localLight(position, normal);
    oColor = vec4(applyFog(albedo * light, vNormal.w), 1.0);
}
#endif
