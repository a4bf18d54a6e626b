// Where the sun really is, and the colours that follow from its height. At night the scene's light is the moon.
#include "Include/SkyLight.glsl"

uniform vec3 Tsq_SunDirection_Sky;        // the way the sun shines, by day and by night
uniform float Tsq_Clouds_Hight_Density;   // 0 for an empty sky, 1 for a closed one

vec3 toTrueSun() { return Tsq_SunDirection_Sky == vec3(0.0) ? uToSun : -Tsq_SunDirection_Sky; }

// 1 by day, 0 once the last light has gone.
float daylight() { return smoothstep(-0.25, 0.3, toTrueSun().y); }

// 1 while the sun is on the horizon.
float twilight()
{
    float height = toTrueSun().y;
    return smoothstep(-0.3, -0.06, height) * (1.0 - smoothstep(0.0, 0.4, height));
}

// From gold above the horizon to ember below it. The morning's, in the east, is paler than the evening's.
vec3 twilightGlow()
{
    vec3 toSun = toTrueSun();
    vec3 evening = mix(vec3(1.0, 0.25, 0.1), vec3(1.15, 0.5, 0.13), smoothstep(-0.14, 0.08, toSun.y));
    return evening + vec3(0.0, 0.17, 0.13) * saturate(toSun.x * 2.0);
}

float overcast() { return smoothstep(0.5, 1.0, Tsq_Clouds_Hight_Density); }
