// The terrain's ground. PATCHES places the shared grid by the height map; otherwise the mesh is an ordinary one. TEXTURED adds
// the layers' patterns to their plain colours. Colours are mixed in sRGB, as they were picked, and made linear once.
#include "Include/Lighting.glsl"
#include "Include/Weather.glsl"

uniform sampler2D _CoverMap;   // the first layer's colour, whose green also shades the second; and the second's weight
uniform sampler2D _SurfaceMap; // the normal's x and z, and the weights of the third and fourth layers
uniform sampler2D _Patterns;   // one layer in each channel
uniform sampler2D _HeightMap;
uniform vec4 _LayerColors[4];
uniform vec3 _MapScale;        // from metres to the maps, and half a texel
uniform vec3 _Spacing;
uniform float _SeaLevel = -1e5;
uniform float _SnowLine = 1e5;

#ifdef VERTEX
out vec3 vPosition;
out vec2 vMap;
out vec4 vPattern;
out vec4 vShadow;
out float vClarity;

#ifdef PATCHES
const float CELLS = 8.0;

vec3 localPosition()
{
    // Along an edge with a coarser neighbour, vertices slide back onto the neighbour's, which leaves no gap.
    vec2 cell = aPosition.xz;
    vec2 ratio = vec2(
        cell.y == 0.0 ? iRowY.w : cell.y == CELLS ? iRowY.y : 1.0,
        cell.x == 0.0 ? iRowY.x : cell.x == CELLS ? iRowY.z : 1.0);
    cell = floor(cell / ratio + 0.01) * ratio;
    vec2 place = iRowX.xy + cell.x * iRowX.zw + cell.y * vec2(-iRowX.w, iRowX.z);
    float height = texelFetch(_HeightMap, ivec2(place + 0.5), 0).r + aPosition.y * iRowZ.w;
    return vec3(place.x * _Spacing.x, height, place.y * _Spacing.z);
}

vec3 corner() { return iRowZ.xyz; }
#else
vec3 localPosition() { return aPosition; }

vec3 corner() { return instanceOrigin(); }
#endif

void main()
{
    vec3 local = localPosition();
    vPosition = local + corner();
    vMap = local.xz * _MapScale.xy + _MapScale.z;

    // The second pair looks at the ground from the side, and askew, so that one read serves a cliff that faces any way.
    vPattern = vec4(local.xz / 8.0, (local.x + local.z * 0.5) / 64.0, (local.y * 0.9 + local.z * 0.25) / 64.0);
    vShadow = shadowCoordinates(vPosition, vec3(0.0, 1.0, 0.0));
    vClarity = fogVisibility(distance(vPosition, uEye));
    gl_Position = toClip(vPosition);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec2 vMap;
in vec4 vPattern;
in vec4 vShadow;
in float vClarity;

void main()
{
    vec4 cover = textureLod(_CoverMap, vMap, 0.0);
    vec4 surface = textureLod(_SurfaceMap, vMap, 0.0);
    vec3 normal = vec3(surface.x * 2.0 - 1.0, 0.0, surface.y * 2.0 - 1.0);
    normal.y = sqrt(max(1.0 - dot(normal, normal), 0.0));
    vec4 weights = vec4(1.0 - cover.a - surface.z - surface.w, cover.a, surface.zw);

#ifdef TEXTURED
    vec4 pattern = texture(_Patterns, vPattern.xy);

    // Rock is read at three sizes, which gives it form from afar, grain up close, and no repeat that the eye can find.
    float slabs = texture(_Patterns, vPattern.zw).y;
    float faces = texture(_Patterns, vPattern.zw * 0.25).y;
    float grain = texture(_Patterns, vPattern.zw * 6.0).y;
    pattern.y = 0.5 + (slabs - 0.5) * 0.6 + (faces - 0.5) * 0.7 + (grain - 0.5) * 0.45;
#else
    vec4 pattern = vec4(0.5);
#endif

    // One sample of the map can span a whole sea cliff, and sand must not run up it.
    weights.z *= 1.0 - saturate(vPosition.y - _SeaLevel - 2.0) * saturate(weights.y * 8.0);

    // The layer that stands highest wins, which turns the map's soft ramps into crisp, ragged borders.
    weights *= 0.5 + pattern;
    weights = max(weights - max(max(weights.x, weights.y), max(weights.z, weights.w)) + 0.09, 0.0);
    weights /= dot(weights, vec4(1.0));
    vec4 shaded = weights * (0.6 + 0.8 * pattern);
    vec3 albedo = toLinear(cover.rgb * _LayerColors[0].rgb * shaded.x
        + _LayerColors[1].rgb * (shaded.y * cover.g * 1.9) + _LayerColors[2].rgb * shaded.z + _LayerColors[3].rgb * shaded.w);
    albedo = mix(albedo, seasonTinted(albedo), weights.x);

    float open = openSky(vPosition);
    float shore = saturate((_SeaLevel + 0.55 - vPosition.y) * 2.5);
    albedo = wetted(albedo, max(wetness() * open, shore * 0.8));

    // Snow lasts on what is high, level and hollow; the cover is dark in hollows.
    float altitude = min((vPosition.y - _SnowLine) * 0.0024, 0.19);
    float lasting = saturate((altitude + normal.y * 0.8 - 0.6 + (0.53 - cover.g) * 1.7 + (0.5 - pattern.y) * 0.3) * 14.0);
    lasting *= saturate(altitude * 10.0 + 3.5);
    float fresh = saturate(snowCover(vPosition.y, normal.y) * (1.9 - 1.2 * pattern.x)) * open * (1.0 - shore);
    float snow = max(lasting, fresh);
    albedo = mix(albedo, vec3(0.62, 0.7, 0.8) * (0.55 + 0.6 * pattern.z + 0.3 * pattern.x), snow);

    // Each slab of rock, and each drift, lies at a tilt of its own.
    float tilt = (pattern.y - 0.5) * mix(weights.y * 1.6, 0.5 * cover.a, snow) + (pattern.z - 0.5) * 1.5 * snow;
    normal = normalize(normal + vec3(0.5, 1.0, -0.3) * tilt);

#ifdef PATCHES
    vec3 light = ambientLight(normal) + sunLight(normal) * sunVisibility(vShadow) + localLight(vPosition, normal);
#else
    // Only impostors are ordinary meshes, and they lie beyond all shadows and lamps.
    vec3 light = ambientLight(normal) + sunLight(normal);
#endif
    oColor = vec4(applyFog(albedo * light, vClarity), 1.0);
}
#endif
