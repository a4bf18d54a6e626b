#include "Include/Common.glsl"

uniform vec3 uFogColor;
uniform vec4 uFog;

// 1 in clear air, 0 where the fog hides everything. On a fine mesh it is good enough per vertex.
float fogVisibility(float range)
{
    return saturate(range * uFog.x + uFog.y) * exp2(-range * (uFog.z + range * uFog.w));
}

vec3 applyFog(vec3 color, float visibility) { return mix(uFogColor, color, visibility); }
