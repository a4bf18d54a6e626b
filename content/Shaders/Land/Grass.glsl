// Grass, flowers and crops. The instance's tint is the colour of the ground, and its alpha the share of the reach at which
// the plant has shrunk away. Blades are lit as the ground under them is, so that they grow out of it without a seam.
#include "Include/Lighting.glsl"
#include "Include/Weather.glsl"

uniform sampler2D _Picture;
uniform vec3 _Petal = vec3(1.0);
uniform vec3 _Wave;   // depth of the gusts, their phase, and how far blades bend
uniform vec3 _Corner;
uniform vec4 _Reach;  // the point that plants are grown around, and how far

#ifdef VERTEX
out vec3 vLight;
out vec3 vHaze;
out vec3 vPicture;

void main()
{
    vec3 foot = instanceOrigin();
    vec3 normal = normalize(cross(vec3(iRowX.z, iRowY.z, iRowZ.z), vec3(iRowX.x, iRowY.x, iRowZ.x)));
    float snow = snowCover(foot.y, normal.y);
    float size = saturate(4.0 - 4.0 * distance(foot, _Reach.xyz) / (_Reach.w * iTint.a)) * (1.0 - 0.55 * snow);
    vec3 position = toScenePoint(vec3(aPosition.x, aPosition.y * size - 0.05 * (1.0 - size), aPosition.z));

    // The waves fit a tile a whole number of times, so they run on across its border.
    vec2 place = (position.xz - _Corner.xz) * (2.0 * PI / 1024.0);
    float gust = sin(dot(place, vec2(61.0, 37.0)) - _Wave.y) + 0.5 * sin(dot(place, vec2(150.0, 290.0)) - 2.0 * _Wave.y);
    float bend = aUv.x * size * _Wave.z * (0.3 + 0.35 * _Wave.x * gust);
    position += vec3(_Tsq_WindGlobals.x + 0.2, -0.3 * bend, _Tsq_WindGlobals.z + 0.1) * bend;

    vec3 albedo = toLinear(aColor.rgb) * mix(vec3(1.0), iTint.rgb / toLinear(vec3(0.5)), aColor.a);
    albedo = mix(seasonTinted(albedo), albedo * _Petal, aUv.y) * (1.0 + 0.25 * gust * _Wave.x * aUv.x);
    albedo = snowed(wetted(albedo, wetness()), snow * 0.85);

    // Tufts overlap many times over, so all of their light is worked out here, shadows included.
    float range = distance(position, uEye);
    float visibility = fogVisibility(range);
    vec3 sun = sunLight(normal) * sunVisibility(shadowCoordinates(position, normal));
    vLight = albedo * (ambientLight(normal) + sun + localLight(position, normal)) * visibility;
    vHaze = uFogColor * (1.0 - visibility);

    // Smaller mip levels blur blades into the gaps between them, so less alpha must do.
    vPicture = vec3(aNormal.xy, mix(0.5, 0.27, saturate(range / 30.0)));
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec3 vLight;
in vec3 vHaze;
in vec3 vPicture; // place in the texture, and the least alpha to keep

void main()
{
    vec4 picture = texture(_Picture, vPicture.xy);
    if (picture.a < vPicture.z)
        discard;

    oColor = vec4(vLight * picture.r * 2.0 + vHaze, 1.0);
}
#endif
