// Distant trees, one triangle each. A vertex stands at its tree's foot; its normal holds its offset across and up and the
// tree's rank, and its alpha how high up the tree it is, from -1 to 2.
#include "Include/Foliage.glsl"

uniform sampler2D _Pictures;
uniform vec4 _Ranges; // where billboards begin, the stretch over which they grow in, where they end, and where they start to thin

#ifdef VERTEX
out vec4 vPicture; // place in the texture, least alpha to keep, and fog
out vec4 vTint;    // and snow
out vec4 vLight;   // ambient light, and how squarely the sun strikes

void main()
{
    vec3 foot = toScenePoint(aPosition);
    vec3 toEye = uEye - foot;
    float range = length(toEye);
    toEye /= range;

    float kept = _Ranges.w / range;
    float size = saturate((kept - aNormal.z) / (kept * 0.15)) * saturate((_Ranges.z - range) * 0.02) * pow(min(kept, 1.0), -0.24);
    float grown = saturate((range - _Ranges.x) / _Ranges.y + 1.0);

    // Seen from above, a picture leans back, or a forest would shrink to stripes.
    vec3 right = normalize(vec3(-toEye.z, 0.0, toEye.x + 1e-5));
    vec3 up = normalize(vec3(0.0, 1.0, 0.0) - vec3(toEye.x, 0.0, toEye.z) * max(toEye.y, 0.0) * 1.2);
    vec3 position = foot + (right * aNormal.x * grown + up * aNormal.y) * size;

    float height = aColor.a * 3.0 - 1.0;
    vec3 normal = right * sign(aNormal.x) * 1.2 + vec3(0.0, 0.1 + 0.7 * height, 0.0) + toEye * 0.62;
    vec3 tint = aColor.rgb * aColor.rgb;
    tint = mix(tint, seasonTinted(tint), 0.5) * (1.0 - 0.32 * wetness());

    // Smaller mip levels blur a tree's outline into its clear surround, so less alpha must do.
    vPicture = vec4(aUv, mix(0.45, 0.2, saturate(range / 900.0)), fogVisibility(range));
    vTint = vec4(tint, snowCover(foot.y + 8.0, 1.0) * 0.8);
    vLight = vec4(ambientLight(vec3(0.0, 0.7, 0.0)), dot(normal, uToSun));
    gl_Position = toClip(position);
}
#endif

#ifdef FRAGMENT
in vec4 vPicture;
in vec4 vTint;
in vec4 vLight;

void main()
{
    vec4 picture = texture(_Pictures, vPicture.xy);
    if (picture.a < vPicture.z)
        discard;

    vec3 albedo = snowedTree(toLinear(picture.rgb) * vTint.rgb, vTint.a);
    oColor = vec4(applyFog(albedo * (vLight.rgb + uSunLight * 0.92 * leafFacing(vLight.a, 1.0)), vPicture.w), 1.0);
}
#endif
