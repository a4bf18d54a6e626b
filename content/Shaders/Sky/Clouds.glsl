#pragma name "TsqS/VFX/Tsq_SkydomeCloudsHight"
// A cloud dome. With SHEET it is one layer over the whole sky, which thickens from wisps into a storm. Without, it is a
// ring of cards with heaped clouds, whose texture holds the cloud as lit from the left, the right and above, and its depth.
// Every vertex of a card stands at the card's foot, and its normal says how far right and up from there it belongs. Its
// alpha is the density of the sky at which the cloud appears.
#include "Include/Daylight.glsl"

uniform sampler2D _MainTex;
uniform vec3 Tsq_SunDirection_Clouds_HA;
uniform vec3 Tsq_SunColor;
uniform vec3 Tsq_SkyDome_FinalSky_Color;
uniform vec3 Tsq_SkyDome_FinalClouds_Color;
uniform float Tsq_SkyDome_Brightness;
uniform float Tsq_Clouds_Hight_Thickness;
uniform float Tsq_Clouds_Opacity;
uniform vec2 _CloudDrift;
uniform vec4 _Lightning; // where in the sky it flashes, and how brightly

#ifdef VERTEX
out vec4 vUv;
out vec4 vShade; // the colour of what the light does not reach, and the opacity
out vec3 vLit;
out vec4 vTerms;

// The light on a cloud. It still catches the glow when the sun has left the ground.
vec3 cloudLight(vec3 direction)
{
    float sunward = dot(direction, toTrueSun()) * 0.5 + 0.5;
    vec3 glow = mix(twilightGlow() * vec3(0.95, 0.85, 1.3), twilightGlow() * 1.25, sunward * sunward) * (0.3 + daylight() * 1.5);
    vec3 steady = mix(Tsq_SunColor * 0.6, Tsq_SunColor * 0.4 + 0.45, daylight()) * Tsq_SkyDome_Brightness;
    return mix(steady, glow, twilight());
}

void main()
{
    // The dome stays centred on the camera; only its height over the camera counts.
    vec3 direction = normalize(toSceneVector(aPosition) + vec3(0.0, instanceOrigin().y - uEye.y, 0.0));
#ifndef SHEET
    // Cards line up with the picture and not with the dome, so that a cloud's base stays level near the picture's edge.
    vec3 acrossView = normalize(vec3(uView[0].x, 0.0, uView[2].x) + 1e-5);
    vec3 corner = direction + acrossView * aNormal.x + vec3(0.0, aNormal.y, 0.0);
    direction = normalize(corner);
#endif
    vec3 toLight = normalize(mix(-Tsq_SunDirection_Clouds_HA, toTrueSun(), smoothstep(0.1, 0.4, twilight())) + 1e-4);
    float closed = overcast();

#ifdef SHEET
    vec2 place = aUv * 0.16;
    float flash = _Lightning.w * (0.12 + pow(saturate(dot(direction, _Lightning.xyz)), 6.0));
    float thinning = smoothstep(0.02, 0.3, direction.y);
    vec3 gloom = uFogColor * mix(1.0, 0.15 + 0.55 * Tsq_SkyDome_Brightness, thinning);
    vec3 gaps = uFogColor * mix(1.0, 1.3, thinning) + uSunLight * 0.12 * thinning * pow(saturate(dot(direction, toLight)), 4.0);

    vUv = vec4(place + _CloudDrift, place.yx * 2.3 + _CloudDrift.yx * 3.0);
    vLit = mix(cloudLight(direction) * 0.9 + uFogColor * 0.3, gaps, closed) + vec3(0.75, 0.85, 1.2) * flash;
    vShade.rgb = mix(vLit, gloom + vec3(0.2, 0.24, 0.4) * flash, closed);
    vShade.a = Tsq_Clouds_Opacity * smoothstep(0.015, mix(0.22, 0.1, closed), direction.y);
    vTerms = vec4(closed, 0.64 - Tsq_Clouds_Hight_Density * 0.4 - closed * 0.35, Tsq_Clouds_Hight_Thickness * 4.0, 0.0);
    gl_Position = toClipAtInfinity(direction);
#else
    vec3 right = normalize(vec3(direction.z, 0.0, -direction.x));
    vec3 light = vec3(dot(toLight, right), dot(toLight, cross(direction, right)), dot(toLight, direction));
    float haze = 1.0 - 0.9 * smoothstep(-0.03, 0.2, direction.y);
    float front = saturate(-light.z), back = saturate(light.z);
    vec3 sides = max(vec3(-light.x, light.x, light.y), 0.0);
    vec3 shade = Tsq_SkyDome_FinalSky_Color * 0.8 + Tsq_SkyDome_FinalClouds_Color * 0.45 + uAmbientSky * 0.16;

    // A low sun shines in under a cloud, and a light behind it shows through its thin edges.
    vUv = vec4(aUv, saturate(0.3 - toLight.y) * twilight() * 1.3 * saturate(1.0 - aNormal.z * 2.2), pow(back, 6.0) * 0.9);
    vTerms = vec4(sides * sides * 1.1 + front * front * vec3(0.35, 0.35, 0.6) + vec3(0.07, 0.07, 0.14), 0.0);
    vLit = cloudLight(direction) * (1.0 - haze * 0.65);
    vShade.rgb = mix(shade, uFogColor, max(haze * 0.65, closed));
    vShade.a = Tsq_Clouds_Opacity * saturate((Tsq_Clouds_Hight_Density - aColor.a) * 14.0) * (1.0 - closed)
        * smoothstep(0.0, 0.06, direction.y);

    // A cloud that is not there shrinks to nothing, and costs no pixels.
    bool isThere = closed < 1.0 && Tsq_Clouds_Hight_Density > aColor.a;
    gl_Position = isThere ? toClipAtInfinity(corner) : vec4(0.0, 0.0, 2.0, 1.0);
#endif
}
#endif

#ifdef FRAGMENT
in vec4 vUv;
in vec4 vShade;
in vec3 vLit;
in vec4 vTerms;

void main()
{
#ifdef SHEET
    // Red is billows, green is wisps.
    vec2 layers = textureLod(_MainTex, vUv.xy, 0.0).rg * 0.72 + textureLod(_MainTex, vUv.zw, 0.0).rg * 0.28;
    float depth = mix(layers.g, layers.r, vTerms.x);
    vec3 color = mix(vLit, vShade.rgb, smoothstep(0.25, 0.7, depth));
    oColor = vec4(color, vShade.a * saturate((depth - vTerms.y) * vTerms.z));
#else
    vec4 cloud = textureLod(_MainTex, vUv.xy, 0.0);
    float thinness = 1.0 - cloud.a;
    float light = dot(cloud.rgb * cloud.rgb, vTerms.xyz) + vUv.z * (cloud.r + cloud.g) * 0.6 + vUv.w * thinness * thinness;
    oColor = vec4(vShade.rgb + vLit * light, vShade.a * smoothstep(0.0, 0.36, cloud.a));
#endif
}
#endif
